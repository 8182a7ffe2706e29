/*
 * Shows one building site and plays its change from plot to finished building. Unlock either swaps
 * the looks at once or leads to Appear, directly, after a short wait, or through the Construct
 * routine with its scaffold. Whether the building node is active is the only record of the state,
 * and CurrentStatus reads it from there.
 */
namespace Boltwick.Game.Home;

/// <summary>A building in its three looks: bare plot, scaffold, and finished.</summary>
public sealed class BuildingItem : Component
{
    private const float ConstructionTime = 1.5f;
    private const float WaitWithoutScaffold = 0.3f;
    private const float ScaffoldRiseTime = 0.35f;
    private const float ScaffoldFallTime = 0.2f;
    private const float HammerBeat = 0.28f;
    private const float AppearTime = 0.9f;

    private static readonly Vector2 ScaffoldFoot = new(0.5f, 0.25f);
    private static readonly Vector2 Flattened = new(1.1f, 0.2f);

    private readonly SiteLayout site;
    private readonly Node foundation;
    private readonly Sprite construction;
    private readonly Node building;
    private readonly Particles dust;
    private readonly Particles unlockFx;
    private Playback? buildConstructionEvent;

    public BuildingItem(SiteLayout site)
    {
        this.site = site;
        // NoAsset gets the square scaffold too, but Unlock never takes that type through
        // Construct, so it stays hidden.
        var scaffold = site.constructionType == ConstructionType.Circle ? Art.Cities.ScaffoldCircle : Art.Cities.ScaffoldSquare;
        Content = new Node().Holding(
            foundation = site.plot.Create(),
            building = site.CreateBuilding().Inactive(),
            construction = new Sprite(scaffold).Pivoted(ScaffoldFoot).Zoomed(1.15f).Inactive(),
            dust = CityEffects.Dust(),
            unlockFx = CityEffects.Sparkles().At(site.Bounds.Center));
        // The smoke hangs under the building, which starts inactive, so the chimney smokes only
        // once the building stands.
        if (site.smoke is { } chimney) building.Add(CityEffects.Smoke().At(CityLayout.Offset(chimney)));
    }

    public enum Status
    {
        Locked,
        Unlocked,
    }

    public enum ConstructionType
    {
        Square,
        Circle,
        NoAsset,
    }

    /// <summary>
    /// Still Locked while the scaffold is up, because the building turns active only in Appear.
    /// </summary>
    public Status CurrentStatus => building.Active ? Status.Unlocked : Status.Locked;

    public void Lock() => (foundation.Active, building.Active) = (true, false);

    public void Unlock(bool instant)
    {
        // The plot goes at once on every path, even when the building itself comes later.
        foundation.Active = false;
        if (instant) (construction.Active, building.Active) = (false, true);
        else if (!site.waitForConstruction) Appear();
        else if (site.constructionType == ConstructionType.NoAsset) Tween.After(this, WaitWithoutScaffold, Appear);
        else Run(Construct());
    }

    public void PlayUnlockFx()
    {
        unlockFx.Play();
        building.PunchScale(0.05f, 0.4f);
    }

    protected override void OnDisable() => buildConstructionEvent?.Stop();

    private IEnumerator<Wait> Construct()
    {
        construction.Active = true;
        construction.Scale = Flattened;
        // Kept so that OnDisable can stop the sound if the item is switched off halfway through
        // the work.
        buildConstructionEvent = AudioAssistant.Instance.PlaySfx(Sounds.Town.Construction);
        dust.Play();
        Tween.Sequence(this)
            .Then(construction.ScaleTo(1, ScaffoldRiseTime, Ease.OutBack))
            .Then(construction.PunchScale(0.04f, HammerBeat, swings: 1).OnStart(dust.Play).Loop(4));
        // The rise and four hammer beats take 0.35 + 4 × 0.28 = 1.47 seconds, just inside this
        // wait of 1.5. Change those times together.
        yield return Wait.Seconds(ConstructionTime);

        Appear();
        // Not waited for: it runs beside the fade on the next line, which lasts equally long,
        // while the building is already springing up.
        construction.ScaleTo(Flattened, ScaffoldFallTime, Ease.InQuad);
        yield return construction.FadeTo(0, ScaffoldFallTime);
        buildConstructionEvent?.Stop();
        construction.Active = false;
    }

    private void Appear()
    {
        // This flips CurrentStatus to Unlocked. The building is then squashed to a fifth of its
        // height, so that the elastic tween has something to spring from.
        building.Active = true;
        building.Scale = Flattened;
        building.ScaleTo(1, AppearTime, Ease.OutElastic);
        dust.Play();
        AudioAssistant.Instance.PlaySfx(Sounds.Town.PieceLand);
    }
}

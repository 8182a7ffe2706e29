/*
 * Splits an amount of lives over a number of hearts and adds each share when its heart reaches the
 * counter. ClaimLives has Launch call Fly once per heart, and Fly builds one tracked sequence:
 * scatter, hover, flight, Land, vanish. There is no completion callback, so a caller that must
 * know of landings listens to onCollected.
 */
namespace Boltwick.Game.Economy;

/// <summary>Hearts that scatter and then fly into the lives counter. Input is locked until the first one lands.</summary>
public sealed class LifeClaimFx(IElement lifeIcon) : ClaimFx(lifeIcon)
{
    private const float HeartSize = 120;
    private const float ScatterTime = 0.3f;
    private const float HoverTime = 0.1f;
    private const float FlightTime = 0.5f;
    private const float VanishTime = 0.1f;

    /// <summary>How far from their start the hearts may scatter, each way.</summary>
    private static readonly Vector2 Scatter = new(190, 130);

    private readonly Pool<Sprite> hearts = new(() => Icon(Art.Icons.Heart, HeartSize));

    /// <param name="loops">How many hearts fly.</param>
    public void ClaimLives(int value, Node? spawn, int loops, float interval)
    {
        var start = LocalPositionOf(spawn ?? spawnTrans);
        // The last heart carries the remainder: 5 lives on 2 hearts land as 2 and 3.
        Launch(value, loops, interval, (share, _) => Fly(start, share));
    }

    private void Fly(Vector2 start, int share)
    {
        GUIManager.Instance.SetInteractable(false);
        AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
        // Each axis gets its own factor from -1 to 1: 0.5 and -1 put the heart 95 and -130 from
        // the start.
        var spot = start + Scatter * new Vector2(Rng.Cosmetic.Between(-1, 1), Rng.Cosmetic.Between(-1, 1));
        var heart = hearts.Spawn(Node).At(start);
        heart.UniformScale = 0;
        // The whole sequence is tracked as one flight, so landing it early covers the grant and
        // the despawn too. Left alone, a heart lands 0.3 + 0.1 + 0.5 = 0.9 s after its launch.
        Track(Tween.Sequence(this))
            .Then(heart.ScaleTo(1, ScatterTime, Ease.OutExpo)).And(heart.MoveTo(spot, ScatterTime, Ease.OutExpo))
            .Pause(HoverTime)
            .Then(heart.MoveTo(Target, FlightTime, Ease.InBack))
            .Then(() => Land(share))
            .Then(heart.ScaleTo(0, VanishTime))
            .Then(() => hearts.Despawn(heart));
    }

    private void Land(int share)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AudioAssistant.Instance.PlaySfx(Sfx.ClaimRewardLife);
        Gm.AddLives(share);
        onCollected.Raise();
        PopTarget(0.05f);
        // Undoes the lock that Fly set at launch.
        GUIManager.Instance.SetInteractable(true);
    }
}

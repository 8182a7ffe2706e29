/*
 * Shows one city as a row and carries out its buttons. Init works out the whole look from the
 * saved progress and the config, so it can run again for another city or after a change. Visit and
 * Build pass the city's id on through VisitMapInfo and load a scene, while OpenMap unlocks the
 * city through CityProgress, whose event leads back to Init.
 */
namespace Boltwick.Game.Home;

/// <summary>One city of the list.</summary>
public sealed partial class MapItemCellView : VXComponent
{
    private readonly Painted backgroundImage;
    private readonly Sprite thumbnail;
    private readonly Label mapNameText;
    private readonly ProgressBar progress;
    private readonly Node lockIcon;
    private readonly Node lockedNote;
    private readonly Node currentMapMark;
    private readonly VXButton visitButton;
    private readonly VXButton buildButton;
    private readonly VXButton unlockButton;
    private readonly NoticeBadge notif;
    private readonly Particles unlockFx;
    /// <summary>
    /// Null until the first Init, so the buttons and the event handler check it.
    /// </summary>
    private BuildMapConfig? buildMapConfig;

    public void Init(BuildMapConfig city)
    {
        buildMapConfig = city;
        var cities = Cfg.gameCfg.buildMapConfigGroup;
        var done = Gm.data.privateData.MapDoneMap.GetValueOrDefault(city.id.ToKey());
        var isNewest = city == cities.GetNewestMapConfig();
        // A newest city that is already done gives (true, false): it is open for visits but no
        // longer offers building.
        var (open, building) = (done || isNewest, isNewest && !done);
        var waiting = cities.AnyMapAvailableForUnlock(out var next) && next == city;

        Node.Name = city.name;
        mapNameText.Phrase = city.mapName;
        thumbnail.Art = open ? city.mapThumbnailSprite : city.mapThumbnailBwSprite;
        // A closed city that waits to be unlocked keeps its lock but drops the note, as the unlock
        // button shows instead.
        backgroundImage.Painting = CardLook(building ? Tone.Gold : open ? null : Tone.Steel);
        (lockIcon.Active, lockedNote.Active, currentMapMark.Active) = (!open, !open && !waiting, isNewest);
        (visitButton.Active, buildButton.Active, unlockButton.Active) = (done, building, waiting);
        notif.Show(building && cities.CanAffordTask);
        city.GetCurrentMapProgress(out var built);
        progress.Active = open;
        progress.Set(built, city.tasks.Count);
    }

    public void Visit() => Enter(SceneIndex.VisitMap, ContentTypeValue.ButtonVisit);

    public void Build() => Enter(SceneIndex.BuildMap, ContentTypeValue.ButtonBuild);

    public void OpenMap()
    {
        if (buildMapConfig == null) return;

        unlockFx.Play();
        thumbnail.Bump(0.08f);
        AudioAssistant.Instance.PlaySfx(Sounds.Town.UnlockMap);
        CityProgress.Unlock(buildMapConfig);
    }

    /// <summary>
    /// Rows other than the unlocked one refresh too, since their look also depends on which city is
    /// newest and which is waiting.
    /// </summary>
    protected override void OnEnable() => Listen(Evm.OnUnlockNewMap, () =>
    {
        if (buildMapConfig != null) Init(buildMapConfig);
    });

    private void Enter(SceneIndex scene, string contentType)
    {
        if (buildMapConfig == null) return;

        // Set before the load, because PopupVisitMap reads the id to find the city's name.
        VisitMapInfo.MapId = buildMapConfig.id;
        GameScenes.Load(scene);
        AnalyticManager.TrackSelectContent(contentType, buildMapConfig.mapName);
    }
}

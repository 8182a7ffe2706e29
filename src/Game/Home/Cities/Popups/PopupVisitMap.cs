/*
 * Names the city whose id was left in VisitMapInfo and leads back home. StopVisiting gives Return
 * no tab, so the player arrives on the one that was left.
 */
namespace Boltwick.Game.Home;

/// <summary>The name of the city being visited, and the way back.</summary>
public sealed partial class PopupVisitMap : UIPanel
{
    private readonly Label cityName;

    public static PopupVisitMap? Instance => Showing<PopupVisitMap>();

    public static void Show() => Open<PopupVisitMap>();

    public override void OnAppear()
    {
        base.OnAppear();
        // Without a matching config the ribbon gets the default phrase.
        cityName.Phrase = Cfg.gameCfg.buildMapConfigGroup.GetMapConfig(VisitMapInfo.MapId)?.mapName ?? default;
    }

    public void StopVisiting()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_visit_map");
        Close();
        HomeTrips.Return();
    }
}

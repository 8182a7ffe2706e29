namespace Boltwick.Game.Home;

/// <summary>Shows the city that was chosen in the list, fully built.</summary>
public sealed class VisitController : VXComponent
{
    protected override void OnStart()
    {
        Log.Info($"Visit map Id: {VisitMapInfo.MapId}");
        if (Cfg.gameCfg.buildMapConfigGroup.GetMapConfig(VisitMapInfo.MapId) is { } city) city.SpawnMap(Node).Visit();
        else Log.Error("Missing map config");
        HomeTrips.Leave();
        PopupVisitMap.Show();
    }
}

namespace Boltwick.Game.Home;

/// <summary>Lights the map tab's dot while there is a city to unlock, or a task that the player can pay for.</summary>
public sealed class MapTabButton(NoticeBadge notif) : VXComponent, IHomeFeature
{
    public HomeFeature Feature => HomeFeature.MapTab;

    public void Init()
    {
        var cities = Cfg.gameCfg.buildMapConfigGroup;
        notif.Show(cities.AnyMapAvailableForUnlock(out _) || cities.CanAffordTask);
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnUnlockNewMap, Init);
        Listen(Evm.OnBuildTokenChange, changed =>
        {
            if (changed) Init();
        });

        // The home screen comes back from build mode without being set up again.
        Init();
    }
}

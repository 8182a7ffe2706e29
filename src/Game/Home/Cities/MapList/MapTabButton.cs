namespace Boltwick.Game.Home;

/// <summary>The dot on the map tab's button: there is a city to unlock, or a task that the player can pay for.</summary>
public sealed class MapTabButton : VXComponent
{
    private readonly NoticeBadge notif;

    public MapTabButton() => Content = new Node().Filling().Holding(notif = new NoticeBadge(size: 52));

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
        Init();
    }
}

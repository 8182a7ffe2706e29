/*
 * Celebrates a finished city, then takes the player back to the map tab. OnAppear fills in the
 * name and starts two coroutines, one for the confetti and one that continues by itself. The
 * button and the timer both go through hideAnims, which was given Close, so the trip home starts
 * in one place.
 */
namespace Boltwick.Game.Home;

/// <summary>Fireworks over the finished city.</summary>
public sealed partial class PopupCityComplete : UIPanel
{
    private const float DelayPlayFx = 1;
    private const float ConfettiGap = 0.3f;
    private const float AutoContinueTime = 3;

    /// <summary>Seconds until the last of the layout has come in.</summary>
    private const float EntranceTime = 1.5f;

    private readonly Label cityName;
    private readonly Particles confetti1;
    private readonly Particles confetti2;
    private readonly PopupAnimCloser hideAnims;

    public static PopupCityComplete? Instance => Showing<PopupCityComplete>();

    public static void Show() => Open<PopupCityComplete>();

    public override void OnAppear()
    {
        base.OnAppear();
        AudioAssistant.Instance.PlaySfx(Sounds.Town.Complete);
        // The city is not passed in, so the popup must appear while the finished one is still the
        // newest.
        cityName.Phrase = Cfg.gameCfg.buildMapConfigGroup.GetNewestMapConfig().mapName;
        Run(ThrowConfetti());
        Run(AutoContinue());
    }

    public void Continue() => hideAnims.Close();

    public override void Close()
    {
        base.Close();
        HomeTrips.Return(MainScreenTab.MainScreenTabType.Map);
    }

    private IEnumerator<Wait> AutoContinue()
    {
        // 1.5 + 3 = 4.5 seconds from OnAppear, which leaves three once the layout is in.
        yield return Wait.Seconds(EntranceTime + AutoContinueTime);
        Continue();
    }

    private IEnumerator<Wait> ThrowConfetti()
    {
        yield return Wait.Seconds(DelayPlayFx);
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Confetti);
        confetti1.Play();
        yield return Wait.Seconds(ConfettiGap);
        confetti2.Play();
    }
}

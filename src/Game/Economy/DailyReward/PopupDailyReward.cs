/*
 * Shows the week's calendar and claims all due rewards with one tap. OnAppear fills the cards from
 * the config and the saved calendar, and Claim has each card refresh and claim itself. Each
 * successful claim raises a signal that brings back UpdateClaimButton, which sets the button's
 * tone and picks the pitch or the countdown. When the countdown ends, InitCalendar fills
 * everything again for the new day.
 */
namespace Boltwick.Game.Economy;

/// <summary>The week's seven cards, and one button that takes every reward that is due.</summary>
public sealed partial class PopupDailyReward : UIPanel
{
    public const string ContentId = "daily_reward";

    public PendingActionEndHandler endHandler = new();

    private readonly VXButton claimButton;
    private readonly Node pitch;
    private readonly Node countdown;
    private readonly UIClockTimer timer;
    private readonly DailyRewardItem[] dailyRewardItems;
    private readonly PopupAnimCloser animCloser;

    public static PopupDailyReward? Instance => Showing<PopupDailyReward>();

    private static DailyRewardData Calendar => Gm.data.privateData.DailyRewardData;
    private static bool IsLastDay => Calendar.DailyRewardCheckInCount >= DailyRewardData.DayCount;

    public static PopupDailyReward Show() => Open<PopupDailyReward>();

    /// <summary>Seconds until local midnight.</summary>
    public static int GetRemainTime() => (int)(TimerUtils.Today.AddDays(1) - TimerUtils.Now).TotalSeconds;

    public override void OnAppear()
    {
        base.OnAppear();
        InitCalendar();
        // Each appearance gets a fresh handler, because OnDisappear triggers the one in use.
        endHandler = new PendingActionEndHandler();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        endHandler.Trigger();
    }

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_daily_reward");
    }

    public void CloseByAnims() => animCloser.Close();

    public void Claim()
    {
        // A grey button can still be tapped, as only its tone changes, so a tap with nothing due
        // is answered here.
        if (!Calendar.IsAnyRewardClaimable())
        {
            PopupNotification.Show(IsLastDay ? Strings.Daily.AllClaimed : Strings.Daily.ComeBackTomorrow);
            AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, ContentId);
            return;
        }

        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, ContentId);
        foreach (var item in dailyRewardItems)
        {
            // A claim just after midnight checks the new day in, which makes its card due as well.
            item.UpdateStatus();
            item.Claim();
        }
    }

    protected override void RegisterEvent() => Listen(Evm.OnDailyRewardClaim, UpdateClaimButton);

    private void InitCalendar()
    {
        var days = Cfg.gameCfg.extraFeatureConfig.dailyRewardRewards;
        // Index i holds day i + 1, and the config needs an entry for each of the seven cards or
        // the lookup throws.
        for (var i = 0; i < dailyRewardItems.Length; i++) dailyRewardItems[i].Init(i + 1, days[i]);
        UpdateClaimButton();
    }

    private void UpdateClaimButton()
    {
        var isClaimable = Calendar.IsAnyRewardClaimable();
        // After the last check-in there is no next gift to count down to. With a count of 3 and
        // all three taken the countdown shows; with a count of 7 the pitch does.
        var isWaiting = !isClaimable && !IsLastDay;
        claimButton.SetTone(isClaimable ? Tone.Green : Tone.Steel);
        (countdown.Active, pitch.Active) = (isWaiting, !isWaiting);

        // A countdown that started at 0 would never time out.
        if (isWaiting) timer.InitTimer(Math.Max(1, GetRemainTime()), InitCalendar);
    }
}

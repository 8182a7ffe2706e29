/*
 * Puts the reward calendar on the home screen and draws attention to it while a reward can be
 * claimed. Init shows or hides the button and checks the player in; UpdateNotif refreshes the
 * notice every second.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>The calendar's home button. Its <see cref="Init"/> is the day's check-in.</summary>
public sealed class DailyRewardButton : VXComponent, IHomeFeature
{
    private readonly HomeButton face;

    public DailyRewardButton() => Content = face = new HomeButton(OpenPopup, Tone.Purple, Art.Icons.Gift, Strings.Daily.Button);

    public HomeFeature Feature => HomeFeature.DailyReward;

    private static DailyRewardData Calendar => Gm.data.privateData.DailyRewardData;

    public void Init()
    {
        Active = Calendar.IsDailyRewardAvailable();
        if (!Active) return;

        // Comes before the notice is updated, so that the notice reflects the check-in.
        Calendar.CheckIn();
        UpdateNotif();
    }

    public void OpenPopup()
    {
        PopupDailyReward.Show();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, PopupDailyReward.ContentId);
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnEverySecondTick, UpdateNotif);
        // A claim can change whether the calendar is available, so Init decides again.
        Listen(Evm.OnDailyRewardClaim, Init);
        UpdateNotif();
    }

    private void UpdateNotif()
    {
        var isClaimable = Calendar.IsAnyRewardClaimable();
        face.Beckons = isClaimable;
        face.Notice.Show(isClaimable);
    }
}

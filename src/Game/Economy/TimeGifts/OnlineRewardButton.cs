/*
 * Shows on the home screen how long the next online reward takes, asking PopupOnlineReward for the
 * time every second, and opens that popup when pressed.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>A home button that counts down to the next <see cref="PopupOnlineReward"/>.</summary>
public sealed class OnlineRewardButton : VXComponent
{
    private readonly HomeButton face;

    public OnlineRewardButton() => Content = face = new HomeButton(OpenPopup, Tone.Pink, Art.Rewards.Coins2);

    public void OpenPopup() => PopupOnlineReward.Show();

    protected override void OnEnable()
    {
        Listen(Evm.OnEverySecondTick, UpdateTimer);
        // Without this the button would show an old state until the next tick.
        UpdateTimer();
    }

    [DeveloperEntry]
    private static void AddToHome()
    {
        // Adds nothing without a home tab or when the button is already there.
        if (HomeTab.Instance is { } home && home.Node.Find<OnlineRewardButton>() == null)
            home.Node.Add(new OnlineRewardButton().Pinned(Anchors.Top, 270, -420));
    }

    private void UpdateTimer()
    {
        var remaining = PopupOnlineReward.GetRemainTime();
        // Only a negative time means ready; at exactly zero the countdown still shows.
        face.Notice.Show(remaining < 0);
        if (remaining < 0) face.ShowCaption(Strings.Ui.Claim);
        else face.ShowText(Utils.ToTimeFormatCompact(remaining));
    }
}

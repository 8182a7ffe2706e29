/*
 * Drives the dot and the colour of the guild tab's button. Init chooses between the onboarding
 * notice and the unread state. After that, a new message turns the mark on, and opening the guild
 * tab turns it off and empties the list of unviewed messages.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>The dot on the guild's tab: when guilds have just opened, and while a life request is unread.</summary>
public sealed class GuildTabButton(MainScreenTabButton button) : VXComponent, IHomeFeature
{
    public HomeFeature Feature => HomeFeature.GuildTab;

    public void Init()
    {
        // Onboarding goes before unread messages: it shows the dot without the colour change that
        // ShowUnread makes.
        if (Guilds.Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.Guild))
        {
            button.Notice.Show(true);
            AnalyticManager.TrackOnboardingStepDone("13.1");
            UnlockClub();
        }
        else ShowUnread(Guilds.IsMember && Guilds.Service.unViewMessagesList.Count > 0);
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnSetMainScreenTab, HandleSetTab);
        Listen(Guilds.Service.OnHasUnViewMessage, ShowNotifNewMessage);
    }

    private static void FinishOnboarding()
    {
        VXDebug.Log("Done guild onboarding");
        // The step is tracked only while the level matches the onboarding's, but the onboarding is
        // marked done either way.
        if (Guilds.Onboarding.IsCurrentLevelMatchOnboardingLevel(OnboardingType.Guild))
            AnalyticManager.TrackOnboardingStepDone("13.2");
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.Guild);
    }

    private void UnlockClub()
    {
        button.TutorialButton.ReAddListener();
        button.TutorialButton.onClick.AddOnce(FinishOnboarding);
    }

    private void HandleSetTab(int tabIndex)
    {
        // The event reports a switch to any tab, and only the guild tab counts as having read the
        // messages.
        if (tabIndex != (int)MainScreenTab.MainScreenTabType.Guild) return;
        ShowUnread(false);
        Guilds.Service.unViewMessagesList.Clear();
    }

    private void ShowNotifNewMessage() => ShowUnread(true);

    private void ShowUnread(bool isUnread)
    {
        button.Notice.Show(isUnread);
        button.ButtonColor.ToggleColor(isUnread);
    }
}

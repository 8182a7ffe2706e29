/*
 * Shows the quests' button on the home screen once a set of quests exists. Init draws a set when
 * the onboarding triggers, then decides visibility and attention; after that, the quest signal
 * reruns only the attention check.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Contests;

/// <summary>The quests' button at home. It beckons while a reward can be had without an ad.</summary>
public sealed class DailyQuestButton : VXComponent, IHomeFeature
{
    private readonly HomeButton face;

    public DailyQuestButton() =>
        Content = face = new HomeButton(OpenPopup, Tone.Teal, Art.Events.DailyQuests, Strings.Quests.Button);

    public HomeFeature Feature => HomeFeature.DailyQuest;

    private static DailyQuestManager Quests => DailyQuestManager.Instance;

    public void Init()
    {
        if (Cfg.gameCfg.onboardingConfig.IsOnboardingTriggerFromUnlocked(OnboardingType.DailyQuest))
        {
            Quests.CreateNewDailyQuest();
            Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.DailyQuest);
        }
        Active = Quests.CurrentQuestData != null;
        ShowNotifClaimReward();
    }

    public void OpenPopup() => PopupDailyQuest.Show();

    public void ShowNotifClaimReward()
    {
        var canClaim = Quests.CurrentQuestData?.CurrentQuests.Exists(quest => quest.IsClaimableForFree) == true;
        face.Notice.Show(canClaim);
        // Leftovers from an earlier day make the button beckon too, but do not light the notice,
        // which stands for the current set's free claims alone.
        face.Beckons = canClaim || Quests.HasLeftOverRewards;
    }

    protected override void OnEnable() => Listen(Quests.OnUpdateQuestData, ShowNotifClaimReward);
}

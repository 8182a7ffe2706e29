/*
 * Guides the player through the first build. CheckShowOnboarding, the last step of Enter, points
 * the tutorial at the first card. Tapping that card removes the pointer and marks the onboarding
 * done, and the finished task then brings up the closing instruction.
 */
namespace Boltwick.Game.Home;

// The tutorial of the first task.
partial class PopupBuild
{
    private const string CardTappedStep = "9.3";
    private const string FirstBuiltStep = "9.4";

    private readonly Node buildInstructionTrans;

    private void CheckShowOnboarding()
    {
        if (!Cfg.gameCfg.onboardingConfig.IsOnboardingTriggerFromUnlocked(OnboardingType.Build)) return;
        // With no card to point at, the tutorial is skipped and its onboarding stays undone.
        if (buildTaskItems is not [var card, ..])
        {
            Log.Error("Missing task for onboarding!");
            return;
        }

        Gui.Tutorial.EnableTut([card], new UITutSetting
        {
            showArrow = true,
            arrowDirection = Direction.Down,
            arrowPos = card.Top,
            showInstruction = true,
            instructionPos = buildInstructionTrans.WorldPosition,
            instructionText = Strings.Cities.TapTask,
        });
        card.TutorialButton.onClick.AddOnce(OnTutorialCardTapped);
        Evm.OnBuildTaskExecuted.AddOnce(OnFirstTaskBuilt);
    }

    private static void OnTutorialCardTapped()
    {
        Gui.Tutorial.DisableTut();
        AnalyticManager.TrackOnboardingStepDone(CardTappedStep);
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.Build);
    }

    // One-shot listeners come last, so the popup has already been rebuilt.
    private void OnFirstTaskBuilt()
    {
        AnalyticManager.TrackOnboardingStepDone(FirstBuiltStep);
        manager?.JustFinishFirstBuild = true;
        // The rebuild has just run Init, which hides the instruction, so it has to be switched on
        // after that.
        instruction.Active = true;
        instruction.Init();
    }
}

/*
 * Brings the rating prompt up at home, answers it well or badly, and checks what is saved and that
 * the queue behind it goes on.
 */
namespace Boltwick.Playtest.Tests.Services;

public sealed class RatingTests
{
    [Theory]
    [InlineData("GoodRate", true)]
    [InlineData("BadRate", false)]
    public void ThePromptOpensAtHomeOnceAndLetsTheQueueGoOn(string answer, bool rated) => Scenario.Play(level: 15, game =>
    {
        var (data, queue) = (GameManager.Instance.data, GameManager.Instance.PendingActionController);
        game.Wait(2);
        // The queue and the open popups are cleared so that nothing else comes before the prompt
        // when the level is raised.
        queue.Clear();
        while (GUIManager.Instance.ShowingPopupsCount > 0) GUIManager.Instance.DismissTopPopup();

        data.generalData.Level = ConfigManager.Instance.gameCfg.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.Rate);
        queue.StartExecute();
        game.Until("PopupRate");
        // Watches the end handler, as the queue can only move on once the popup reports its end.
        var hasEnded = false;
        PopupRate.Instance!.endHandler.Handler += () => hasEnded = true;

        game.Tap(answer);
        game.Until(() => game.Sees("Thank you"));
        Assert.Equal(rated, game.Saved.user.rated);
        game.Tap("PopupRate/Continue");

        Assert.True(hasEnded && data.setting.requestedPn);
        Assert.True(data.privateData.OnboardingData.IsOnboardingDone(OnboardingType.Rate));
        // Only the good answer leads to step 12.2.
        Assert.Equal(rated, data.user.onboardingStepDoneTracked.Contains("12.2"));
    });
}

/*
 * Runs the rating popup from question to thanks. Appearing requests a review ticket, a good answer
 * spends it, and disappearing triggers endHandler, which the pending actions received from
 * CheckRating.
 */
namespace Boltwick.Game.Services;

/// <summary>Asks how the game is liked. A good answer leads on to the store's review; either is thanked.</summary>
public sealed partial class PopupRate : UIPanel
{
    private const string RatedStep = "12.1";
    private const string ClosedAfterRatingStep = "12.2";

    public PendingActionEndHandler endHandler = new();

    private readonly Node rate;
    private readonly Node thanks;

    public static PopupRate? Instance => Showing<PopupRate>();

    public static PopupRate Show() => Open<PopupRate>();

    public override void OnAppear()
    {
        base.OnAppear();
        // Requested before the answer is known, because LaunchReviewFlow does nothing without it.
        InAppReviewManager.Instance.Request();
        (rate.Active, thanks.Active) = (true, false);
        // Each appearance gets a new handler, so one that has already been triggered is not handed
        // out again.
        endHandler = new();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        endHandler.Trigger();
    }

    /// <summary>
    /// Closing finishes the onboarding step even when no answer was given.
    /// </summary>
    public override void Close()
    {
        base.Close();
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.Rate);
        // A bad answer does not clear rated, so an earlier good one still counts here.
        if (Gm.data.user.rated) AnalyticManager.TrackOnboardingStepDone(ClosedAfterRatingStep);
    }

    public void GoodRate()
    {
        AnalyticManager.TrackRateAction(accept: true);
        AnalyticManager.TrackOnboardingStepDone(RatedStep);
        Gm.data.user.rated = true;
        // Saved before the store's review starts, so the answer does not depend on how that ends.
        Database.SaveData();
        InAppReviewManager.Instance.LaunchReviewFlow();
        ShowThanks();
    }

    public void BadRate()
    {
        AnalyticManager.TrackRateAction(accept: false);
        ShowThanks();
    }

    private void ShowThanks() => (rate.Active, thanks.Active) = (false, true);
}

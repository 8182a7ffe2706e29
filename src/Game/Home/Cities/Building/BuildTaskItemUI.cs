/*
 * Shows the price of one build task and takes the payment. OnCreate plays the entrance, whose last
 * step sets CanDoTask. DoTask then offers more tokens or, once CityProgress.TryBuild accepts, runs
 * Pay, which raises OnTaskDone so that PopupBuild moves the other cards aside, and sends the
 * tokens over. Arriving tokens count the shown price down; the effect's final callback runs
 * onDoTask and Fold, which raises OnBuildTaskExecute.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Home;

/// <summary>The card that stands on a plot and takes its price.</summary>
public sealed class BuildTaskItemUI : VXComponent
{
    private const float BarRestWidth = 25;
    private const float BarActiveWidth = 165;
    private const float BarHeight = 76;
    private const float AppearDelay = 0.15f;
    private const float AppearTime = 0.3f;
    private const float StepAsideTime = 0.5f;
    private const float FoldDelay = 0.15f;
    private const float BarFoldTime = 0.2f;
    private const float FoldTime = 0.25f;
    private const float SqueezeScale = 0.85f;
    private const float SqueezeTime = 0.05f;
    private const string ShortOfTokensStep = "9.6";

    private readonly BuildMapConfig city;
    private readonly BuildTaskConfig taskConfig;
    private readonly BuildTokenConsumeFx tokens;
    private readonly Action onDoTask;
    private readonly Node hammerContainer;
    private readonly Node bar;
    private readonly Node buildTokenTarget;
    private readonly Label costText;
    /// <summary>
    /// What the card still shows as owed. It falls with each token that arrives, while the price
    /// itself stays in taskConfig.
    /// </summary>
    private int buildTokenCost;

    public BuildTaskItemUI(BuildMapConfig city, BuildTaskConfig taskConfig, BuildTokenConsumeFx tokens, Action onDoTask)
    {
        (this.city, this.taskConfig, this.tokens, this.onDoTask) = (city, taskConfig, tokens, onDoTask);
        // Chosen once, when the card is made; a change of tone needs a new card, which
        // PopupBuild.Init makes.
        var tone = Gm.CheckEnoughBuildTokens(taskConfig.buildTokenCost) ? Tone.Gold : Tone.Steel;
        var face = new Node().Sized(190, 210).Holding(
            hammerContainer = new Node().At(0, 34).Holding(
                new Painted(new Chunk(tone, 66, Lip: 8)).Sized(132).Holding(Icon(Art.Icons.Hammer, 92).At(0, 8)).Bobbing(8, 0.8f)),
            bar = new Node().Sized(BarRestWidth, BarHeight).At(0, -52).Inactive()
                .On(new Painted(new Plate(Palette.Paper, BarHeight / 2) { Edge = tone.Edge, Rim = 5, CastsShadow = true }))
                .Holding(new Node().Filling().Clipping().Holding(
                    Row(buildTokenTarget = Icon(Art.Icons.Brick, 60), costText = Strong()).Spaced(10))));
        Content = new Node().Holding(TutorialButton = new TutorialButton(Tappable(DoTask, face)).At(0, 46));
    }

    public TutorialButton TutorialButton { get; }
    public int TaskId => taskConfig.id;

    /// <summary>From the end of its entrance until it, or another card, is paid.</summary>
    public bool CanDoTask { get; private set; }

    /// <summary>In the world.</summary>
    public Vector2 Top => TutorialButton.Node.ToWorld(new Vector2(0, TutorialButton.Node.Height / 2));

    public void DoTask()
    {
        // Tracked before the check, so taps during the entrance are counted too.
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonTask, TaskId.ToKey());
        if (!CanDoTask) return;

        // If TryBuild returns false the tap ends here, with no event raised and no token sent.
        if (!Gm.CheckEnoughBuildTokens(taskConfig.buildTokenCost)) OfferTokens();
        else if (CityProgress.TryBuild(city, taskConfig)) Pay();
    }

    public void HideAnim() => Leave(FoldTime, Ease.InBack);

    /// <summary>Makes way for the card that is being paid.</summary>
    public void StepAside() => Leave(StepAsideTime, Ease.OutQuad);

    protected override void OnCreate()
    {
        // Also sets buildTokenCost, from which OnTokenArrived counts down.
        ShowCost(taskConfig.buildTokenCost);
        hammerContainer.UniformScale = 0;
        // After a pause of 0.15 s the hammer grows for 0.3 s and the bar widens from 25 to 165 in
        // another 0.3 s, so the card can be paid about 0.75 s after its creation. PopupBuild.Enter
        // waits for this.
        Tween.Sequence(this)
            .Pause(AppearDelay)
            .Then(() => AudioAssistant.Instance.PlaySfx(Sounds.Ui.Pop))
            .Then(hammerContainer.ScaleTo(1, AppearTime, Ease.OutBack))
            .Then(() => bar.Active = true)
            .Then(bar.ResizeTo(new Vector2(BarActiveWidth, BarHeight), AppearTime))
            .Then(() => CanDoTask = true);
    }

    private static void OfferTokens()
    {
        // The step is tracked only when the tutorial is done and its first build has set the flag,
        // which is cleared here so that the next shortage does not count again.
        if (BuildingManager.Instance is { JustFinishFirstBuild: true } manager
            && Gm.data.privateData.OnboardingData.IsOnboardingDone(OnboardingType.Build))
        {
            AnalyticManager.TrackOnboardingStepDone(ShortOfTokensStep);
            manager.JustFinishFirstBuild = false;
        }
        PopupEarnBuildToken.Show();
    }

    private void Pay()
    {
        // Cleared before anything else, so that another tap cannot pay twice.
        CanDoTask = false;
        Node.MoveToFront();
        // PopupBuild answers by locking input and emptying its card list, but this card's node
        // lives on to finish the payment.
        Evm.OnTaskDone.Raise(TaskId);
        AnalyticManager.TrackSpendVirtualCurrency(Tracking.Currency.BuildToken, taskConfig.buildTokenCost, "BuildTask");
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.Build, 1);
        tokens.ConsumeBuildTokens(taskConfig.buildTokenCost, buildTokenTarget, OnTokenArrived, () =>
        {
            onDoTask();
            Run(Fold());
        });
    }

    private void OnTokenArrived()
    {
        // A token can land while the squeeze of the last one still runs; starting again from 1
        // keeps overlapping squeezes from leaving the card small.
        Node.StopTweens(Channels.Scale);
        Node.UniformScale = 1;
        Node.ScaleTo(SqueezeScale, SqueezeTime).Yoyo(2);

        // The card counts down what is still owed; paid in full, it folds away rather than read "0".
        if (buildTokenCost > 1) ShowCost(buildTokenCost - 1);
        else FoldBar();
    }

    private void FoldBar() => bar.ResizeTo(new Vector2(0, BarHeight), BarFoldTime).OnComplete(() => bar.Active = false);

    /// <summary>
    /// The assignment inside the string stores the amount as it is shown. A price of 3 reads 3, 2,
    /// 1, and the third token folds the bar.
    /// </summary>
    private void ShowCost(int cost) => costText.Text = $"{buildTokenCost = cost}";

    private void Leave(float time, Ease ease)
    {
        // Cleared at once, so that a tap on a shrinking card does nothing but get tracked.
        CanDoTask = false;
        Node.ScaleTo(0, time, ease);
    }

    private IEnumerator<Wait> Fold()
    {
        // 0.15 + 0.25 = 0.4 s, twice the time that the bar's own fold takes.
        yield return Wait.Seconds(FoldDelay + FoldTime);
        yield return hammerContainer.ScaleTo(0, FoldTime, Ease.InBack);
        // PopupBuild listens for OnBuildTaskExecuted, not for this event, and rebuilds its cards
        // only on that one.
        Evm.OnBuildTaskExecute.Raise(TaskId);
    }
}

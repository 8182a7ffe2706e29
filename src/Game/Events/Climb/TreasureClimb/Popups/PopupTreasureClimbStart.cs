using Boltwick.Game.Economy;
using Boltwick.Game.Services;

namespace Boltwick.Game.Events.Climb;

/// <summary>The day's climb: its countdown, the first place's prize, the climbs left, and Start, or an ad to refill them.</summary>
public sealed partial class PopupTreasureClimbStart : UIPanel
{
    private static readonly Color TextAttemptColor = Tone.Green.Edge;

    /// <summary>The home queue's signal: it goes when the popup has left the screen.</summary>
    public PendingActionEndHandler endHandler = new();

    private readonly UIClockTimer timer;
    private readonly UIRewardPreview rewardPreview;
    private readonly Label textAttempt;
    private readonly VXButton buttonStart, buttonRefill;
    private readonly PopupAnimCloser animCloser;

    public static PopupTreasureClimbStart? Instance => Showing<PopupTreasureClimbStart>();

    private static TreasureClimbData Climb => TreasureClimbData.Current;
    private static TreasureClimbConfig Config => TreasureClimbConfig.Current;

    public static PopupTreasureClimbStart Show() => Open<PopupTreasureClimbStart>();

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
        UpdateData();
    }

    public override void Hide()
    {
        base.Hide();
        rewardPreview.CleanUp();
        endHandler.Trigger();
    }

    public void SetAttemptCount(int attemptCount)
    {
        textAttempt.Text = $"<color=#{Hex(TextAttemptColor)}>{attemptCount}</color>/{Config.MaxAttemptCount}";
        buttonStart.Active = attemptCount > 0;
        buttonRefill.Active = attemptCount <= 0;
    }

    /// <summary>Spends a climb on a new round, and goes to find the rivals.</summary>
    public void TryStartEvent()
    {
        if (Climb.TryStartEvent())
        {
            Close();
            PopupTreasureClimbQueueing.Show();
        }
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonPlay, "treasure_climb");
    }

    /// <summary>A watched ad fills the climbs up again, and spends one of them at once.</summary>
    public void RefillAttempts()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonAds, "refill_treasure_climb");
        AdManager.Instance.ShowRewardedAds(AdPlacement.RefillTreasureHuntAttempt, () =>
        {
            if (Climb.TryRefillAttemptCount()) TryStartEvent();
        });
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_treasure_climb");
    }

    private static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(part => ((int)MathF.Round(part * 255)).ToString("X2")));

    private void Init()
    {
        endHandler = new PendingActionEndHandler();
        rewardPreview.Refill(Config.GetPlacementConfig(1)?.Rewards ?? []);
    }

    private void UpdateData()
    {
        timer.InitTimer(Climb.GetRemaingSeconds());
        SetAttemptCount(Climb.AttemptCount);
    }
}

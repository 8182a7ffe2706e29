using Boltwick.Game.Events.Contests;
using static Boltwick.Game.Events.Climb.UITreasureClimbMap;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The round on its tower. Each opening stands the climbers where the player last saw them and plays what happened since;
/// once the round is over, a result panel takes the map's place and leads on to the chest or back to the start.
/// </summary>
public sealed partial class PopupTreasureClimbLevels : UIPanel
{
    private const float MoveStartDelay = 0.6f, ResultDelay = 0.5f;

    /// <summary>The animation does not wait for the player's own fall, so the result waits for it.</summary>
    private const float PlayerFallTime = 1;

    private readonly VXButton buttonInfo, closeButton;
    private readonly UIClockTimer timer;
    private readonly UITreasureClimbMap map;
    private readonly Node tapContainer;
    private readonly UIPanelWonTC wonPanel;
    private readonly UIPanelFailedTC failedPanel;
    private PendingActionEndHandler? _endHandler;
    private Tween? _moveStart, _result;

    public static PopupTreasureClimbLevels? Instance => Showing<PopupTreasureClimbLevels>();

    private static TreasureClimbData Climb => TreasureClimbData.Current;

    /// <param name="endHandler">The home queue's, when it opened the popup.</param>
    public static PopupTreasureClimbLevels Show(PendingActionEndHandler? endHandler = null) =>
        Open<PopupTreasureClimbLevels>(popup => popup._endHandler = endHandler);

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
        UpdateData();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        CancelDelays();
        map.CleanUp();
        wonPanel.CleanUp();
        failedPanel.CleanUp();

        // A result panel that leads on carries the queue's signal to the last popup of the chain; otherwise it ends here.
        var handler = _endHandler ?? (wonPanel.IsHandingOn || failedPanel.IsHandingOn ? null : wonPanel.endHandler);
        _endHandler = null;
        handler?.Trigger();
    }

    public void OpenTreasureClimbInfo()
    {
        PopupTreasureClimbInfo.Show();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonInfo, "treasure_climb");
    }

    public void ClosePopupIntent()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_treasure_climb_level");
        Close();
    }

    public void ToggleTap(bool enable) => tapContainer.Active = enable;

    protected override void RegisterEvent() => Listen(Evm.OnTreasureClimbRoundEnded, () => ProcessResult(0));

    private void Init()
    {
        CancelDelays();
        map.CleanUp();
        map.Init();
        wonPanel.Init(this, _endHandler);
        failedPanel.Init(this, _endHandler);
        map.Show();
        ToggleTap(false);
        wonPanel.Hide();
        failedPanel.Hide();
        buttonInfo.Active = closeButton.Active = true;
        map.InitBuildings(Climb.Levels);
    }

    private void UpdateData()
    {
        timer.InitTimer(Climb.GetRemaingSeconds());
        map.InitCurrentPlayer(Gm.data.generalData);
        map.InitPlayers(Climb.Players);
        map.PlaceAvatars(Climb, Climb.Players);

        var moves = map.GetPlayerMoveDataList(Climb, Climb.Players);
        if (!moves.Any(move => CheckPlayerMoveData(move) || CheckPlayerFall(move)))
        {
            ProcessResult(0);
            return;
        }

        // From here on these moves count as seen, even if the popup closes before they are played.
        Climb.UpdateLastViewCompletedLevelCount();
        UpdateDailyQuestInfo(moves);
        var isPlayerMoving = CheckPlayerMoveData(moves[0]) || CheckPlayerFall(moves[0]);
        _moveStart = Tween.After(this, MoveStartDelay,
            () => map.MoveAvatars(moves, () => ProcessResult(isPlayerMoving ? PlayerFallTime : 0)));
    }

    private void ProcessResult(float extraDelay)
    {
        if (!Climb.IsRoundOver) return;

        var isWon = Climb.Status == TreasureClimbData.EventStatus.Finished;
        _endHandler = null;
        _result?.Stop();
        _result = Tween.After(this, ResultDelay + extraDelay, () => ShowResult(isWon));
    }

    private void ShowResult(bool isWon)
    {
        map.Hide();
        ToggleTap(true);
        buttonInfo.Active = closeButton.Active = false;
        (isWon ? failedPanel : (PanelResult)wonPanel).Hide();
        (isWon ? wonPanel : (PanelResult)failedPanel).Show();
        if (isWon) AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperSuccess);
    }

    /// <summary>A passed level counts once per opening, when it was the round's first or won at the first try.</summary>
    private static void UpdateDailyQuestInfo(List<PlayerMoveData> playerMoveDataList)
    {
        VXDebug.Log("Update quest treasure climb");
        if (playerMoveDataList is not [var player, ..] || !CheckPlayerMoveData(player)) return;

        var general = GameManager.Instance.data.generalData;
        if (Climb.PlayedLevelCount == 1 || general.LevelAttemptData.GetLevelAttempt(general.Level - 1) == 1)
            DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.PassSkyscraper, 1);
    }

    private void CancelDelays()
    {
        _moveStart?.Stop();
        _result?.Stop();
    }
}

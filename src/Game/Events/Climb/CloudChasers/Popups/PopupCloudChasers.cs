using Boltwick.Game.Economy;
using PanelType = Boltwick.Game.Events.Climb.UICloudChasersTabGroup.PanelType;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The week's tower. Opening it shows what happened since the last look; once the player has reached the roof, the race
/// above it and its ranking have tabs of their own.
/// </summary>
public sealed partial class PopupCloudChasers : UIPanel, ITabGroupContainer
{
    private readonly UICloudChasersTabGroup tabGroup;
    private readonly Node tabButtonsContainer;
    private readonly UIClockTimer timer;
    private readonly UIPopupReward rewardPanel;
    private PendingActionEndHandler? _endHandler;
    private bool _isStart;

    /// <summary>Only the first tab shown on opening plays the news; a tab that the player picks just shows.</summary>
    private bool _isOpening;

    public static PopupCloudChasers? Instance => Showing<PopupCloudChasers>();

    private static CloudChasersData Tower => CloudChasersData.Current;
    private static CloudChasersConfig Config => CloudChasersConfig.Current;

    public static PopupCloudChasers Show(PendingActionEndHandler? endHandler, bool isStart) =>
        Open<PopupCloudChasers>(popup => (popup._endHandler, popup._isStart) = (endHandler, isStart));

    public override void OnAppear()
    {
        base.OnAppear();
        tabGroup.InitContainer(this);
        tabGroup.Init();
        rewardPanel.CleanUp();
        timer.InitTimer(Tower.GetRemainingSeconds());
        tabButtonsContainer.Active = Config.enablePvp && Tower.IsInPvp;
        _isOpening = true;
        tabGroup.ShowPanel((int)PanelType.Race);
        _isOpening = false;
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        tabGroup.CleanUp();
        rewardPanel.CleanUp();
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
    }

    public void HandlePanelShown(PanelType panelType)
    {
        switch (panelType)
        {
            case PanelType.Race when _isOpening:
                ShowClimb();
                break;
            case PanelType.Sky:
                var isMoveUp = Tower.LastViewFloor < CloudChasersData.Floor && Tower.LastViewFloor >= Config.singlePlayerMaxLevel;
                Tower.MarkViewed();
                tabGroup.PanelRace.ShowData(isMoveUp);
                break;
        }
    }

    /// <summary>After a climb has played: the end of the week, or, on reaching the roof, the race.</summary>
    public void HandleFloorProgress(int floor)
    {
        if (Tower.HasCompleted || Tower.HasEnded)
        {
            var handler = _endHandler;
            _endHandler = null;
            Close();
            PopupCloudChasersEnd.Show(handler);
            return;
        }
        if (Config.enablePvp && Tower.IsInPvp && !tabButtonsContainer.Active)
        {
            tabButtonsContainer.Active = true;
            tabButtonsContainer.PopIn();
            AudioAssistant.Instance.PlaySfx(Sounds.CloudChasers.Roof);
        }
    }

    public void ShowInfo()
    {
        PopupCloudChasersInfo.Show();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonInfo, "cloud_chaser");
    }

    public void ClosePopup()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_cloud_chasers");
        Close();
    }

    protected override void RegisterEvent() =>
        Listen(Evm.OnCloudChasersGuardrailUnlocked, _ => AudioAssistant.Instance.PlaySfx(Sounds.CloudChasers.Guardrail));

    private void ShowClimb()
    {
        var tower = tabGroup.PanelTower;
        if (_isStart)
        {
            _isStart = false;
            tower.StartPreviewAnim();
            return;
        }

        var (before, after) = (Tower.LastViewFloor, CloudChasersData.Floor);
        var roof = Config.singlePlayerMaxLevel;
        if (Config.enablePvp && before >= roof && after >= roof)
        {
            // The climb above the roof is the sky's to show.
            tabGroup.SwitchTo(PanelType.Sky);
        }
        else if (before < after)
        {
            tower.StartMoveAnim(before, after);
        }
        else if (after < before)
        {
            tower.StartFallAnim(before, after);
        }
    }
}

namespace Boltwick.Game.Economy;

/// <summary>Shows rewards that its caller grants, until a tap.</summary>
public sealed class PopupDisplayRewards : UIPanel
{
    private readonly UIPopupReward rewardPanel = new();
    private List<RewardConfig> _rewards = [];
    private Action? _onClosed;

    public PopupDisplayRewards() => Content = new Node().Holding(rewardPanel);

    public static PopupDisplayRewards? Instance => Showing<PopupDisplayRewards>();

    /// <param name="rewards">Without any, the popup is empty but still closes on a tap.</param>
    public static void Show(IEnumerable<RewardConfig>? rewards, Action? onClosed = null) =>
        Open<PopupDisplayRewards>(popup => (popup._rewards, popup._onClosed) = ([.. rewards ?? []], onClosed));

    public override void OnAppear()
    {
        base.OnAppear();
        rewardPanel.Show(_rewards, Close);
    }

    public override void Hide()
    {
        base.Hide();

        // The callback comes last, since it may show this popup again.
        var onClosed = _onClosed;
        _onClosed = null;
        CleanUp();
        onClosed?.Invoke();
    }

    public void CleanUp() => rewardPanel.CleanUp();
}

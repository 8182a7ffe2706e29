using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>The coin elevator above the roof: a wheel of floor counts, one ride a spin.</summary>
public sealed partial class PopupCloudChasersElevator : UIPanel
{
    private readonly UILuckyWheelLabel luckyWheel;
    private readonly CoinPrice spinCost;
    private readonly VXButton buttonSpin;
    private int _lastFloor = -1, _currentFloor = -1;
    private Action<int, int>? _spinCompletedHandler;

    public static PopupCloudChasersElevator? Instance => Showing<PopupCloudChasersElevator>();

    private static CloudChasersData Tower => CloudChasersData.Current;

    /// <param name="spinCompletedHandler">Hears the floors before and after the ride, once the wheel stops.</param>
    public static PopupCloudChasersElevator Show(Action<int, int>? spinCompletedHandler) =>
        Open<PopupCloudChasersElevator>(popup => popup._spinCompletedHandler = spinCompletedHandler);

    public static string FloorsLabel(int floorCount) =>
        (floorCount >= 2 ? Strings.CloudChasers.Floors : Strings.CloudChasers.OneFloor).Format(floorCount);

    public override void OnAppear()
    {
        base.OnAppear();
        Node.Visible = true;    // it stands aside while the shop is open, and a change of scene may close both
        (_lastFloor, _currentFloor) = (-1, -1);
        var options = CloudChasersConfig.Current.gachaElevatorOptions;
        if (options.Count >= luckyWheel.Items.Count)
        {
            for (var i = 0; i < luckyWheel.Items.Count; i++) luckyWheel.Items[i].SetLabel(FloorsLabel(options[i].floorCount));
        }
        Tower.CheckCanUseElevator(out var cost);
        spinCost.Amount = cost;
        buttonSpin.Interactable = true;
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        _spinCompletedHandler = null;
        luckyWheel.CleanUp();
    }

    public void HandleSpinClicked()
    {
        if (luckyWheel.IsSpinning) return;

        // Short of coins, the ride waits behind the coin shop, and the price turns white again once they are bought.
        if (!Tower.CheckCanUseElevator(out _))
        {
            Node.Visible = false;
            PopupShop.Show(onClose: () => Node.Visible = true);
            return;
        }
        if (!Tower.TryUseElevator(out var index, out var lastFloor, out var currentFloor)) return;

        (_lastFloor, _currentFloor) = (lastFloor, currentFloor);
        buttonSpin.Interactable = false;
        AudioAssistant.Instance.PlaySfx(Sounds.Events.Elevator);
        luckyWheel.Spin(index);
    }

    private void HandleSpinCompleted(UIWheelItemLabel _)
    {
        _spinCompletedHandler?.Invoke(_lastFloor, _currentFloor);
        _spinCompletedHandler = null;
        Close();
    }
}

using Boltwick.Game.Events.Climb;
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

partial class RewardController
{
    /// <summary>After the level's rewards have landed, the tower's button rolls to the floor the level took the player to.</summary>
    partial void CheckCollectibleExtra()
    {
        var tower = CloudChasersData.Current;
        var (last, floor) = (tower.lastFloor, CloudChasersData.Floor);
        if (last == floor || !tower.IsInActiveTime) return;

        tower.lastFloor = floor;
        if (HomeTab.Instance?.ButtonOf<UIButtonMenuCloudChasers>() is not { Active: true } button) return;

        IsCheckingCollectibleExtra = true;
        if (!button.TryPlaySlotMachine(last, floor, () => IsCheckingCollectibleExtra = false)) IsCheckingCollectibleExtra = false;
    }
}

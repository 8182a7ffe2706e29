using Boltwick.Game.Economy;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Events.Contests;

/// <summary>The nuts of a level come home only with its win, so leaving it loses those gathered so far.</summary>
public sealed class ElementGatheringQuitWarning() : EventQuitWarning(Art.Rewards.Gathering, Strings.Gathering.QuitWarning)
{
    /// <summary>Only while they would count: a finished track, or the level that unlocks the hunt, gathers nothing.</summary>
    public override bool IsActive => ElementGatheringData.CanCollect() && GetCollectedLevelReward() > 0;

    public override int Priority => 3;

    public static int GetCollectedLevelReward() => RewardController.Instance.GetLevelReward(RewardType.ElementGatheringTarget);

    public override void Init() => progressText.Text = GetCollectedLevelReward().ToFormatString();
}

using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

public sealed class TeamBattleConfig : ICheckedConfig
{
    /// <summary>In UTC: the days on which a battle is offered to a player who has not joined one.</summary>
    public required DayOfWeek[] activeDays;

    /// <summary>By the guild's place, first place first.</summary>
    public required List<TeamBattleReward> topClubsRewards;

    /// <summary>By the player's place among the guild's members.</summary>
    public required List<TeamBattleReward> topMembersRewards;

    /// <summary>Rivals asked for when a guild's battle begins. The guild itself comes on top.</summary>
    [AtLeast(1)]
    public int totalTeamAmount = 20;

    public static TeamBattleConfig Current => ConfigManager.Instance.gameCfg.teamBattleConfig;

    public bool IsInActiveDays() => activeDays.Contains(TimerUtils.UtcToday.DayOfWeek);

    public bool IsOnboardingTrigger() => IsInActiveDays()
        && ConfigManager.Instance.gameCfg.onboardingConfig.IsOnboardingTriggerFromUnlocked(OnboardingType.TeamBattle);

    public TeamBattleReward? GetRewardTopClub(int rankIndex) => rankIndex < 0 ? null : topClubsRewards.ElementAtOrDefault(rankIndex);

    public TeamBattleReward? GetRewardTopMember(int rankIndex) =>
        rankIndex < 0 ? null : topMembersRewards.ElementAtOrDefault(rankIndex);

    /// <summary>The best a player can win: first place for the guild and first place in it.</summary>
    public List<RewardConfig> GetGrandRewards() => RewardController.CollapseRewardConfigs(
        topClubsRewards.Take(1).Concat(topMembersRewards.Take(1)).SelectMany(prize => prize.GetReward()));

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(activeDays.Distinct().Count() == activeDays.Length, nameof(activeDays), "each day once");
        check.Expect(!HoldsEventKinds(topClubsRewards), nameof(topClubsRewards), "no reward that belongs to an event");
        check.Expect(!HoldsEventKinds(topMembersRewards), nameof(topMembersRewards), "no reward that belongs to an event");
    }

    /// <summary>An event's own collectibles mean nothing once the battle is over.</summary>
    private static bool HoldsEventKinds(List<TeamBattleReward> prizes) => prizes.SelectMany(prize => prize.GetReward())
        .Any(reward => reward.rewardType is RewardType.Basketball or RewardType.ElementGatheringTarget
            or RewardType.TeamBattleCoin or RewardType.BattlePass or RewardType.SkywardCollab);
}

/*
 * Gathers the game's settings in one object, read from named configuration files while that object
 * is being built. The initialisers load the feature files first; the constructor body then reads
 * the "game" file through Basics, copies its numbers and loads the level catalogues it names. An
 * exception from one of these loads ends the construction, so callers never get a half-filled
 * object. After that, LevelConfig picks among the loaded catalogues by levelConfigVariant.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using Boltwick.Game.Social;

namespace Boltwick.Game.Core;

/// <summary>One member for each feature's file. Only the remote settings change anything here, at start-up.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Initialisers run from top to bottom and before the constructor body, so none of them may
    /// depend on a value that the constructor sets.
    /// </summary>
    public readonly OnboardingConfig onboardingConfig = ConfigFile.Load<OnboardingConfig>("onboarding");
    public readonly PriceConfig priceConfig = ConfigFile.Load<PriceConfig>("prices");
    public readonly IAPOfferConfig iapOfferConfig = ConfigFile.Load<IAPOfferConfig>("offers");
    public readonly RewardPrefabConfig rewardPrefabConfig = ConfigFile.Load<RewardPrefabConfig>("rewards");
    public readonly MultiplyRewardConfig multiplyRewardConfig = ConfigFile.Load<MultiplyRewardConfig>("multiply-reward");
    public readonly DailyQuestConfigGroup dailyQuestConfigGroup = ConfigFile.Load<DailyQuestConfigGroup>("daily-quests");
    public readonly WeeklyContestConfig weeklyContestConfig = ConfigFile.Load<WeeklyContestConfig>("weekly-contest");
    public readonly GuildConfig guildConfig = ConfigFile.Load<GuildConfig>("guilds");
    public readonly ObjConfig objConfig = ConfigFile.Load<ObjConfig>("objects");
    public readonly BoosterConfigGroup boosterConfigGroup = ConfigFile.Load<BoosterConfigGroup>("boosters");
    public readonly AvatarConfigGroup avatarConfigGroup = ConfigFile.Load<AvatarConfigGroup>("avatars");
    public readonly CountryFlagConfig countryFlagConfig = ConfigFile.Load<CountryFlagConfig>("flags");
    public readonly GuildBadgeGroupConfig guildBadgeConfigGroup = ConfigFile.Load<GuildBadgeGroupConfig>("badges");
    public readonly BuildMapConfigGroup buildMapConfigGroup = ConfigFile.Load<BuildMapConfigGroup>("cities");
    public readonly BasketballContestConfig basketballContestConfig = ConfigFile.Load<BasketballContestConfig>("basketball");
    public readonly CloudChasersConfig cloudChasersConfig = ConfigFile.Load<CloudChasersConfig>("cloud-chasers");
    public readonly GeneralBattlePassConfig generalBattlePassConfig = ConfigFile.Load<GeneralBattlePassConfig>("season-pass");
    public readonly TeamBattleConfig teamBattleConfig = ConfigFile.Load<TeamBattleConfig>("team-battle");
    public readonly ExtraFeatureConfig extraFeatureConfig = ConfigFile.Load<ExtraFeatureConfig>("extra-features");
    public readonly TreasureClimbConfig treasureClimbConfig = ConfigFile.Load<TreasureClimbConfig>("treasure-climb");
    public readonly SkywardCollabConfig skywardCollabConfig = ConfigFile.Load<SkywardCollabConfig>("skyward-collab");

    /// <summary>The gathering tracks, by the kind that a week's record names.</summary>
    public readonly Dictionary<LevelRewardType, ElementGatheringConfig> elementGatheringConfigMap = LoadGatheringTracks();

    /// <summary>Seconds to recharge one life.</summary>
    public readonly int chargingLiveInterval;

    /// <summary>Seconds away after which the player is reminded to come back.</summary>
    public readonly int offlineRemindInterval;

    /// <summary>
    /// Starts with the file's number and stays writable. LevelConfig looks at it on each read, so a
    /// change shows at the next read without loading a catalogue again.
    /// </summary>
    public int levelConfigVariant;

    /// <summary>
    /// In the order of the file's list, because the variant is an index into it. With three
    /// catalogues, variant 7 is clamped to index 2 and variant -4 to index 0. The list needs at
    /// least one name: with none, the clamp's maximum would be -1, below its minimum, and it would
    /// throw.
    /// </summary>
    private readonly LevelConfig[] levelConfigs;

    public GameConfig()
    {
        var basics = ConfigFile.Load<Basics>("game");
        chargingLiveInterval = basics.chargingLiveInterval;
        offlineRemindInterval = basics.offlineRemindInterval;
        levelConfigVariant = basics.levelConfigVariant;
        levelConfigs = [.. basics.levelConfigs.Select(LevelConfig.Load)];
    }

    public LuckyWheelConfig LuckyWheelConfig { get; } = ConfigFile.Load<LuckyWheelConfig>("lucky-wheel");

    /// <summary>The catalogue in use. The variant comes from the server, so any number must do.</summary>
    public LevelConfig LevelConfig => levelConfigs[Math.Clamp(levelConfigVariant, 0, levelConfigs.Length - 1)];

    /// <summary>
    /// Static because a field initialiser calls it, and an initialiser cannot use the instance. A
    /// file without an ItemGathering entry is refused here, at load time, and not at some later
    /// lookup; the other kinds may be absent.
    /// </summary>
    private static Dictionary<LevelRewardType, ElementGatheringConfig> LoadGatheringTracks()
    {
        const string name = "gathering";
        var tracks = ConfigFile.Load<Dictionary<LevelRewardType, ElementGatheringConfig>>(name);
        return tracks.ContainsKey(LevelRewardType.ItemGathering)
            ? tracks
            : throw new ConfigException([$"config/{name}.json: {LevelRewardType.ItemGathering}: expected the track of a new week"]);
    }

    public sealed class Basics
    {
        /// <summary>The catalogues' names in <c>content/levels</c>.</summary>
        [AtLeast(1)]
        public required List<string> levelConfigs;

        public int levelConfigVariant;

        /// <summary>
        /// Half an hour, unless the file gives another number.
        /// </summary>
        [AtLeast(1)]
        public int chargingLiveInterval = 1800;

        [AtLeast(1)]
        public required int offlineRemindInterval;
    }
}

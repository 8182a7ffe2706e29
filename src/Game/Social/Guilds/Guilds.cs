using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>What every guild screen needs at hand: the cloud, the player, and the reporting of a tap.</summary>
public static class Guilds
{
    public const int OpenToAll = 0;
    public const int ShortestName = 3;

    public static FirestoreGuild Service => FirestoreManager.Instance.Guild;
    public static UserGeneralData Me => GameManager.Instance.data.generalData;
    public static GuildConfig Config => ConfigManager.Instance.gameCfg.guildConfig;
    public static OnboardingConfig Onboarding => ConfigManager.Instance.gameCfg.onboardingConfig;

    public static int UnlockLevel => Onboarding.GetOnboardingUnlockLevel(OnboardingType.Guild);
    public static bool IsUnlocked => Me.Level >= UnlockLevel;
    public static bool IsMember => Me.CheckGuildMember(out _);

    /// <summary>Takes the guild off the profile. The badge stays, unseen.</summary>
    public static void ForgetMine() => (Me.GuildID, Me.GuildName) = (null, "");

    /// <summary>Keeps a change of membership, and lets the other players see it.</summary>
    public static void Publish()
    {
        FirestoreManager.Instance.PushUserGeneralData();
        Database.SaveData();
    }

    public static void Track(string contentId) => AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClub, contentId);

    /// <summary>A tap that is felt as well as reported.</summary>
    public static void Press(string contentId, string contentType = ContentTypeValue.ButtonClub)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(contentType, contentId);
    }
}

/*
 * Turns a giver's profile into the entry that FreeLivesData keeps under a gift id, with the name
 * and level held at that moment.
 */
namespace Boltwick.Game.Backend;

/// <summary>The giver of one life, as they were then.</summary>
public sealed class LifeHelpUserData
{
    public string? UserID { get; set; }
    public string UserName { get; set; } = "";
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();
    public int Level { get; set; }

    public static LifeHelpUserData LocalUserDataToLifeHelpUserData() => Of(GameManager.Instance.data.generalData);

    /// <summary>
    /// A null user id stays null here, unlike in GuildRequestToJoinData.By.
    /// </summary>
    public static LifeHelpUserData Of(UserGeneralData giver) => new()
    {
        UserID = giver.UserID,
        UserName = giver.UserName,
        ProfileAvatarData = giver.ProfileAvatarData,
        Level = giver.Level,
    };
}

using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Wire;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Backend;

/// <summary>The way to everything in the cloud: the player's own documents, other players' profiles, and the services.</summary>
public sealed partial class FirestoreManager : VXSingleton<FirestoreManager>
{
    private const string LevelField = nameof(UserGeneralData.Level);
    private const string LastUpdateField = nameof(UserGeneralData.LastTimeUpdate);

    /// <summary>The account that the player's three documents belong to.</summary>
    private string? documentsOwner;

    public FirestoreManager()
    {
        DataInit = Node.Attach(new FirestoreUserDataInit());
        Cache = Node.Attach(new FirestoreCache());
        Leaderboard = Node.Attach(new FirestoreLeaderboard());
        Friend = Node.Attach(new FirestoreFriends());
        FreeLives = Node.Attach(new FirestoreFreeLives());
        Guild = Node.Attach(new FirestoreGuild());
        Message = Node.Attach(new FirestoreMessage());
        WebRequest = Node.Attach(new WebRequest());
    }

    public FirestoreUserDataInit DataInit { get; }
    public FirestoreCache Cache { get; }
    public FirestoreLeaderboard Leaderboard { get; }
    public FirestoreFriends Friend { get; }
    public FirestoreFreeLives FreeLives { get; }
    public FirestoreGuild Guild { get; }
    public FirestoreMessage Message { get; }
    public WebRequest WebRequest { get; }

    public DocumentDatabase Db => Outside.Cloud.Database;

    public CollectionReference UsersGeneralCollection => Db.Collection(FirestoreConst.UsersGeneralCollection);

    /// <summary>Until it is set, asking for one of the player's own documents is a <see cref="CloudException"/>.</summary>
    public bool IsDocumentRefInited => documentsOwner != null;

    public DocumentReference MyUserGeneral => UsersGeneralCollection.Document(documentsOwner);

    public DocumentReference FirestoreMessageDocument =>
        Db.Collection(FirestoreConst.FirestoreMessageCollection).Document(documentsOwner);

    private static GameData Data => Gm.data;

    private CollectionReference UsersPrivateCollection => Db.Collection(FirestoreConst.UsersPrivateCollection);

    public void SetUpMyUserDocumentRef(string userID)
    {
        documentsOwner = Paths.CheckId(userID);
        Friend.Init();
        FreeLives.Init();
    }

    public void UpdateOnLaunch()
    {
        if (!IsDocumentRefInited) return;

        Message.FetchAndListenMessageData();
        Guild.UpdateOnLaunch();
    }

    /// <summary>The account's records are in place and up to date.</summary>
    public void LateInit() => WeeklyContestManager.Instance.FetchContest();

    /// <returns>Null when there is no such player, or the profile cannot be read.</returns>
    public async Task<UserGeneralData?> GetGeneralDataFromAnUser(string? userID)
    {
        try
        {
            return await UsersGeneralCollection.Document(userID).ReadAsync<UserGeneralData>();
        }
        catch (CloudException fault)
        {
            VXDebug.Log(
                $"Firestore: Get general data from user with ID: {userID} failed with message: {fault.Message}", VxColor.Orange);
            return null;
        }
    }

    /// <summary>Other players, those who were here last coming first.</summary>
    public async Task<List<UserGeneralData>> GetActiveUsers(int amount, int minLevel)
    {
        var users = await UsersGeneralCollection
            .Where(FirestoreConst.UserIDField, Is.NotEqualTo, Data.generalData.UserID)
            .Where(LevelField, Is.AtLeast, minLevel)
            .Where(LastUpdateField, Is.LessThan, TimerUtils.UtcNow)
            .OrderByDescending(LastUpdateField).Limit(amount).ReadAllAsync<UserGeneralData>();
        foreach (var user in users) VXDebug.Log($"{user.UserID} - {user.LastTimeUpdate}");
        return users;
    }

    /// <summary>Up to <paramref name="number"/> above, then as many below. Those at the very level can be in both.</summary>
    public async Task<List<UserGeneralData>> GetUsersAroundMyLevel(int range, int number)
    {
        var level = Data.generalData.Level;
        var halves = await Task.WhenAll(Between(level, level + range), Between(level - range, level));
        return [.. halves[0], .. halves[1]];

        Task<List<UserGeneralData>> Between(int lowest, int highest) => UsersGeneralCollection
            .Where(LevelField, Is.AtLeast, lowest).Where(LevelField, Is.AtMost, highest)
            .Limit(number).ReadAllAsync<UserGeneralData>();
    }
}

using Boltwick.Cloud;
using Boltwick.Cloud.Documents;

namespace Boltwick.Game.Backend;

// Keeps the player's two records and their cloud copies in step, and changes them over when the account changes.
partial class FirestoreManager
{
    /// <summary>
    /// The records, the documents and the signed-in account are all one player's. They are not during a change of account,
    /// and nothing is pushed then.
    /// </summary>
    private bool CanPush => IsDocumentRefInited && documentsOwner == Data.generalData.UserID
        && documentsOwner == Outside.Cloud.Accounts.CurrentUser?.UserId;

    public void PushUserGeneralData()
    {
        if (!CanPush) return;

        Data.generalData.LastTimeUpdate = StampAfter(Data.generalData.LastTimeUpdate);
        Push(MyUserGeneral, Data.generalData).Forget();
    }

    public void PushUserPrivateData()
    {
        if (!CanPush) return;

        Data.privateData.LastTimeUpdate = StampAfter(Data.privateData.LastTimeUpdate);
        Push(UsersPrivateCollection.Document(documentsOwner), Data.privateData).Forget();
    }

    public void PushAllLocalDataToCloud()
    {
        VXDebug.Log("Firestore: Push all local data");
        PushUserGeneralData();
        PushUserPrivateData();
    }

    /// <summary>Of each record the later copy wins, the local one on a tie. Both are then pushed.</summary>
    public async Task SyncUserData()
    {
        VXDebug.Log("Firestore: Sync user data");

        // Taken first, or a push during the reads would make a stale local record look like the later one.
        var (generalStamp, privateStamp) = (Data.generalData.LastTimeUpdate, Data.privateData.LastTimeUpdate);
        Data.VerifyData(verifyGeneralData: true);
        var owner = documentsOwner;
        var (general, save) = await ReadRecords(owner);
        if (owner != documentsOwner) return;

        if (save != null && !IsCloudForward("private", save.LastTimeUpdate, privateStamp)) save = null;
        if (general != null && !IsCloudForward("general", general.LastTimeUpdate, generalStamp)) general = null;
        if (save != null || general != null) Data.InstallPulled(general, save);
        if (save != null) VXDebug.Log("Firestore: Sync user private data - cloud forward - push data after pull");
        if (general != null) VXDebug.Log("Firestore: Sync user general data - cloud forward - push data after pull");
        PushUserPrivateData();
        PushUserGeneralData();
    }

    /// <summary>Takes over an account's records and documents: all of them or, if either record cannot be had, none.</summary>
    public async Task<bool> PullAllUserData(string userID)
    {
        VXDebug.Log("Firestore: Pull all data");
        try
        {
            if (await ReadRecords(userID) is not ({ } general, { } save))
                throw new CloudException(CloudError.NotFound, "The account lacks one of its documents.");

            general.UserID = userID;
            SetUpMyUserDocumentRef(userID);
            Data.InstallPulled(general, save);
            return true;
        }
        catch (CloudException fault)
        {
            Log.Warning($"Firestore: Pull all data error: {fault.Message}");
            return false;
        }
    }

    /// <summary>After a sign-in: loads the account's game, or starts one for an account that has none.</summary>
    /// <param name="providerID">Empty for an anonymous account.</param>
    /// <returns>False if that failed. The records and the documents are then still those of the account before.</returns>
    public async Task<bool> VerifyAccount(string userID, string providerID)
    {
        try
        {
            if (!(await UsersGeneralCollection.Document(userID).GetAsync()).Exists)
            {
                VXDebug.Log($"Firestore: Account snapshot don't exist on cloud with ID : {userID}, create a new snapshot");
                CreateFirstData(userID, providerID);
                return true;
            }
        }
        catch (CloudException fault)
        {
            Log.Warning($"Verify account failed with error {fault.Message}");
            return false;
        }

        VXDebug.Log($"Firestore: Account exist on cloud with ID:{userID}");
        if (!await PullAllUserData(userID)) return false;

        LateInit();
        Data.user.isCachedLocalData = false;
        Data.user.isSignedIn = providerID != "";
        Gm.UpdateCurrentSignInMethod(providerID);
        if (AuthManager.Instance.providerUserInfoMap.TryGetValue(providerID, out var providers))
            Data.generalData.UpdateProviderAvatarUriMap(providerID, providers, needPushData: true);
        VXDebug.Log("Firestore: Pull exist user documents succeed");
        PushAllLocalDataToCloud();
        VXDebug.Log("Firestore: push all users data after pull");
        return true;
    }

    /// <summary>Gives the running game to the account that was just made for it.</summary>
    public void LateVerifyOnFirstTime(string userID, string providerID)
    {
        CreateFirstData(userID, providerID);

        // The launch came before the account. Without these a crash would orphan it, and no guild's answer would be heard.
        Database.SaveData();
        Message.FetchAndListenMessageData();
        LateInit();
    }

    private static async Task Push(DocumentReference document, object record)
    {
        try
        {
            await document.SetAsync(record);
        }
        catch (CloudException fault) when (fault.Error == CloudError.Unreachable)
        {
            // Playing offline is ordinary, and the next push carries the whole record again.
        }
    }

    /// <summary>
    /// Now, or else a tick past the record's last push. The clock may have gone back since that push: a copy of it may be in the
    /// cloud, and if the record were stamped earlier, that stale copy would look the later one at the next start and win.
    /// </summary>
    private static DateTime StampAfter(DateTime last)
    {
        var now = TimerUtils.UtcNow;
        return now > last || last == DateTime.MaxValue ? now : new DateTime(last.Ticks + 1, DateTimeKind.Utc);
    }

    private static bool IsCloudForward(string record, DateTime cloud, DateTime local)
    {
        var isForward = cloud > local;
        VXDebug.Log($"Firestore: Sync user {record} data - "
            + (isForward ? "cloud forward - pull data" : "local forward - push data"));
        // The local save is about to be replaced, which a released game's log must tell of too.
        if (isForward) Log.Warning($"Firestore: the cloud's {record} record of {cloud:O} replaces the local one of {local:O}.");
        return isForward;
    }

    private async Task<(UserGeneralData? General, UserPrivateData? Save)> ReadRecords(string? userID)
    {
        var documents = await Task.WhenAll(
            UsersGeneralCollection.Document(userID).GetAsync(), UsersPrivateCollection.Document(userID).GetAsync());
        return (documents[0].Read<UserGeneralData>(), documents[1].Read<UserPrivateData>());
    }

    private void CreateFirstData(string userID, string providerID)
    {
        SetUpMyUserDocumentRef(userID);
        DataInit.InitUserData(userID, providerID);
        Data.user.isSignedIn = providerID != "";
    }
}

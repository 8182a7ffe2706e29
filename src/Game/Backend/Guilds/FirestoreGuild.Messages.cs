/*
 * Writes, reads and follows the message feed stored beneath the player's guild. Chat lines, life
 * requests and notices of joining or leaving all go through Post, which adds a new document, while
 * helpers are entered into an existing life request by a transaction. For display, GetMessageList
 * gives the first page, and two listeners built by Follow report later changes: one for messages
 * that were already there, one for those still to come. Both listeners are held in fields of the
 * class, and UnregisterGuildListeners ends them.
 */
using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

// The feed. Its times are the device's own, not the game clock's.
partial class FirestoreGuild
{
    /// <summary>Seconds until the notice of joining is written. It is dated before, so only the others see it.</summary>
    private const float JoinedMessageDelay = 0.5f;

    private const string CreatedTime = FirestoreConst.MessageCreatedTimeField;

    private CollectionReference MyGuildMessagesCollectionRef =>
        MyGuildDocumentRef.Collection(FirestoreConst.GuildMessagesCollection);

    public void SendGuildChat(string chatContent) => Attempt("Send chat failed with message: ", null, async () =>
    {
        await Post(GuildMessageData.By(Me, GuildMessageType.Chat, chatContent));
        VXDebug.Log("Create chat message succeed", VxColor.Green);
    });

    /// <summary>Replaces the player's earlier requests.</summary>
    public void SendLifeRequest() => Start(async () =>
    {
        // Raised before any cloud work, so listeners hear of the request even if the writing fails
        // later.
        OnSendLifeRequest.Raise();
        // The earlier requests are collected before the new one is posted, or the loop would
        // delete that too. The steps are no transaction: if a deletion fails, the new request is
        // not posted.
        var earlier = await MyGuildMessagesCollectionRef
            .Where(FirestoreConst.OwnerIDField, Is.EqualTo, Me.UserID)
            .Where(FirestoreConst.MessageTypeField, Is.EqualTo, GuildMessageType.LifeRequest).GetAsync();
        var request = GuildMessageData.By(Me, GuildMessageType.LifeRequest);
        foreach (var message in earlier) await message.Reference.DeleteAsync();
        await Post(request);
    });

    /// <summary>
    /// Enters the player among a request's helpers. The life itself goes by <see cref="WebRequest.GiveFreeLife"/>.
    /// </summary>
    /// <returns>False when there is no such request, or the write failed.</returns>
    public async Task<bool> SendHelpMake(string messageID, int maxHelp)
    {
        try
        {
            var document = MyGuildMessagesCollectionRef.Document(messageID);
            return await Db.RunTransactionAsync(async transaction =>
            {
                // A missing message and one without a map of helpers both end here.
                if ((await transaction.ReadAsync<GuildMessageData>(document))?.CurrentHelps is not { } helps) return false;
                // A request that is already full is answered with true although nothing is
                // written, so true does not prove that the player was entered.
                if (helps.Count >= FirestoreConst.DefaultMaxLifePerRequest) return true;

                // A second help from the same player changes nothing, so the count below is of
                // different helpers. With maxHelp 5 and four others entered, this makes five and
                // the message is hidden; if the player was already among the four, it stays
                // visible.
                helps.TryAdd(MyID, 0);
                transaction.Update(document,
                    (FirestoreConst.CurrentHelpsField, helps), (FirestoreConst.MessageHideForAll, helps.Count >= maxHelp));
                return true;
            });
        }
        catch (CloudException fault)
        {
            Log.Warning($"The help was not recorded: {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// The count is raised on the guild as read within the transaction, so helps counted at the
    /// same time are not lost. ChangeMyGuild runs the change only for a current member, which the
    /// lookup by MyID depends on.
    /// </summary>
    public void IncreaseMyHelpsCountInGuild() => Start(() => ChangeMyGuild(guild => guild.Members[MyID].HelpsCount++));

    public void SendJoinedMessage() => Attempt("Create joined message failed: ", null, async () =>
    {
        var notice = GuildMessageData.By(Me, GuildMessageType.JoinGuild);
        await Tasks.Delay(JoinedMessageDelay);
        // Post looks up the guild only now, so the notice goes to the one that the profile names
        // after the wait.
        await Post(notice);
        VXDebug.Log("Create joined message succeed", VxColor.Green);
    });

    /// <summary>
    /// Call it while the profile still holds the guild's id, because Post finds the feed through
    /// it. Unlike the notice of joining, it can be awaited, so the caller can leave once it is
    /// written.
    /// </summary>
    public async Task<bool> SendLeavedMessage()
    {
        try
        {
            await Post(GuildMessageData.By(Me, GuildMessageType.LeaveGuild));
            VXDebug.Log("Create leaved message succeed", VxColor.Green);
            return true;
        }
        catch (CloudException fault)
        {
            Log.Warning($"Create leaved message failed: {fault.Message}");
            return false;
        }
    }

    /// <summary>The feed's first page: the latest chat lines and life requests, oldest first.</summary>
    public async Task<List<DocumentSnapshot>> GetMessageList(int lastDay)
    {
        // The limit keeps the head of the order, so newest must come first here and the page is
        // turned round afterwards. With a limit of 3 and messages 1 to 5, the query gives 5, 4, 3
        // and the caller gets 3, 4, 5.
        var newestFirst = await MyGuildMessagesCollectionRef
            .Where(FirestoreConst.MessageTypeField, Is.OneOf, new[] { GuildMessageType.Chat, GuildMessageType.LifeRequest })
            .Where(CreatedTime, Is.GreaterThan, Device.UtcNow.AddDays(-lastDay))
            .OrderByDescending(CreatedTime).Limit(FirestoreConst.MaxGuildMessageInit).GetAsync();
        VXDebug.Log($"Got message list, items count: {newestFirst.Count}");
        return [.. newestFirst.Reverse()];
    }

    /// <summary>Messages of every kind, newest first.</summary>
    public async Task<List<DocumentSnapshot>> GetGuildMessages(int lastDay) =>
        [.. await MessagesBetween(TimerUtils.UtcNow.AddDays(-lastDay), TimerUtils.UtcNow)
            .OrderByDescending(CreatedTime).GetAsync()];

    /// <summary>Follows the messages that were there before now.</summary>
    public void RegisterOldMessagesListener(
        Action<DocumentSnapshot>? onMessageModified, Action<DocumentSnapshot>? onMessageRemoved)
    {
        var now = Device.UtcNow;
        _oldMessageListener?.Dispose();
        // Additions get no handler, so Follow passes over them and the caller hears only of edits
        // and removals.
        _oldMessageListener = Follow(MessagesBetween(now.AddDays(-FirestoreConst.GuildMessageLastDay), now.AddSeconds(-1)),
            null, onMessageModified, onMessageRemoved);
    }

    /// <summary>Follows the messages of the day to come.</summary>
    public void RegisterNewMessagesListener(
        Action<DocumentSnapshot>? onNewMessageCome,
        Action<DocumentSnapshot>? onMessageModified,
        Action<DocumentSnapshot>? onMessageRemoved)
    {
        // Both bounds are fixed now and do not move with the clock. Registered at noon, it matches
        // nothing dated from the next noon on, so a longer session has to register again.
        var now = Device.UtcNow;
        _newMessageListener?.Dispose();
        _newMessageListener = Follow(MessagesBetween(now, now.AddDays(1)), onNewMessageCome, onMessageModified, onMessageRemoved);
    }

    public async Task DeleteOldGuildMessages()
    {
        if (HasGuild) await Logged(Web.PostWithKeyAsync(Functions.DeleteOldMessages, ("guildId", Me.GuildID)));
        else VXDebug.Log(WebRequest.MissingData);
    }

    private static IDisposable Follow(
        Query messages, Action<DocumentSnapshot>? onAdded, Action<DocumentSnapshot>? onModified,
        Action<DocumentSnapshot>? onRemoved) =>
        messages.OrderBy(CreatedTime).Listen(changes =>
        {
            foreach (var (kind, message) in changes)
            {
                var handle = kind switch { ChangeKind.Added => onAdded, ChangeKind.Modified => onModified, _ => onRemoved };
                // A kind without a handler is skipped before the log line too.
                if (handle == null) continue;

                handle(message);
                VXDebug.Log($"Document {kind} : {message.Id}", VxColor.Green);
            }
        });

    /// <summary>
    /// Both ends are exclusive.
    /// </summary>
    private Query MessagesBetween(DateTime after, DateTime before) =>
        MyGuildMessagesCollectionRef.Where(CreatedTime, Is.GreaterThan, after).Where(CreatedTime, Is.LessThan, before);

    private Task Post(GuildMessageData message) => MyGuildMessagesCollectionRef.NewDocument().SetAsync(message);
}

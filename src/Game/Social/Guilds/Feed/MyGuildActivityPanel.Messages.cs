/*
 * Keeps the feed's rows in step with the cloud. InitMessageData is the way in: it redraws a feed
 * that is loaded, or starts InitMessageList, which reads the recent messages once and then
 * registers listeners. Their callbacks edit messagesDataList and ask CheckRefreshMessages for a
 * redraw. ClearAllMessages resets the state and takes the listeners off, after which the feed can
 * be read again.
 */
using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

// The feed's rows: read once, and then kept current by the cloud's listeners.
partial class MyGuildActivityPanel
{
    /// <summary>How far ahead the listener for new messages looks.</summary>
    private static readonly TimeSpan ListeningTime = TimeSpan.FromDays(1);

    /// <summary>Oldest first.</summary>
    private readonly List<MessageCellViewData> messagesDataList = [];

    private bool _messageInited;
    private bool _messageIniting;
    /// <summary>
    /// The guild that the rows were read for. InitMessageData clears the feed when the profile
    /// names another.
    /// </summary>
    private string? feedGuildID;
    private DateTime listensUntil;

    /// <summary>Goes up whenever the feed is cleared, so that a read which was under way is dropped.</summary>
    private int feedNumber;

    private bool HasStoppedHearing => _messageInited && Device.UtcNow >= listensUntil;

    private static MessageCellViewData? RowOf(DocumentSnapshot snapshot) =>
        snapshot.Read<GuildMessageData>() is { } message ? new MessageCellViewData(snapshot.Id, message) : null;

    /// <summary>
    /// Null means that the read failed, which shows the retry note; an empty list is a quiet guild.
    /// </summary>
    private static async Task<List<DocumentSnapshot>?> ReadMessages()
    {
        try
        {
            return await Guilds.Service.GetMessageList(FirestoreConst.GuildMessageLastDay);
        }
        catch (CloudException fault)
        {
            Log.Warning($"The guild's messages could not be read: {fault.Message}");
            return null;
        }
    }

    private void InitMessageData()
    {
        if (feedGuildID != Guilds.Me.GuildID || HasStoppedHearing) ClearAllMessages();
        if (_messageInited)
        {
            Refresh();
            ScrollToLastMessage(instant: true);
        }
        else InitMyGuildActivity();

        CanUpdateDisplayMessages = true;
        Guilds.Service.unViewMessagesList.Clear();
    }

    /// <summary>
    /// Called on the one-second tick. Once the listening time is over it reads the feed afresh, and
    /// without a network it leaves that to a later tick.
    /// </summary>
    private void RenewListening()
    {
        if (HasStoppedHearing && GameManager.NetworkAvailable) InitMessageData();
    }

    private void InitMyGuildActivity()
    {
        // The out argument records the guild about to be read. It comes second, so a read under
        // way keeps its own guild.
        if (_messageIniting || !Guilds.Me.CheckGuildMember(out feedGuildID)) return;
        InitMessageList().Forget();
        Guilds.Service.ListenKickMemberCommands();
    }

    private async Task InitMessageList()
    {
        var number = feedNumber;
        (_messageIniting, loading.Active, error.Active) = (true, true, false);
        var messages = await ReadMessages();
        // The feed was cleared during the wait. The flags are left alone as well, because a newer
        // read may have set them.
        if (number != feedNumber) return;

        (_messageIniting, loading.Active, error.Active) = (false, false, messages == null);
        if (messages == null) return;

        // Drops documents that cannot be read and rows that are settled, such as a life request
        // with 5 helps of 5.
        messagesDataList.AddRange(messages.Select(RowOf).OfType<MessageCellViewData>().Where(row => !row.IsSettled));
        // Must precede Refresh, which shows the quiet sign only for a feed that is loaded.
        _messageInited = true;
        Refresh();
        ScrollToLastMessage(instant: true);
        listensUntil = Device.UtcNow + ListeningTime;
        // Registered once the rows are in place, so that a change or removal finds its row, and a
        // message that was already read is recognised by its ID and not added twice.
        Guilds.Service.RegisterOldMessagesListener(OnMessageModified, OnMessageRemoved);
        Guilds.Service.RegisterNewMessagesListener(OnNewMessageCome, OnMessageModified, OnMessageRemoved);
    }

    private MessageCellViewData? Find(string messageID) => messagesDataList.Find(row => row.messageID == messageID);

    private void OnNewMessageCome(DocumentSnapshot snapshot)
    {
        if (Find(snapshot.Id) != null || RowOf(snapshot) is not { } row) return;

        messagesDataList.Add(row);
        CheckRefreshMessages();
        // With the guild tab open the message is announced. Otherwise only a life request counts
        // as unviewed, once per ID, until InitMessageData empties that list.
        if (GuildTab.IsCurrent) Announce(row);
        else if (row.IsLifeRequest && !Guilds.Service.unViewMessagesList.Contains(row.messageID))
        {
            Guilds.Service.unViewMessagesList.Add(row.messageID);
            Guilds.Service.OnHasUnViewMessage.Raise();
        }
    }

    private void Announce(MessageCellViewData row)
    {
        AudioAssistant.Instance.PlaySfx(Sounds.Events.Message);
        scroller.CellAt<MessageCellView>(messagesDataList.IndexOf(row))?.Bump(0.05f);
    }

    private void OnMessageModified(DocumentSnapshot snapshot)
    {
        if (Find(snapshot.Id) is not { } row || snapshot.Read<GuildMessageData>() is not { } message) return;
        // The row object stays and only its data is swapped, so it keeps its place in the list.
        row.messageData = message;
        CheckRefreshMessages();
    }

    private void OnMessageRemoved(DocumentSnapshot snapshot) => Remove(Find(snapshot.Id));

    /// <summary>
    /// Takes the player's earlier request away without waiting for the cloud; a later report of its
    /// removal finds no row and does nothing. The flag is set after Remove, whose immediate redraw
    /// would clear it, so that it is up when the new request arrives.
    /// </summary>
    private void PredictHideOldLifeRequest()
    {
        Remove(messagesDataList.Find(row => row is { IsLifeRequest: true, IsMine: true }));
        _needScrollToLastMessage = true;
    }

    private void HideMessageCellView(MessageCellViewData cellViewData) => Remove(cellViewData);

    private void Remove(MessageCellViewData? row)
    {
        if (row != null && messagesDataList.Remove(row)) CheckRefreshMessages();
    }

    private void HandleLeftGuild()
    {
        ClearAllMessages();
        chatInputField.Text = "";
    }

    /// <summary>
    /// The order matters: the kick command is removed by guild ID, which ForgetMine wipes, and
    /// Publish has to come last to store the profile without its guild.
    /// </summary>
    private void HandleGotKick()
    {
        HandleLeftGuild();
        Guilds.Service.RemoveCommandKickMe(Guilds.Me.GuildID);
        Guilds.ForgetMine();
        Guilds.Publish();
    }

    private void ClearAllMessages()
    {
        // Together with the reset of _messageIniting, this lets a new read start while an old one
        // is still waiting; the old one sees another number and stops.
        feedNumber++;
        _messageInited = _messageIniting = loading.Active = error.Active = false;
        messagesDataList.Clear();
        Refresh();
        Guilds.Service.UnregisterGuildListeners();
    }
}

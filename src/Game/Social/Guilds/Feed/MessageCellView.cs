/*
 * Draws one row of the feed by switching between looks that are all built up front. SetData can be
 * called again with another message: it picks the look from the message's type and author, and
 * SetMessageItemByItem shows that one, hides the others and fills it. HideMessage hands the
 * current row back through the callback given at construction.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A cell of the feed. It holds every look, and shows the one that its message needs.</summary>
public sealed class MessageCellView : Component
{
    private readonly Dictionary<MessageCellViewType, BaseMessage> messageItemMap;
    private readonly Action<MessageCellViewData> hideMessage;
    private MessageCellViewData? _cellViewData;

    public MessageCellView(Action<MessageCellViewData> hideMessage)
    {
        this.hideMessage = hideMessage;
        messageItemMap = new()
        {
            [MessageCellViewType.MyChat] = new ChatCellViewItem(isMine: true),
            [MessageCellViewType.OtherChat] = new ChatCellViewItem(isMine: false),
            [MessageCellViewType.MyLifeRequest] = new LifeRequestCellViewItem(this, Tone.Gold),
            [MessageCellViewType.OtherLifeRequest] = new LifeRequestCellViewItem(this, Tone.Pink),
            [MessageCellViewType.JoinGuild] = new JoinGuildCellViewItem(),
        };
        Content = new Node().Holding(messageItemMap.Values.Select(item => item.Filling().Inactive()));
    }

    public void SetData(MessageCellViewData data)
    {
        _cellViewData = data;
        Node.Name = $"[Message]{data.messageData.OwnerName}";
        // A type that is not listed gives null, and the cell then shows none of its looks.
        SetMessageItemByItem(data.messageData.MessageType switch
        {
            GuildMessageType.Chat => data.IsMine ? MessageCellViewType.MyChat : MessageCellViewType.OtherChat,
            GuildMessageType.LifeRequest =>
                data.IsMine ? MessageCellViewType.MyLifeRequest : MessageCellViewType.OtherLifeRequest,
            GuildMessageType.JoinGuild => MessageCellViewType.JoinGuild,
            _ => null,
        }, data);
    }

    public void HideMessage()
    {
        // There is no row before the first SetData, so a call that early does nothing.
        if (_cellViewData != null) hideMessage(_cellViewData);
    }

    private void SetMessageItemByItem(MessageCellViewType? type, MessageCellViewData data)
    {
        // A null type equals no key, so the look of the previous message is switched off in that
        // case too.
        foreach (var (kind, item) in messageItemMap) item.Active = kind == type;
        if (type != null) messageItemMap[type.Value].Init(data);
    }
}

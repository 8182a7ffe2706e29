using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A row of the guild's feed.</summary>
public sealed class MessageCellViewData(string id, GuildMessageData message)
{
    private const int CharactersPerLine = 32;
    private const int LineSize = 35;
    private const int ChatFrameSize = 100;
    private const int LifeRequestSize = 180;
    private const int NoticeSize = 50;
    private const float PixelsPerUnit = 1.25f;

    public readonly string messageID = id;

    /// <summary>In the feed's own units. It stays when the message changes.</summary>
    public readonly float cellSize = GetMessageCellSize(message);

    public GuildMessageData messageData = message;

    /// <summary>In pixels.</summary>
    public float Height => cellSize * PixelsPerUnit;

    public bool IsMine => messageData.OwnerID == Guilds.Me.UserID;
    public bool IsLifeRequest => messageData.MessageType == GuildMessageType.LifeRequest;
    public int HelpCount => messageData.CurrentHelps?.Count ?? 0;
    public bool IsSettled => messageData.HideForAll || (IsLifeRequest && HelpCount >= messageData.MaxHelps);

    // The player's own messages follow the profile, so that a new name or face shows at once.
    public string AuthorName => IsMine ? Guilds.Me.UserName : messageData.OwnerName;
    public ProfileAvatarData AuthorAvatar => IsMine ? Guilds.Me.ProfileAvatarData : messageData.ProfileAvatarData;

    public static float GetMessageCellSize(GuildMessageData messageData) => messageData.MessageType switch
    {
        GuildMessageType.Chat => GetApproximatelyChatCellSize(messageData.Content ?? ""),
        GuildMessageType.LifeRequest => LifeRequestSize,
        _ => NoticeSize,
    };

    public static int GetApproximatelyChatCellSize(string content) =>
        (content.AsSpan().Count('\n') + (content.Length + CharactersPerLine - 1) / CharactersPerLine) * LineSize + ChatFrameSize;
}

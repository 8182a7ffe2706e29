namespace Boltwick.Game.Backend;

/// <summary>One entry of a guild's feed.</summary>
public sealed class GuildMessageData
{
    public GuildMessageType MessageType { get; set; }
    public string? OwnerID { get; set; }
    public string OwnerName { get; set; } = "";
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();

    /// <summary>By the author's device.</summary>
    public DateTime CreatedTime { get; set; }

    /// <summary>Only a chat line has one.</summary>
    public string? Content { get; set; }

    public int MaxHelps { get; set; }

    /// <summary>Only a life request has one. The keys are the helpers' user ids; the values mean nothing.</summary>
    public Dictionary<string, int>? CurrentHelps { get; set; }

    /// <summary>The life request has had all its answers.</summary>
    public bool HideForAll { get; set; }

    public static GuildMessageData By(UserGeneralData author, GuildMessageType type, string? content = null) => new()
    {
        MessageType = type,
        OwnerID = author.UserID,
        OwnerName = author.UserName,
        ProfileAvatarData = author.ProfileAvatarData,
        CreatedTime = Device.UtcNow,
        Content = content,
        MaxHelps = type == GuildMessageType.LifeRequest ? FirestoreConst.DefaultMaxLifePerRequest : 0,
        CurrentHelps = type == GuildMessageType.LifeRequest ? [] : null,
    };
}

namespace Boltwick.Game.Backend;

/// <summary>The player's notice document. Only the server writes it.</summary>
public sealed class FirestoreMessageData
{
    public GuildRequestAcceptance? GuildRequestAcceptance { get; set; }
    public string? UserID { get; set; }
}

namespace Boltwick.Cloud.Web;

/// <summary>An answer whose status is no error.</summary>
public sealed record WebReply(int Status, string Body);

namespace Boltwick.Cloud.Documents;

/// <param name="Document">For a removal, the document as it was last seen.</param>
public sealed record DocumentChange(ChangeKind Kind, DocumentSnapshot Document);

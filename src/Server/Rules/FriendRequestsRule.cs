/*
 * Judges a write by the cards whose keys changed, with a missing document counting as empty. The
 * owner may only remove cards, and anyone else may only add one under their own id.
 */
namespace Boltwick.Server.Rules;

/// <summary>Anyone may read the requests, because a sender writes the whole document back with one card more.</summary>
internal sealed class FriendRequestsRule : Rule
{
    public override Task<bool> MayReadAsync(Access access) => Yes;

    public override Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        var old = before?.Map("FriendRequestMap") ?? [];
        var cards = Shapes.FriendRequests.Check(after).Map("FriendRequestMap");
        foreach (var sender in old.ChangedKeys(cards))
        {
            if (access.IsOwner) Refuse.Unless(!cards.ContainsKey(sender), "The recipient only removes requests.");
            else Refuse.Unless(IsOwnNewCard(sender), "A sender only adds a card of their own.");
        }
        return Task.CompletedTask;

        // Refuses to replace a card already there, and the new card's UserID must equal its key.
        bool IsOwnNewCard(string sender) =>
            sender == access.Caller && !old.ContainsKey(sender) && cards.Map(sender).Text("UserID") == sender;
    }
}

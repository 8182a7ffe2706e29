/*
 * Carries one message from the socket; ListenerLine matches its Id with the awaited barrier first,
 * then with a listener.
 */
namespace Boltwick.Cloud.Wire;

public sealed record Delivery(int Id, DeliveryKind Kind, Document[] Documents, Problem? Problem = null);

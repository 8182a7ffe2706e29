namespace Boltwick.Game.Backend;

/// <summary>Follows the player's notice document, and tells the event hub of each change.</summary>
public sealed class FirestoreMessage : CloudService
{
    /// <summary>Null before the first delivery; an empty record while there is no document.</summary>
    public FirestoreMessageData? messageData;

    private IDisposable? _listener;

    public void FetchAndListenMessageData()
    {
        _listener?.Dispose();
        _listener = Hub.FirestoreMessageDocument.Listen(snapshot =>
        {
            messageData = snapshot.Read<FirestoreMessageData>() ?? new FirestoreMessageData();
            VXDebug.Log("Update firestore message data succeed");
            Evm.OnUpdateFirestoreMessage.Raise();
        });
    }

    protected override void OnDestroy() => _listener?.Dispose();
}

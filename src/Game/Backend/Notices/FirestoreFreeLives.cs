using Boltwick.Cloud.Documents;

namespace Boltwick.Game.Backend;

/// <summary>Follows the lives that guild mates have given the player.</summary>
public sealed class FirestoreFreeLives : CloudService
{
    public readonly Signal OnUpdateFreeLives = new();

    /// <summary>By gift id. Each delivery replaces the map.</summary>
    public Dictionary<string, LifeHelpUserData> CurrentFreeLivesMap = [];

    /// <summary>Taken, but still stored. The echo of an earlier write must not offer them again.</summary>
    private readonly HashSet<string> beingTaken = [];

    private IDisposable? _freeLivesListener;

    public int CurrentFreeLivesCount => CurrentFreeLivesMap.Count;

    private static DocumentReference MyFreeLivesDocument =>
        Hub.MyUserGeneral.Collection(FirestoreConst.RelationshipsCollection).Document(FirestoreConst.FreeLivesSubDocument);

    public void Init()
    {
        StopFollowing();
        _freeLivesListener = MyFreeLivesDocument.Listen(snapshot =>
        {
            CurrentFreeLivesMap = snapshot.Read<FreeLivesData>()?.FreeLivesMap ?? [];
            foreach (var gift in beingTaken) CurrentFreeLivesMap.Remove(gift);
            OnUpdateFreeLives.Raise();
        });
    }

    /// <summary>Only uses the gift up: the caller grants the life.</summary>
    public void ConsumeAnFreeLive(string freeLiveID) => Start(async () =>
    {
        CurrentFreeLivesMap.Remove(freeLiveID);
        beingTaken.Add(freeLiveID);
        try
        {
            await MyFreeLivesDocument.RemoveFieldAsync(nameof(FreeLivesData.FreeLivesMap), freeLiveID);
        }
        finally
        {
            beingTaken.Remove(freeLiveID);
        }
    });

    protected override void OnEnable() => Listen(Evm.OnSignInSucceed, StopFollowing);

    protected override void OnDestroy() => StopFollowing();

    private void StopFollowing() => _freeLivesListener?.Dispose();
}

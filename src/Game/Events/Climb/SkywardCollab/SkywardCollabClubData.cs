namespace Boltwick.Game.Events.Climb;

/// <summary>The document that a guild's members fill together during one week.</summary>
public sealed class SkywardCollabClubData
{
    public string TimeID { get; set; } = "";

    /// <summary>By user id.</summary>
    public Dictionary<string, Participant> ParticipantMap { get; set; } = [];

    /// <summary>A copy that shares nothing with this one, for a transaction that may run again.</summary>
    public SkywardCollabClubData Clone() => new()
    {
        TimeID = TimeID,
        ParticipantMap = ParticipantMap.ToDictionary(pair => pair.Key, pair => pair.Value?.Clone() ?? new Participant()),
    };

    /// <summary>
    /// Folds the cloud's copy of the same week into this one. The player's own count is the larger of the two, since each
    /// device adds to it before the cloud hears; every other member's entry is the cloud's, which only that member writes.
    /// </summary>
    public void Merge(SkywardCollabClubData other, string myID)
    {
        TimeID = other.TimeID;
        ParticipantMap ??= [];
        if (other.ParticipantMap == null) return;

        foreach (var userID in ParticipantMap.Keys.Where(id => id != myID && !other.ParticipantMap.ContainsKey(id)).ToList())
            ParticipantMap.Remove(userID);

        foreach (var (userID, theirs) in other.ParticipantMap)
        {
            var cloud = theirs ?? new Participant();
            if (userID != myID)
            {
                ParticipantMap[userID] = cloud.Clone();
                continue;
            }

            if (ParticipantMap.GetValueOrDefault(userID) is not { } mine)
                ParticipantMap[userID] = cloud.Clone();
            else
                mine.CollectibleCount = Math.Max(mine.CollectibleCount, cloud.CollectibleCount);
        }
    }

    /// <summary>The player's own count, 0 without an entry.</summary>
    public int CountOf(string? userID) =>
        userID != null && ParticipantMap?.GetValueOrDefault(userID) is { } entry ? entry.CollectibleCount : 0;

    public int Total() => ParticipantMap?.Values.Sum(entry => entry?.CollectibleCount ?? 0) ?? 0;

    public sealed class Participant
    {
        public int CollectibleCount { get; set; }
        public DateTime LastProgressDateTime { get; set; }

        public void Match(Participant other) => CollectibleCount = other.CollectibleCount;

        public Participant Clone() => new() { CollectibleCount = CollectibleCount, LastProgressDateTime = LastProgressDateTime };
    }
}

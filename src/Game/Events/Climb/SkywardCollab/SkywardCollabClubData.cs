namespace Boltwick.Game.Events.Climb;

/// <summary>The document that a guild's members fill together during one week.</summary>
public sealed class SkywardCollabClubData
{
    public string TimeID { get; set; } = "";

    /// <summary>By user id.</summary>
    public Dictionary<string, Participant> ParticipantMap { get; set; } = [];

    public sealed class Participant
    {
        public int CollectibleCount { get; set; }
        public DateTime LastProgressDateTime { get; set; }

        public void Match(Participant other) => CollectibleCount = other.CollectibleCount;
    }
}

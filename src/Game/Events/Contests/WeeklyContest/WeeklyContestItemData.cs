namespace Boltwick.Game.Events.Contests;

/// <summary>A line of the standings.</summary>
public sealed class WeeklyContestItemData
{
    private static readonly WeeklyContestCompare Comparer = new();

    private WeeklyContestItemData(WeeklyContestUser participant)
    {
        ParticipantData = participant;
        Score = Math.Max(0, (IsLocalUser ? Me.Level : participant.LastCheckLevel) - participant.InitLevel);
    }

    public WeeklyContestUser ParticipantData { get; }

    /// <summary>Levels gained in this contest.</summary>
    public int Score { get; }

    public string? UserID => ParticipantData.UserID;

    public bool IsLocalUser => UserID == Me.UserID;

    private static UserGeneralData Me => GameManager.Instance.data.generalData;

    /// <summary>Best first. Equal scores keep the participants' order, so a tie comes out the same every time.</summary>
    public static List<WeeklyContestItemData> Rank(IEnumerable<WeeklyContestUser>? participants, out int localUserRankIndex)
    {
        List<WeeklyContestItemData> board = [.. (participants ?? []).Select(user => new WeeklyContestItemData(user)).Order(Comparer)];
        localUserRankIndex = Math.Max(0, board.FindLastIndex(row => row.IsLocalUser));
        return board;
    }
}

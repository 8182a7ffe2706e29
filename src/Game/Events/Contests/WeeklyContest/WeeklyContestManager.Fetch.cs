using Boltwick.Game.Backend;

namespace Boltwick.Game.Events.Contests;

// Forming a contest, following its rivals, and closing it.
partial class WeeklyContestManager
{
    private const int Candidates = 12;
    private const int MostRivals = 9;
    private const int DaysAWeek = 7;

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromHours(1);

    private async Task Fetch()
    {
        userStatus = GetWeeklyContestUserStatus();

        // Without an account the player could not be told from the rivals.
        if (string.IsNullOrEmpty(Me.UserID)) return;

        if (CurrentContest is { Participants: { } participants } contest) await FetchForFamiliar(contest, participants);
        else if (!_doneGetNewContest) await FetchForNewbie();
    }

    private async Task FetchForNewbie()
    {
        Say("Get new contest for newbie");
        if (!await FormContest()) return;

        // A pull from the cloud may have brought a contest meanwhile.
        if (GetWeeklyContestUserStatus() == WeeklyContestUserStatus.Newbie) RegisterNewWeeklyContest();
        else BeginWatchingRank();
        _fetchedWeeklyContest = true;
    }

    private async Task FetchForFamiliar(WeeklyContestData contest, List<WeeklyContestUser> participants)
    {
        Say("Get contest for familiar");
        var userID = Me.UserID;

        // Progress can move to a new account, and the first entry is always the player's.
        if (participants.Count > 0 && !participants.Exists(user => user.UserID == userID)) participants[0].UserID = userID;

        var isOver = contest.IsOver;
        if (isOver)
        {
            Say("Current weekly contest over, get new contest group data");
            await GenerateFakeUntrackProgressForOthers(contest, participants);
            if (!_doneGetNewContest) await TryFormNextContest();
        }
        else
        {
            Say("Current weekly still existing, get this contest");
            await FetchCurrentContestParticipants(contest, participants);
        }
        if (Me.UserID != userID) return;

        _fetchedWeeklyContest = true;
        _currentLocalUserRankIndex = CalculateLocalUserRankIndex();
        if (!isOver && !_doneGetCurrentContest)
        {
            _doneGetCurrentContest = true;
            BeginWatchingRank();
        }
        OnCompleteFetchingWeeklyContestData.Raise();
        Say($"Current local rank index: {_currentLocalUserRankIndex}");
    }

    /// <summary>
    /// The ended contest stays open to be claimed even when the next cannot be formed now: the claim tries again. Only a
    /// failure of the outside world is let go, so that any other fault still shows.
    /// </summary>
    private async Task TryFormNextContest()
    {
        try
        {
            await FormContest();
        }
        catch (Exception exception) when (Tasks.IsOutsideFailure(exception))
        {
            Say($"No next contest yet: {exception.Message}");
        }
    }

    /// <returns>False when another player signed in meanwhile.</returns>
    private async Task<bool> FormContest()
    {
        var userID = Me.UserID;
        var candidates = await FirestoreManager.Instance.GetActiveUsers(Candidates, minLevel: 0);
        if (Me.UserID != userID) return false;

        Qelt.Shuffle(candidates);
        List<WeeklyContestUser> participants = [WeeklyContestUser.FromUserGeneralToWeeklyContestUser(Me)];
        foreach (var candidate in candidates.Take(MostRivals))
        {
            if (participants.Exists(user => user.UserID == candidate.UserID)) continue;

            var rival = WeeklyContestUser.FromUserGeneralToWeeklyContestUser(candidate);
            rival.ApplyFakeInit();
            participants.Add(rival);
        }

        var today = TimerUtils.UtcToday;
        _newWeeklyContest = new WeeklyContestData
        {
            Participants = participants,
            Start = today,
            DaysLasting = DaysAWeek - WeeklyContestData.DaysSinceMonday(today),
        };
        return _doneGetNewContest = true;
    }

    private async Task FetchCurrentContestParticipants(WeeklyContestData contest, List<WeeklyContestUser> participants)
    {
        if (_isFetchingCurrentContest || TimerUtils.UtcNow < contest.LastTimeUpdate + RefreshInterval)
        {
            Say(_isFetchingCurrentContest ? "Current weekly contest is still fetching!" : "Don't need update participant data");
            return;
        }

        Say("Get participants data");
        _isFetchingCurrentContest = true;
        try
        {
            foreach (var (participant, profile) in await ReadProfiles(participants))
            {
                participant.TakeLooksFrom(profile);
                participant.LastCheckLevel = profile.Level;
            }
            contest.LastTimeUpdate = TimerUtils.UtcNow;
        }
        finally
        {
            _isFetchingCurrentContest = false;
        }
    }

    /// <summary>The rivals' present levels include what they won after the end, so their last stretch is projected instead.</summary>
    private static async Task GenerateFakeUntrackProgressForOthers(WeeklyContestData contest, List<WeeklyContestUser> participants)
    {
        if (contest.IsClosed) return;

        var found = await ReadProfiles(participants);
        foreach (var (participant, profile) in found)
        {
            participant.TakeLooksFrom(profile);
            participant.LastCheckLevel += contest.ProjectedGain(participant);
        }

        // When not even the player's own profile was found, the cloud is away and a later fetch has to do this.
        if (found.Count > 0) contest.LastTimeUpdate = contest.End;
    }

    private static async Task<List<(WeeklyContestUser, UserGeneralData)>> ReadProfiles(List<WeeklyContestUser> participants)
    {
        var found = new List<(WeeklyContestUser, UserGeneralData)>();
        foreach (var participant in participants)
        {
            if (await FirestoreManager.Instance.GetGeneralDataFromAnUser(participant.UserID) is { } profile)
                found.Add((participant, profile));
        }
        return found;
    }
}

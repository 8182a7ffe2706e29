namespace Boltwick.Game.Events.Contests;

/// <summary>
/// A race of up to ten players on the levels gained until Monday. An ended contest stays the player's until it is claimed;
/// the next one waits here meanwhile. Nothing is saved here: the contest goes along with the next save.
/// </summary>
public sealed partial class WeeklyContestManager : VXSingleton<WeeklyContestManager>
{
    public readonly Signal OnCompleteFetchingWeeklyContestData = new();

    private WeeklyContestUserStatus userStatus;
    private WeeklyContestData? _newWeeklyContest;
    private int _currentLocalUserRankIndex;
    private int _lastCheckIncreaseRankIndex;
    private bool _doneGetNewContest;
    private bool _fetchedWeeklyContest;
    private bool _isFetchingCurrentContest;
    private bool _doneGetCurrentContest;

    public WeeklyContestData? CurrentContest => Player.WeeklyContestData;

    public bool UnlockWeeklyContest => Player.OnboardingData.IsOnboardingDone(OnboardingType.WeeklyContest);

    public bool IsWeeklyContestFetched => _fetchedWeeklyContest;

    public bool IsWeeklyContestAvailable =>
        UnlockWeeklyContest && _fetchedWeeklyContest && userStatus != WeeklyContestUserStatus.NotOpened;

    /// <summary>In seconds.</summary>
    public int RemainContestTime => CurrentContest is { } contest ? (int)Math.Round((contest.End - TimerUtils.UtcNow).TotalSeconds) : 0;

    /// <summary>The player's place when this run first saw the contest; the tab shows the climb from there.</summary>
    public int BeginLocalUserRankIndex { get; private set; }

    /// <summary>There is a contest to follow the player's own, and it has not run out while it waited.</summary>
    public bool HasNextContest => _newWeeklyContest is { IsOver: false } && _newWeeklyContest != CurrentContest;

    private static UserPrivateData Player => Gm.data.privateData;
    private static UserGeneralData Me => Gm.data.generalData;

    public void FetchContest()
    {
        _fetchedWeeklyContest = false;
        if (!Player.OnboardingData.IsOnboardingDone(OnboardingType.WeeklyContestTeaser)) return;

        Say("Fetch weekly contest");
        Fetch().Forget();
    }

    public bool IsCurrentWeeklyContestOver() => CurrentContest is { IsOver: true };

    public bool CheckRankIncrease()
    {
        var rankIndex = CalculateLocalUserRankIndex();
        var hasClimbed = rankIndex < _lastCheckIncreaseRankIndex;
        Say($"New rank index: {rankIndex}, increase rank: {hasClimbed}");
        return hasClimbed;
    }

    /// <summary>The player has seen the present place.</summary>
    public void UpdateLastCheckIncreaseRank() => _lastCheckIncreaseRankIndex = _currentLocalUserRankIndex;

    /// <summary>Makes sure of <see cref="HasNextContest"/>; it fails when the cloud is out of reach.</summary>
    public async Task PrepareNextContest()
    {
        if (!HasNextContest) await FormContest();
    }

    public void RegisterNewWeeklyContest()
    {
        Player.WeeklyContestData = _newWeeklyContest;
        BeginWatchingRank();
    }

    protected override void OnEnable() => Listen(Evm.OnSignInSucceed, ResetContestData);

    private static void Say(string news) => VXDebug.Log($"WeeklyContest - {news}");

    private WeeklyContestUserStatus GetWeeklyContestUserStatus() =>
        CurrentContest?.Participants == null ? WeeklyContestUserStatus.Newbie : WeeklyContestUserStatus.Familiar;

    private int CalculateLocalUserRankIndex()
    {
        WeeklyContestItemData.Rank(CurrentContest?.Participants, out var rankIndex);
        return rankIndex;
    }

    private void BeginWatchingRank() =>
        BeginLocalUserRankIndex = _lastCheckIncreaseRankIndex = _currentLocalUserRankIndex = CalculateLocalUserRankIndex();

    private void ResetContestData()
    {
        _doneGetNewContest = _fetchedWeeklyContest = _doneGetCurrentContest = false;
        _newWeeklyContest = null;
        BeginLocalUserRankIndex = 0;
    }
}

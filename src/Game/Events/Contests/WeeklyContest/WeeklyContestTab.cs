/*
 * Shows the ranked board of the current contest and keeps the views in step with it. SetContent
 * leads to DisplayContestInfo, which ranks the participants, binds them to the podium and rows,
 * sets the timer and claim area, and plays an effect if the player has climbed since the last
 * look. CalculateContestRank has to run before CheckContestTimeLimit, which reads the new rank and
 * may replace the small field's text. Claiming goes through the same two steps to show the next
 * contest.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>The contest's page among the rankings: a podium, the rest of the field below it, and the time left.</summary>
public sealed partial class WeeklyContestTab : GeneralTabContent
{
    internal const string ContentId = "weekly_contest";

    private const string FeatureName = "WeeklyContest";
    private const int Podium = WeeklyContestConfig.PodiumPlaces;

    private readonly WeeklyContestPodiumPlace[] topThreeUsers;
    private readonly TooltipEnhanced top1Tooltip = new();
    private readonly ViewUserProfileTooltip viewProfileTooltip;
    private readonly Stack participantContainer;
    private readonly ScrollView scrollRect;
    private readonly ScrollDetector scrollDetector;
    private readonly WeeklyContestIncreaseRankEffect increaseRankEffect;
    private readonly UIClockTimer contestTime;
    private readonly WeeklyContestClaimArea claimArea;
    private readonly Label buttonEndText;
    private readonly Node smallField;
    private readonly Label smallFieldText;
    private readonly Particles newContextParticle = new(Effects.ConfettiBurst);
    private readonly InputLock inputLock = new();
    /// <summary>
    /// Grows to the largest board shown so far; spare rows are hidden and used again.
    /// </summary>
    private readonly List<WeeklyContestRow> _belowParticipants = [];
    private List<WeeklyContestItemData> _weeklyContestBoardData = [];
    private int _localUserRankIndex;
    /// <summary>
    /// The account that _localUserRankIndex belongs to, so that one player's place is not compared
    /// with another's.
    /// </summary>
    private string? _currentUser;

    private static WeeklyContestManager Manager => WeeklyContestManager.Instance;

    /// <summary>
    /// An item's position in this sequence is its rank index: the podium first, then the rows.
    /// </summary>
    private IEnumerable<WeeklyContestItemUI> Items => topThreeUsers.Concat<WeeklyContestItemUI>(_belowParticipants);

    public override void InitOnce()
    {
    }

    public override void SetContent()
    {
        DisplayContestInfo();
        // The onboarding step and its tracking are done on a visit for which this trigger holds.
        if (!Cfg.gameCfg.onboardingConfig.IsOnboardingTriggerFromUnlocked(OnboardingType.ViewWeeklyContest)) return;

        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.ViewWeeklyContest);
        AnalyticManager.TrackFirstTimeAction(Gm.data.generalData.Level, FeatureName);
    }

    public void ShowInfo()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        PopupWeeklyContestInfo.Show();
        AnalyticManager.TrackSelectContent("button_info", ContentId);
    }

    /// <summary>
    /// Opening the prize tooltip closes the profile tooltip, so the two do not overlap.
    /// </summary>
    protected override void OnEnable() => Listen(top1Tooltip.OnShow, viewProfileTooltip.HideTooltip);

    private void DisplayContestInfo()
    {
        if (!Manager.IsWeeklyContestAvailable) return;

        var userID = Gm.data.generalData.UserID;
        // On the first display for an account there is no earlier place on this page, so the
        // manager's starting place stands in. This has to be read before CalculateContestRank
        // overwrites the index.
        var lastSeen = userID == _currentUser ? _localUserRankIndex : Manager.BeginLocalUserRankIndex;
        _currentUser = userID;
        CalculateContestRank();
        CheckContestTimeLimit();
        // A lower index is a better place: going from 5 to 3 plays the effect, while staying or
        // falling does not.
        if (_localUserRankIndex < lastSeen) DisplayRankWithIncreaseEffect(_localUserRankIndex, lastSeen);
    }

    private void CalculateContestRank()
    {
        _weeklyContestBoardData = WeeklyContestItemData.Rank(Manager.CurrentContest?.Participants, out _localUserRankIndex);
        // The manager marks its last calculated place as seen, and CheckRankIncrease counts a
        // climb from there.
        Manager.UpdateLastCheckIncreaseRank();

        var count = _weeklyContestBoardData.Count;
        // Creates just the missing rows: a board of ten needs seven below the podium, and a later
        // board of eight creates none.
        while (Podium + _belowParticipants.Count < count)
        {
            VXDebug.Log($"Create new weekly contest item for: {_belowParticipants.Count}");
            _belowParticipants.Add(participantContainer.Add(new WeeklyContestRow(scrollDetector)));
        }
        foreach (var (i, item) in Items.Index())
        {
            // A board can be shorter than the podium or the existing rows, and the places without
            // data are hidden.
            item.Active = i < count;
            if (item.Active) item.SetData(_weeklyContestBoardData[i], i, () => ToggleShowPopupViewProfile(item));
        }
        // With nobody below the podium the list would be empty, so the mascot and a message fill
        // it.
        smallField.Active = count <= Podium;
        smallFieldText.Phrase = count == 1 ? Strings.Weekly.Alone : Strings.Weekly.KeepWinning;
    }

    private void DisplayRankWithIncreaseEffect(int newRankIndex, int oldRankIndex)
    {
        if (newRankIndex < Podium)
        {
            topThreeUsers[newRankIndex].HighlightMe();
            VXDebug.Log("Weekly contest - increase rank at top");
            return;
        }

        VXDebug.Log($"Increase rank - Old Rank Index {oldRankIndex}");
        VXDebug.Log($"Increase rank - New Rank Index {newRankIndex}");
        // The earlier place may lie beyond the present board. With eight entries an old index of 9
        // becomes 7, which is row 4 once the podium's three are taken off.
        var from = Math.Min(oldRankIndex, _weeklyContestBoardData.Count - 1);
        increaseRankEffect.IncreaseRankEffect(_belowParticipants, from - Podium, newRankIndex - Podium);
        VXDebug.Log("Weekly contest - increase rank at below");
    }

    private void CheckContestTimeLimit()
    {
        var isOver = Manager.IsCurrentWeeklyContestOver();
        contestTime.InitTimer(isOver ? -1 : Manager.RemainContestTime);
        // A podium rank promises a prize to claim; any other rank can only continue to the next
        // contest.
        buttonEndText.Phrase = _localUserRankIndex < Podium ? Strings.Weekly.Claim : Strings.Weekly.Continue;
        if (isOver) smallFieldText.Phrase = Strings.Weekly.Over;
        if (isOver) claimArea.Show();
        else claimArea.Active = false;
    }

    /// <summary>
    /// The item is captured and not its data, so the profile opened is that of the participant it
    /// shows at that moment.
    /// </summary>
    private void ToggleShowPopupViewProfile(WeeklyContestItemUI item) => viewProfileTooltip.Toggle(item, () =>
    {
        if (item.UserID is { } userID) PopupUserProfile.Show(userID);
        AnalyticManager.TrackSelectContent("button_profile", ContentId);
    });
}

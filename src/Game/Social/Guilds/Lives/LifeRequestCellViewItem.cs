/*
 * Shows one request for lives and sends the player's help for it. Init binds the cell to a message
 * and takes the higher of the cloud's count and the one predicted in HelpDict. SendHelpMake pays
 * the reward, records the prediction and fills the bar, and the help is reported to the guild
 * service when the bar has filled. Cells are reused, so Init first ends whatever the previous
 * request left running.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Social;

/// <summary>A request for lives in the feed. Each guild mate can answer it once, and it leaves when it is full.</summary>
public sealed partial class LifeRequestCellViewItem : BaseMessage
{
    private const float FillTime = 0.35f;
    private const float HideDelay = 0.6f;

    /// <summary>
    /// The requests that the player has answered in this run, each with its count after that help. It covers the time until
    /// the cloud reports the same.
    /// </summary>
    private static readonly Dictionary<string, int> HelpDict = [];

    private readonly UserAvatar userAvatar;
    private readonly Label recipientNameText;
    private readonly ProgressBar progressSlider;
    private readonly VXButton helpButton;
    private readonly UIAnimationFromScale hideAnim;
    private Tween? fill;
    private int _currentHelp;
    private int _maxHelp;

    public override void Init(MessageCellViewData cellViewData)
    {
        base.Init(cellViewData);
        // The cell may have been taken from a request that was still filling or leaving.
        fill?.Finish();
        // A DelayHide left over from the previous request would otherwise hide the new one.
        StopRoutines();
        hideAnim.Kill();

        // Either source is enough: the player's help in this run, or the player's ID among the
        // helpers the cloud reports. Without an entry predicted is 0, so the cloud's count stands.
        // With 2 from the cloud and 3 predicted the bar shows 3, and once the cloud says 4 it
        // shows 4.
        var hasHelped = HelpDict.TryGetValue(cellViewData.messageID, out var predicted)
            || cellViewData.messageData.CurrentHelps?.ContainsKey(Guilds.Me.UserID ?? "") == true;
        (_currentHelp, _maxHelp) = (Math.Max(cellViewData.HelpCount, predicted), cellViewData.messageData.MaxHelps);
        recipientNameText.Format(Strings.Guild.AsksForLives, Markup.Escape(cellViewData.AuthorName));
        userAvatar.Init(cellViewData.AuthorAvatar);
        progressSlider.Set(_currentHelp, _maxHelp);
        helpButton.Active = !cellViewData.IsMine;
        helpButton.Interactable = !hasHelped && _currentHelp < _maxHelp;
        // A request that is already full stays in view for HideDelay, so that the full bar can be
        // seen, and then leaves.
        if (_currentHelp >= _maxHelp && IsRunning) Run(DelayHide());
    }

    public void SendHelpMake()
    {
        // Off before anything else, so a second tap cannot send help twice.
        helpButton.Interactable = false;
        Guilds.Track("send_life_help");
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.ClubLifeHelp, 1);
        // The request is held in a local, because the cell may show another one by the time the
        // bar has filled and UpdateMessage runs.
        if (_cellViewData is not { } request || _currentHelp >= _maxHelp) return;

        // The reward and the player's own count go up once for each message in a run, even if the
        // method is called again for it.
        if (!HelpDict.ContainsKey(request.messageID))
        {
            GetRewardMakeHelp();
            Guilds.Me.HelpsMake++;
        }
        HelpDict[request.messageID] = _currentHelp + 1;
        TweenProgress(() => UpdateMessage(request).Forget());
        FirestoreManager.Instance.WebRequest.GiveFreeLife(request.messageData.OwnerID).Forget();
        AnalyticManager.TrackGuildSendHelp();
    }

    private static async Task UpdateMessage(MessageCellViewData request)
    {
        // The guild's count of the player's helps rises only when the service reports that the
        // help was taken.
        if (await Guilds.Service.SendHelpMake(request.messageID, request.messageData.MaxHelps))
            Guilds.Service.IncreaseMyHelpsCountInGuild();
    }

    private static void ToggleMessageDisplay(bool canUpdate) => MyGuildActivityPanel.CanUpdateDisplayMessages = canUpdate;

    private void GetRewardMakeHelp() =>
        CompactRewardController.Instance.GetReward(Guilds.Config.madeHelpRewards, helpButton.Node.WorldPosition, "ClubMadeHelp");

    private void TweenProgress(Action onComplete)
    {
        // The switch is static and so shared by the whole feed. It holds back message updates
        // while the bar fills and is set again on completion.
        ToggleMessageDisplay(false);
        progressSlider.Label.Text = $"{_currentHelp + 1}/{_maxHelp}";
        // _currentHelp itself is not raised, hence the + 1 in text and bar. With 2 helps of 5 the
        // label reads 3/5 and the bar goes to 0.6. The 1f keeps the division from being done in
        // integers.
        fill = progressSlider.FillTo((_currentHelp + 1f) / _maxHelp, FillTime).OnComplete(() =>
        {
            ToggleMessageDisplay(true);
            onComplete();
        });
    }

    private IEnumerator<Wait> DelayHide()
    {
        yield return Wait.Seconds(HideDelay);
        hideAnim.PlayAnim();
    }
}

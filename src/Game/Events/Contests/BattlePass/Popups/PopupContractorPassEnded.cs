/*
 * Closes a finished season and lets whoever waits on endHandler go on. Continue runs the caller's
 * callback, closes the popup, then either finishes at once or opens PopupContractorPassRewards and
 * finishes through its onEnded. Both ways end in Finish, which starts the pause before the next
 * season and triggers the handler.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The season is over: on to its rewards, unless nothing is left to do, and then the pause before the next one.</summary>
public sealed class PopupContractorPassEnded : UIPanel
{
    /// <summary>What the home queue waits for.</summary>
    public PendingActionEndHandler endHandler = new();

    private readonly PopupAnimCloser animHideGroup;
    private Action? _continueCallback;

    public PopupContractorPassEnded()
    {
        var dialog = Dialog(Strings.SeasonPass.EndedTitle, onClose: null, Tone.Gold, Tone.Orange,
            Picture(Art.Pass.Hero, DialogWidth).Holding(Icon(Art.Icons.Clock, 120).Pinned(Anchors.BottomRight, -20, 20)),
            Body(Strings.SeasonPass.EndedPitch),
            Button(Continue, Tone.Green, Strings.Ui.Continue));
        Content = dialog;
        animHideGroup = dialog.Closer(Close);
    }

    public static PopupContractorPassEnded? Instance => Showing<PopupContractorPassEnded>();

    private static ContractorSeasonData Season => BattlePassData.Season;

    /// <param name="continueCallback">Runs as the player goes on, as the pass's popup closes itself.</param>
    public static PopupContractorPassEnded Show(Action? continueCallback) =>
        Open<PopupContractorPassEnded>(popup => popup._continueCallback = continueCallback);

    public override void OnAppear()
    {
        base.OnAppear();
        // Each appearance gets its own handler, so a waiter has to take endHandler after this; one
        // taken earlier is not the one that Continue triggers.
        endHandler = new PendingActionEndHandler();
        AudioAssistant.Instance.PlaySfx(Sounds.Pass.SeasonOver);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        _continueCallback = null;
    }

    public void Continue()
    {
        // Read before the callback and the close, so the choice below rests on what was claimable
        // at the tap.
        var rewards = Season.GetAvailableRewards();
        var callback = _continueCallback;
        _continueCallback = null;
        callback?.Invoke();
        animHideGroup.Close();

        // Held locally because the rewards popup may end much later, when the field could already
        // hold another appearance's handler.
        var handler = endHandler;
        // With no rewards left but the gold pass off and the end not yet viewed, the rewards popup
        // still opens to make its last gold offer.
        if (rewards.Count == 0 && (Season.GoldPass.IsActivated || Season.EndViewed))
        {
            Season.MarkEndViewed();
            Finish(handler);
            return;
        }
        PopupContractorPassRewards.Show().onEnded = () => Finish(handler);
    }

    private static void Finish(PendingActionEndHandler handler)
    {
        Season.TryPrepareNewSeason();
        handler.Trigger();
    }
}

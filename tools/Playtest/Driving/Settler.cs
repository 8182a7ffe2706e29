using Boltwick.Game.Economy;

namespace Boltwick.Playtest.Driving;

/// <summary>
/// Taps its way out of whatever lies over the screen. It knows no panel: it goes by what is drawn in front and by what the
/// buttons are called, leaving before accepting, and accepting before anything that spends or starts a level.
/// </summary>
internal sealed class Settler(GameDriver game)
{
    // In seconds. The quiet time outlasts the pauses between two queued popups.
    private const float Step = 0.2f, QuietTime = 1.2f, LongestSettling = 240;

    /// <summary>Seconds between two taps on one button, and before one that nothing is known of.</summary>
    private const float Hesitation = 1;

    /// <summary>Seconds that a better button is given to appear before a costly one is tapped.</summary>
    private const float Reluctance = 8;

    private static readonly string[] Leaving = ["Close", "Cancel", "Skip", "Later", "Refuse", "Decline", "No, thanks"];
    private static readonly string[] Accepting = ["Claim", "Continue", "Collect", "Got it", "Finish", "Next"];
    private static readonly string[] Costly = ["Buy", "Purchase", "Ads", "video", "Refill", "Play", "Start", "Quit", "SignOut"];

    private static readonly Vector2 Middle = Stage.PictureSize / 2;

    private readonly Dictionary<Node, int> taps = [];
    private float sinceTap;

    private static GUIManager Gui => GUIManager.Instance;

    /// <summary>False if the screen did not come clear.</summary>
    public bool Run()
    {
        for (float elapsed = 0, quiet = 0; elapsed < LongestSettling; elapsed += Step)
        {
            var isCovered = !IsSittingThrough() && IsCovered();
            quiet = isCovered || IsBusy() ? 0 : quiet + Step;
            if (quiet >= QuietTime) return true;

            sinceTap = isCovered ? sinceTap + Step : 0;
            if (isCovered) Act();
            else game.Wait(Step);
        }
        return false;
    }

    /// <summary>An ad is watched to its end, as leaving it would forfeit its reward.</summary>
    private bool IsSittingThrough() => game.IsLoading || AdManager.Instance.IsWatchingFullscreenAds;

    /// <summary>Something is under way that ends by itself.</summary>
    private bool IsBusy() =>
        IsSittingThrough() || !Gui.Interactable || PopupsShowing().Any() || RewardController.Instance.IsGettingReward;

    private bool IsCovered() =>
        Gui.Tutorial.IsShowingTut || Gui.InstructionTooltip.IsEnable
        || PopupsShowing().Any(panel => panel is not PopupNotification)
        || game.Stage.Root.Shown().Any(node => node.HitTarget && IsInFront(node));

    private static IEnumerable<UIPanel> PopupsShowing() => Gui.ShowingPanels.Where(panel => panel != Gui.GetCurrentScreen());

    private static Sorting SortingOf(Node node) =>
        node.Ancestry().Select(above => above.Sorting).FirstOrDefault(s => s != null) ?? default;

    // Of what the system lays over the game, a banner stays for good: only what covers the middle counts.
    private bool IsInFront(Node node) =>
        GuiOrder.Screens.IsBehind(SortingOf(node)) && node.Ancestry().All(above => above.BlocksInput)
        && (SortingOf(node).IsBehind(GuiOrder.System)
            || (game.Stage.Pointer.HitTest(Middle) is { } hit && SortingOf(hit) == GuiOrder.System));

    private void Act()
    {
        var choice = Choices().OrderBy(choice => choice.Delay).Cast<(Node Node, Vector2 At, float Delay)?>().FirstOrDefault();
        game.Wait(Step);
        if (choice is not var (node, at, delay) || sinceTap < delay) return;

        // What has moved meanwhile is still arriving, and the tap would land on something else.
        if (!Choices().Any(now => now.Node == node && Vector2.Distance(now.At, at) < 20)) return;
        taps[node] = taps.GetValueOrDefault(node) + 1;
        sinceTap = 0;
        game.Tap(at);
    }

    /// <summary>What could be tapped, each with the seconds to wait first. What did not help waits longer.</summary>
    private IEnumerable<(Node Node, Vector2 At, float Delay)> Choices()
    {
        foreach (var (node, at) in game.ReachableButtons().Where(button => IsInFront(button.Node)))
            yield return (node, at, DelayOf(node) + Weariness(node));

        // A tutorial also points at things that are no buttons, such as a screw.
        foreach (var node in game.Stage.Root.Shown().Where(node => node.Sorting == GuiOrder.TutorialFocus))
            yield return (node, game.PointOf(node), Hesitation + Weariness(node));

        // Some overlays, and the bubble of instructions, wait for a tap anywhere.
        if (game.Stage.Pointer.HandlerAt(Middle) == null && game.Stage.Pointer.HitTest(Middle) is { } cover)
            yield return (cover, Middle, Hesitation * 1.5f + Weariness(cover));
    }

    private float Weariness(Node node) => taps.GetValueOrDefault(node) * Hesitation;

    private static float DelayOf(Node button)
    {
        var names = ButtonNames.Of(button).ToList();
        return SortingOf(button) == GuiOrder.TutorialFocus || IsCalled(Leaving) ? 0
            : IsCalled(Costly) ? Reluctance
            : IsCalled(Accepting) ? Step * 2
            : Hesitation * 2;

        bool IsCalled(string[] words) => names.Exists(name => words.Any(word => name.Contains(word, StringComparison.Ordinal)));
    }
}

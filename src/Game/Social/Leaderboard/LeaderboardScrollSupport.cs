/*
 * Shows a jump button for each end of a list while that end is far enough away. Reset hides both
 * and stops the updates, and Init starts them again once the rows are in place. From then on
 * OnFrame compares the scroll offset with a threshold for each end.
 */
namespace Boltwick.Game.Social;

/// <summary>The two buttons over a long ranking that jump to its ends.</summary>
public sealed class LeaderboardScrollSupport : Component
{
    /// <summary>A button shows while its end is at least this many pixels away.</summary>
    private const float ScrollThresholdAmount = 150;

    private const float JumpTime = 0.5f;

    private readonly VXButton scrollToTopButton, scrollToBottomButton;
    private readonly ScrollView scroller;
    private readonly float itemHeight, spacing;
    private float _scrollBottomThreshold;
    private bool _isInited;

    public LeaderboardScrollSupport(ScrollView scroller, float itemHeight, float spacing)
    {
        (this.scroller, this.itemHeight, this.spacing) = (scroller, itemHeight, spacing);
        Content = new Node().Filling().Holding(
            scrollToTopButton = Jumper(ScrollToTop, Art.Icons.ArrowUp).Pinned(Anchors.Top, 220, -itemHeight - 70),
            scrollToBottomButton = Jumper(ScrollToBottom, Art.Icons.ArrowDown).Pinned(Anchors.Bottom, 220, itemHeight + 70));
    }

    public void Reset() => _isInited = scrollToTopButton.Active = scrollToBottomButton.Active = false;

    /// <summary>
    /// Works out the offset at the list's end. Rows have one gap fewer than their number, so one
    /// spacing is taken off. With 20 rows of 100, a spacing of 10 and a view of 800, it is 2200 -
    /// 800 - 10 = 1390, and the bottom button shows up to offset 1240.
    /// </summary>
    public void Init(int numberOfUsers) =>
        (_scrollBottomThreshold, _isInited) = ((itemHeight + spacing) * numberOfUsers - scroller.ViewLength - spacing, true);

    public void ScrollToTop() => Jump(scrollToTopButton, 0);

    public void ScrollToBottom() => Jump(scrollToBottomButton, scroller.MaxOffset);

    protected override void OnFrame()
    {
        // During a jump the pressed button would otherwise come back while its end is still far
        // away.
        if (!_isInited || scroller.IsJumping) return;

        scrollToTopButton.Active = scroller.Offset >= ScrollThresholdAmount;
        // For a list that fits in the view the threshold is negative, so the button stays hidden
        // at offset 0.
        scrollToBottomButton.Active = scroller.Offset <= _scrollBottomThreshold - ScrollThresholdAmount;
    }

    private static VXButton Jumper(Action jump, Artwork arrow) => RoundButton(jump, Tone.Blue, arrow, 100).Inactive().PoppingIn();

    private void Jump(VXButton button, float offset)
    {
        button.Active = false;
        scroller.ScrollTo(offset, JumpTime, Ease.InOutSine);
    }
}

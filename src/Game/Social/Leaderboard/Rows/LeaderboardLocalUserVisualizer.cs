namespace Boltwick.Game.Social;

/// <summary>
/// Pins a copy of the player's row to the edge of a list beyond which the row itself lies. It fills its parent, so put it in
/// front of the list in a holder of the list's size.
/// </summary>
public sealed class LeaderboardLocalUserVisualizer : Component
{
    private const int RowsAboveAfterJump = 2;
    private const float JumpTime = 0.5f;

    /// <summary>The list has a gap of <see cref="boundOffset"/> pixels after the row <see cref="boundIndex"/>.</summary>
    public bool hasBoundInstruction;

    public int boundIndex;
    public float boundOffset = 50;

    private readonly ScrollView scroller;
    private readonly Node itemTop, itemBottom;
    private readonly float pitch;
    private int _localPlayerRankIndex;
    private bool _isUpdateVisualize;

    public LeaderboardLocalUserVisualizer(
        ScrollView scroller, IElement itemTop, IElement itemBottom, float itemHeight = RankRow.Height, float spacing = 16)
    {
        (this.scroller, pitch) = (scroller, itemHeight + spacing);
        Content = new Node().Filling().Holding(
            this.itemTop = Pin(itemTop, Anchors.Top),
            this.itemBottom = Pin(itemBottom, Anchors.Bottom));

        Node Pin(IElement copy, Vector2 edge) => new Node().Tall(itemHeight).FullWidth().Docked(edge).Inactive()
            .On(new Painted(CardLook() with { CastsShadow = true })).Holding(copy, TapArea(JumpToLocalUser));
    }

    /// <param name="localPlayerRankIndex">Negative if the player is not in the list.</param>
    public void Init(int localPlayerRankIndex)
    {
        (_localPlayerRankIndex, _isUpdateVisualize) = (localPlayerRankIndex, true);
        VXDebug.Log($"Threshold: {TopOf(localPlayerRankIndex) - scroller.ViewLength}");
        OnFrame();
    }

    public void ToggleTopItem(bool isShown) => itemTop.Active = isShown;

    public void ToggleBottomItem(bool isShown) => itemBottom.Active = isShown;

    public void ToggleUpdateVisualize(bool isOn) => _isUpdateVisualize = isOn;

    public void JumpToLocalUser()
    {
        itemTop.Active = itemBottom.Active = false;
        var goal = TopOf(_localPlayerRankIndex - RowsAboveAfterJump);
        scroller.ScrollTo(Math.Clamp(goal, 0, scroller.MaxOffset), JumpTime, Ease.InOutSine);
    }

    protected override void OnFrame()
    {
        if (!_isUpdateVisualize) return;

        // A row that rests exactly at the top is in view, and takes its own taps.
        var (isListed, top) = (_localPlayerRankIndex >= 0, TopOf(_localPlayerRankIndex));
        ToggleTopItem(isListed && scroller.Offset > top);
        ToggleBottomItem(isListed && scroller.Offset <= top - scroller.ViewLength);
    }

    private float TopOf(int index) => index * pitch + (hasBoundInstruction && boundIndex < index ? boundOffset : 0);
}

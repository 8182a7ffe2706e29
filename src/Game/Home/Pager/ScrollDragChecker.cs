namespace Boltwick.Game.Home;

/// <summary>A list on one of the pages, which must not scroll while the pages are dragged.</summary>
public readonly struct ScrollDragChecker(ScrollView scrollRect)
{
    public void SetScrollable(bool canScroll) => scrollRect.Draggable = canScroll;
}

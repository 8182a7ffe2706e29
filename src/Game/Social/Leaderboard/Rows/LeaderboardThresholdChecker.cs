namespace Boltwick.Game.Social;

/// <summary>Pins the player's row to the edges of a fixed list, in which that row's place is known beforehand.</summary>
public sealed class LeaderboardThresholdChecker(ScrollView list, IElement itemTopMe, IElement itemBottomMe, IElement meItem)
    : Component
{
    public float itemsSpace = 16;
    public float itemHeight = 100;
    public int numberItemCanView = 7;
    public int meIndex = 9;

    private float contentTopMeThreshold, contentBottomMeThreshold;

    public void Init()
    {
        contentTopMeThreshold = meIndex * (itemHeight + itemsSpace);
        contentBottomMeThreshold = (meIndex - numberItemCanView + 1) * (itemHeight + itemsSpace);
        if (meIndex >= numberItemCanView) ToggleBottomItem(true);
    }

    public void ToggleTopItem(bool isShown) => itemTopMe.Node.Active = isShown;

    public void ToggleBottomItem(bool isShown) => itemBottomMe.Node.Active = isShown;

    /// <summary>The hidden row keeps its room in the list.</summary>
    public void ToggleMeItem(bool isShown) => meItem.Node.Visible = isShown;

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        var isAbove = list.Offset >= contentTopMeThreshold;
        var isBelow = !isAbove && list.Offset <= contentBottomMeThreshold;
        ToggleTopItem(isAbove);
        ToggleBottomItem(isBelow);
        ToggleMeItem(!isBelow);
    }
}

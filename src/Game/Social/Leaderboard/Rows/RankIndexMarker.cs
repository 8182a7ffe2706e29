namespace Boltwick.Game.Social;

/// <summary>A place in a ranking: a medal for the first ones, and then a number.</summary>
public sealed class RankIndexMarker : Component
{
    private readonly LeaderboardRankIcon? topRanks;
    private readonly Label normalRankIndexText;

    public RankIndexMarker(float size = 96, bool hasMedals = true)
    {
        normalRankIndexText = Text(TextStyles.Heading with { Size = size / 2 }).Fitting(size);
        Content = new Node().Sized(size).Holding(normalRankIndexText);
        if (hasMedals) topRanks = Node.Add(new LeaderboardRankIcon(size));
    }

    /// <param name="rankIndex">0 is the first place.</param>
    public void SetIndex(int rankIndex)
    {
        topRanks?.Init(rankIndex);
        normalRankIndexText.Active = topRanks is not { Active: true };
        normalRankIndexText.Text = $"{rankIndex + 1}";
    }
}

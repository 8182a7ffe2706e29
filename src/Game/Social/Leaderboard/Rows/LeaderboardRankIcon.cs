namespace Boltwick.Game.Social;

/// <summary>The medal of one of the first three places, and nothing for any other.</summary>
public sealed class LeaderboardRankIcon : Component
{
    private static readonly Dictionary<LeaderboardRankType, Artwork> IconMap = new()
    {
        [LeaderboardRankType.Top1] = Art.Ranks.Medal1,
        [LeaderboardRankType.Top2] = Art.Ranks.Medal2,
        [LeaderboardRankType.Top3] = Art.Ranks.Medal3,
    };

    private readonly Sprite icon;

    public LeaderboardRankIcon(float size = 96) => Content = icon = Icon(size: size).Inactive();

    public void Init(int rankIndex)
    {
        Active = IconMap.TryGetValue((LeaderboardRankType)rankIndex, out var medal);
        if (Active) icon.Art = medal;
    }
}

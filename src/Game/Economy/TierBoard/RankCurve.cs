namespace Boltwick.Game.Economy;

/// <summary>Which score holds which rank among the made-up rivals, who have all gained the same points.</summary>
public sealed class RankCurve
{
    /// <summary>Keeps the rivals' scores from looking round.</summary>
    private const float Noise = 1.054321f;

    /// <summary>A rival stands near the bottom of the scores that make its rank.</summary>
    private const float PlaceInRank = 0.9f;

    private readonly Curve rankToScore;
    private readonly Curve scoreToRank;

    public RankCurve(ExtraFeatureConfig config, int scoreOffset)
    {
        var corners = config.rankToScoreCurve.ConvertAll<(float Rank, float Score)>(corner =>
            corner.Y > 0 ? (corner.X, corner.Y + scoreOffset) : (config.GetMaxRankAtZeroScore(scoreOffset), corner.Y));
        rankToScore = Curve.Linear([.. corners]);
        scoreToRank = Curve.Linear([.. corners.Select(corner => (corner.Score, corner.Rank)).Reverse()]);
    }

    public int RankToScore(int rank) => Math.Max(0, (int)MathF.Round(rankToScore.Evaluate(rank + PlaceInRank) / Noise));

    public int ScoreToRank(int score) => Math.Max(1, (int)MathF.Floor(scoreToRank.Evaluate(Noise * score)));
}

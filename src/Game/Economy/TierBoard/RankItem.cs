namespace Boltwick.Game.Economy;

/// <summary>A row of the tier board.</summary>
public sealed class RankItem : VXComponent
{
    public const float RowHeight = 116;

    /// <summary>Of every row, the player's own included, so that the player's row covers the one of its rank exactly.</summary>
    public const float Width = 750;

    private const float Gap = 10;
    private const float RankWidth = 130, ScoreWidth = 150, StarSize = 52;
    private static readonly Insets Padding = new(20, 0, 20, 8);

    /// <summary>What the rest leaves: a bot's name or a player's default one is shown whole.</summary>
    private const float NameWidth = Width - 20 - 20 - RankWidth - ScoreWidth - StarSize - 4 * Gap;

    private const float LiftedScale = 1.1f;

    private readonly Label rankText;
    private readonly Label nameText;
    private readonly Label scoreText;
    private RankCurve curve = new(Cfg.gameCfg.extraFeatureConfig, 0);

    public RankItem(Tone? tone = null) => Content =
        Row(
            Layered(rankText = Strong().Fitting(RankWidth)).Wide(RankWidth),
            Layered(nameText = Strong().Literal().Fitting(NameWidth)).Wide(NameWidth),
            scoreText = Strong().Fitting(ScoreWidth),
            Icon(Art.Icons.Star, StarSize))
        .Spaced(Gap).Padded(Padding).Sized(Width, RowHeight).On(Card(tone));

    /// <summary>As it was set up: a climb changes only what is shown.</summary>
    public int Rank { get; private set; }

    /// <inheritdoc cref="Rank"/>
    public int Score { get; private set; }

    /// <summary>A rank above the first leaves an invisible row, which takes no room: the list starts at the first place.</summary>
    public void InitByRank(int initRank, int scoreOffset, bool isPlayer)
    {
        Node.Alpha = initRank > 0 ? 1 : 0;
        Node.IgnoresLayout = initRank <= 0;
        if (initRank <= 0) return;

        curve = new RankCurve(Cfg.gameCfg.extraFeatureConfig, scoreOffset);
        Show(initRank, RankToScore(initRank), isPlayer);
    }

    public void InitByScore(int initScore, int scoreOffset, bool isPlayer)
    {
        curve = new RankCurve(Cfg.gameCfg.extraFeatureConfig, scoreOffset);
        Show(ScoreToRank(initScore), initScore, isPlayer);
    }

    public int ScoreToRank(int score) => curve.ScoreToRank(score);

    public int RankToScore(int rank) => curve.RankToScore(rank);

    /// <summary>Lifts the row, counts up to the new score and rank, and sets it down again.</summary>
    public void UpdateRank(int updatedScore, float duration, float scaleDuration, Action? onComplete = null)
    {
        var updatedRank = ScoreToRank(updatedScore);
        Tween.Sequence(this)
            .Then(Node.ScaleTo(LiftedScale, scaleDuration))
            .Then(Tween.Value(this, 0, 1, duration, t =>
                ShowNumbers((int)float.Lerp(Rank, updatedRank, t), (int)float.Lerp(Score, updatedScore, t))))
            .Then(() => onComplete?.Invoke())
            .Then(Node.ScaleTo(1, scaleDuration));
    }

    private void Show(int rank, int score, bool isPlayer)
    {
        (Rank, Score) = (rank, score);
        nameText.Text = isPlayer ? Gm.data.generalData.UserName ?? "" : Utils.GetNameByRank(rank);
        ShowNumbers(rank, score);
    }

    private void ShowNumbers(int rank, int score) =>
        (rankText.Text, scoreText.Text) = ($"#{rank.ToFormatString()}", score.ToFormatString());
}

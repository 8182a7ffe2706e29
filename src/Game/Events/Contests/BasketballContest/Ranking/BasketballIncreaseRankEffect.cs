namespace Boltwick.Game.Events.Contests;

/// <summary>A copy of the player's row that lifts off the list and settles in its new place.</summary>
public sealed class BasketballIncreaseRankEffect : Component
{
    public const float LiftOffTime = 0.35f;
    public const float SwellTime = 0.15f;

    private readonly BasketballContestParticipantCellView localUserCellViewReplace = new();

    public BasketballIncreaseRankEffect() => Content = new Node().Filling().Inactive().Holding(localUserCellViewReplace);

    /// <param name="startTop">Pixels below the top of the list's view, like <paramref name="endTop"/>.</param>
    public void Init(BasketballContestParticipant localUser, int newIndex, float startTop, float endTop, float moveTime)
    {
        var copy = localUserCellViewReplace;
        (Active, copy.Node.Y, copy.Node.UniformScale) = (true, -startTop, 1);
        copy.SetData(localUser, newIndex, tooltip: null);
        Tween.Sequence(this).Pause(LiftOffTime - SwellTime).Then(copy.ScaleTo(1.05f, SwellTime))
            .Then(copy.MoveYTo(-endTop, moveTime, Ease.InOutSine))
            .Then(() => AudioAssistant.Instance.PlaySfx(Sounds.Events.RankSettle))
            .Then(copy.ScaleTo(1, SwellTime));
    }

    public void Hide()
    {
        this.StopTweens();
        Active = false;
    }
}

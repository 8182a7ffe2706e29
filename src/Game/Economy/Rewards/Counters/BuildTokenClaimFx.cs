/*
 * Splits a claim into single tokens and adds each to the player's data as it lands.
 * ClaimBuildToken fixes the start point and hands Launch one part per token; Launch calls Fly for
 * each, and Fly poses a pooled icon along a curve until its tween completes. The base class tracks
 * the flights, so they can be landed early when the game is left.
 */
namespace Boltwick.Game.Economy;

/// <summary>Build tokens that fly into their counter one by one.</summary>
public sealed class BuildTokenClaimFx(IElement starIcon) : ClaimFx(starIcon)
{
    /// <summary>Seconds that a landed token is kept for its trail to fade.</summary>
    private const float LingerTime = 0.5f;

    private static readonly Curve ScaleOverTimeCurve = Curve.Smooth((0, 1.7f), (0.25f, 1.8f), (1, 1));

    private readonly Pool<BuildTokenIcon> tokens = new(() => new BuildTokenIcon());

    public void ClaimBuildToken(int value, Node? spawn, Action? onComplete, float interval)
    {
        var start = LocalPositionOf(spawn ?? spawnTrans);
        // With as many parts as tokens each share is 1, so Fly ignores it and adds 1. A value of 0
        // launches nothing and completes at once.
        Launch(value, parts: value, interval, (_, done) => Fly(start, done), onComplete);
    }

    private void Fly(Vector2 start, Action? onLanded)
    {
        var end = LocalPositionOf(Target);
        var bend = new Vector2(MathF.Min(start.X, end.X) + ControlPointXOffset, start.Y + ControlPointYOffset);
        var path = new CubicBezierCurve(start, bend, end with { Y = end.Y - ControlPointYOffset }, end);
        var token = tokens.Spawn(Node);
        Pose(0);
        Track(Tween.Value(this, 0, 1, MoveDuration, Pose, Ease.Linear)).OnComplete(() =>
        {
            token.StarTrans.Active = false;
            AudioAssistant.Instance.PlaySfx(Sfx.ClaimRewardToken);
            Gm.AddBuildToken(1);
            onCollected.Raise();
            // Comes after the token is added, because the last token's completion may save, as
            // BuildTokenReward's does.
            onLanded?.Invoke();
            PopTarget(0.1f);
            // Only the star is hidden so far. Despawning now would cut off the trail.
            Tween.After(this, LingerTime, () => tokens.Despawn(token));
        });

        void Pose(float t)
        {
            token.Node.LocalPosition = path.GetPoint2D(Easing.At(Ease.InSine, t));
            token.Node.UniformScale = ScaleOverTimeCurve.Evaluate(t);
        }
    }
}

/*
 * Splits a sum over a number of coins and adds each share when its coin lands. ClaimMoney fixes
 * the start point and has Launch call Fly per coin; Fly moves a pooled coin along a curve with one
 * tracked tween, whose completion grants the share.
 */
namespace Boltwick.Game.Economy;

/// <summary>Coins that swing out to the left and up into the coin counter.</summary>
public sealed class MoneyClaimFx(IElement moneyIcon) : ClaimFx(moneyIcon)
{
    private static readonly Curve ScaleOverTimeCurve = Curve.Smooth((0, 1), (0.3f, 1.35f), (1, 0.9f));
    private static readonly Curve ShadowLengthCurve = Curve.Smooth((0, 4), (0.4f, 22), (1, 0));

    private readonly Pool<UIShadowIcon> coins = new(() => new UIShadowIcon(Art.Icons.Coin, CurrencyCounter.IconSize));

    /// <param name="loops">How many coins fly.</param>
    public void ClaimMoney(int value, Node? spawn, Action? onComplete, int loops, float interval)
    {
        var start = LocalPositionOf(spawn ?? spawnTrans);
        // 53 on 5 coins lands as 10, 10, 10, 10 and 13.
        Launch(value, loops, interval, (share, done) => Fly(start, share, done), onComplete);
    }

    private void Fly(Vector2 start, int share, Action? onLanded)
    {
        var end = LocalPositionOf(Target);
        // Left of both ends, so the path bows outwards whichever side the counter is on: from 100
        // to -200 it bends by way of -230.
        var x = MathF.Min(start.X, end.X) - ControlPointXOffset;
        var path = new CubicBezierCurve(start, new Vector2(x, start.Y - ControlPointYOffset), end with { X = x }, end);
        var coin = coins.Spawn(Node);
        // Places the coin before the first tween step, as a pooled one still has its last pose.
        Pose(0);
        Track(Tween.Value(this, 0, 1, MoveDuration, Pose, Ease.Linear)).OnComplete(() =>
        {
            coins.Despawn(coin);
            AudioAssistant.Instance.PlaySfx(Sfx.ClaimRewardCoin);
            Gm.AddMoney(share);
            PopTarget(0.05f);
            onCollected.Raise();
            // The money is added by now, so a completion that saves includes it.
            onLanded?.Invoke();
        });

        void Pose(float t)
        {
            // Only the position is eased. At half time the coin is about 0.29 along the curve's
            // parameter, while scale and shadow are read at 0.5.
            coin.Node.LocalPosition = path.GetPoint2D(Easing.At(Ease.InSine, t));
            coin.Node.UniformScale = ScaleOverTimeCurve.Evaluate(t);
            coin.SetShadowLength(ShadowLengthCurve.Evaluate(t));
        }
    }
}

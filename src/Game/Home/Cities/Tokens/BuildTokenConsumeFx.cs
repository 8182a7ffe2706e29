/*
 * Animates tokens from the counter's icon to a destination. ConsumeBuildTokens starts Send, which
 * launches one Fly after another, and each Fly takes a token from the pool and hands it back after
 * landing. The callbacks depend on these arrivals: onCompleteOne runs for each token and
 * onCompleteAll with the last, so the value must be at least 1.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>Shows a payment as tokens that fly one by one from the counter. The payment itself has already been made.</summary>
public sealed class BuildTokenConsumeFx(Node buildTokenIcon) : VXComponent
{
    private const float Interval = 0.12f;
    private const float StarEndScale = 0.6f;
    private const float LingerTime = 0.5f;

    /// <summary>World units a second.</summary>
    private const float MoveSpeed = 18;

    private static readonly CurveMoveItem Swoop = new(
        Curve.Smooth((0, 0), (0.55f, 0.95f), (1, 1)), Curve.Smooth((0, 0), (0.5f, 0.25f), (1, 1)), Curve.Linear((0, 0), (1, 1)));

    private readonly Pool<BuildTokenIcon> pool = new(() => new BuildTokenIcon());

    /// <summary>Paid for, but still to leave the counter.</summary>
    public int TokensWaiting { get; private set; }

    public Signal TokenLeft { get; } = new();

    public static void ShowEarnToken()
    {
        PopupEarnBuildToken.Show();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "token_container");
    }

    /// <summary>
    /// The longest time allowed grows with the count: 0.4 seconds for one token, 0.6 for three, 0.7
    /// from four on. A distance of 9 takes 9 / 18 = 0.5 seconds, but a single token is cut to 0.4.
    /// The inner clamp also keeps the upper limit above 0.25, as Math.Clamp throws when the limits
    /// cross.
    /// </summary>
    public static float FlightTime(int tokens, float distance) =>
        Math.Clamp(distance / MoveSpeed, 0.25f, Math.Clamp(0.2f * tokens, 0.4f, 0.7f));

    public void ConsumeBuildTokens(int value, Node destination, Action onCompleteOne, Action onCompleteAll)
    {
        var sorting = Node.Sorting;
        Node.Sorting = GuiOrder.Rewards;
        TokensWaiting += value;
        // Putting the old sorting back is added to onCompleteAll, so it runs after the caller's
        // own handler.
        Run(Send(value, destination, onCompleteOne, onCompleteAll + (() => Node.Sorting = sorting)));
    }

    protected override void OnDisable()
    {
        TokensWaiting = 0;
        foreach (var token in Node.FindAll<BuildTokenIcon>().Where(token => token.Active).ToList()) pool.Despawn(token);
    }

    private IEnumerator<Wait> Send(int value, Node destination, Action onCompleteOne, Action onCompleteAll)
    {
        // One time for the whole group keeps the tokens in order, so the last to leave is the last
        // to land and can carry onCompleteAll.
        var time = FlightTime(value, Vector2.Distance(buildTokenIcon.WorldPosition, destination.WorldPosition));
        for (var i = 0; i < value; i++)
        {
            Run(Fly(destination, time, i == value - 1 ? onCompleteOne + onCompleteAll : onCompleteOne));
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerator<Wait> Fly(Node destination, float time, Action onArrived)
    {
        var token = pool.Spawn(Node);
        token.Node.WorldPosition = buildTokenIcon.WorldPosition;
        // Lowered before the signal, so that a listener reads the new number.
        TokensWaiting--;
        TokenLeft.Raise();
        buildTokenIcon.Bump();
        AudioAssistant.Instance.PlaySfx(Sounds.Town.TokenFly);
        token.StarTrans.ScaleTo(StarEndScale, time);
        yield return Run(CurveMovementSupport.Move(token.Node, buildTokenIcon.WorldPosition, destination.WorldPosition, time, Swoop));

        AudioAssistant.Instance.PlaySfx(Sounds.Town.TokenReach);
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        token.StarTrans.Active = false;
        onArrived();
        yield return Wait.Seconds(LingerTime);
        pool.Despawn(token);
    }
}

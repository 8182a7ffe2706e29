/*
 * Counts each key that is found and plays its flight into the key row. The row stays transparent
 * until the event arrives; Collect then updates the count, resets the icons and starts one
 * sequence that fades the row in, lands the key and fades the row out.
 */
namespace Boltwick.Game.Economy;

/// <summary>Shows itself for a moment whenever a key is found, and takes the key in.</summary>
public sealed class KeyStatus : VXComponent
{
    private const float GrowTime = 0.2f;
    private const float RiseHeight = 100;
    private const float RiseTime = 0.3f;
    private const float HoverTime = 0.5f;
    private const float FlightTime = 0.5f;
    private const float LingerTime = 1;
    private const float FadeTime = 0.5f;

    private readonly KeyRow row;
    private Sequence? _arrival;

    public KeyStatus() => Content = row = new KeyRow();

    protected override void OnEnable()
    {
        Node.Alpha = 0;
        Listen(Evm.OnCollectKey, Collect);
    }

    [DeveloperEntry("Find a key")]
    private static void FindKey()
    {
        var root = GUIManager.Instance.root;
        if (root.Find<KeyStatus>() == null)
            root.Add(new KeyStatus().Docked(Anchors.Top, y: -200)).Node.Sorting = GuiOrder.Rewards;
        Evm.OnCollectKey.Raise(Vector2.Zero);
    }

    private void Collect(Vector2 worldPos)
    {
        var user = Gm.data.user;
        user.KeyCount++;
        _arrival?.Stop();
        row.Show(user.KeyCount);
        // A stopped sequence can leave a key in mid-flight or half grown, so the icons go back to
        // their places first.
        foreach (var icon in row.Keys) (icon.Position, icon.UniformScale) = (default, 1);

        // The newest key is the last one lit: a count of 2 picks index 1.
        var key = row.Keys[user.KeyCount - 1];
        (key.WorldPosition, key.UniformScale) = (worldPos, 0);
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Key);
        // The fade-in is inserted at time 0 to run beside the rise, not after the fade-out. The
        // whole takes 0.3 + 0.5 + 0.5 + 1 + 0.5 = 2.8 seconds.
        _arrival = Tween.Sequence(this)
            .Then(key.MoveYTo(key.Y + RiseHeight, RiseTime)).And(key.ScaleTo(1, GrowTime))
            .Pause(HoverTime).Then(key.MoveTo(Vector2.Zero, FlightTime, Ease.InOutSine))
            .Pause(LingerTime).Then(Node.FadeTo(0, FadeTime))
            .Insert(0, Node.FadeTo(1, FadeTime));
    }
}

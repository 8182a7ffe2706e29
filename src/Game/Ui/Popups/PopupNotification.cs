namespace Boltwick.Game.Ui;

/// <summary>The toast: a short message that pops up, drifts away and closes itself. A new one replaces the last.</summary>
public sealed partial class PopupNotification : UIPanel
{
    public const float Duration = 2;

    private const float PopTime = 0.1f;

    private static readonly Vector2 DefaultStartPoint = new(0, 120);
    private static readonly Vector2 EndPoint = new(0, 320);
    private static readonly Curve Drift = new(new(0, 0, 0, 2.6f), new(1, 1, 0.2f));

    private static readonly Dictionary<NotificationColor, Color> ColorMap = new()
    {
        [NotificationColor.Default] = Color.White,
        [NotificationColor.Green] = Tone.Green.Light,
        [NotificationColor.Yellow] = Tone.Gold.Light,
        [NotificationColor.Red] = Tone.Red.Light,
    };

    private readonly Label txtMessage;
    private readonly Node rootTrans;

    public enum NotificationColor { Default, Green, Yellow, Red }

    /// <param name="spawnTrans">Where it starts, if not in the middle.</param>
    /// <param name="seconds">How long it shows, for a message that takes longer to read than most.</param>
    public static void Show(
        string message, NotificationColor textColor = NotificationColor.Default, IElement? spawnTrans = null, float seconds = Duration) =>
        Open<PopupNotification>().Fly(message, textColor, spawnTrans, seconds);

    private void Fly(string message, NotificationColor textColor, IElement? spawnTrans, float seconds)
    {
        txtMessage.Text = message;
        txtMessage.Style = txtMessage.Style with { Color = ColorMap[textColor] };

        var start = spawnTrans == null ? DefaultStartPoint : Node.ToLocal(spawnTrans.Node.WorldPosition);
        var room = MathF.Max(Node.Width - rootTrans.Width, 0) / 2;
        rootTrans.StopTweens();
        (rootTrans.UniformScale, rootTrans.Position) = (0, start with { X = Math.Clamp(start.X, -room, room) });
        rootTrans.ScaleTo(1, PopTime);
        rootTrans.MoveTo(EndPoint, seconds, Drift).OnComplete(Close);
    }
}

namespace Boltwick.Game.Ui;

/// <summary>
/// <see cref="FitBox"/>es whose contents are one size: when any must shrink, all shrink as much. The two rails of buttons down
/// the sides of a screen are one.
/// </summary>
public sealed class FitGroup
{
    private readonly List<FitBox> boxes = [];

    internal void Join(FitBox box) => boxes.Add(box);

    internal void Refit()
    {
        var zoom = boxes.Min(box => box.OwnZoom);
        foreach (var box in boxes) box.ZoomContent(zoom);
    }
}

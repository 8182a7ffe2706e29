/*
 * Draws a bar from the centre of one screw to the centre of the other, fades it in, and on Unlink
 * shrinks it away with a burst of stars. Its place is worked out once, from the positions in the
 * screws' data.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The bar between two screws that swap, in the colours that they started with.</summary>
public sealed class SwapScrewLink : VXComponent
{
    private const float Thickness = 26;
    private const float BreakTime = 0.2f;

    /// <summary>
    /// Read once at construction, so the stars match the bar even if the screws have changed colour
    /// since.
    /// </summary>
    private readonly Color[] _colors;
    private bool _isUnlinked;

    public SwapScrewLink(ObjConfig cfg, SwapScrew screw1, SwapScrew screw2)
    {
        var (from, to) = (screw1.Data.Position * Camera.PixelsPerUnit, screw2.Data.Position * Camera.PixelsPerUnit);
        _colors = [cfg.GetObjHighlightColor(screw1.Data.Color), cfg.GetObjHighlightColor(screw2.Data.Color)];
        Content = new Painted(new SwapBarLook(_colors[0], _colors[1])).Sized(Vector2.Distance(from, to), Thickness)
            .At((from + to) / 2).Turned((to - from).Angle()).Sorted(screw1.SortingLayerId, PlayOrder.Ties);
    }

    public void Unlink()
    {
        if (_isUnlinked) return;
        // Set before the tween starts, so a second call during the shrinking cannot bring a second
        // burst and sound.
        _isUnlinked = true;
        Node.ScaleXTo(0, BreakTime, Ease.InSine).OnComplete(() =>
        {
            (PuzzleEffects.Stars with { Burst = 10, Radius = 0, Speed = (200, 500), Colors = _colors })
                .PlayAt(Node.WorldPosition);
            AudioAssistant.Instance.PlaySfx(Sounds.Ui.Pop);
            Active = false;
        });
    }

    protected override void OnStart() => Node.Faded(0).FadeTo(1, 0.4f, Ease.InQuad);
}

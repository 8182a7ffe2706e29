/*
 * Draws the living particles that the simulation half of the class moves. Draw gives each one its
 * own canvas matrix, which carries its place, turn and size, and then hands over to DrawPicture if
 * the effect has art or to DrawShape if it has none. The node's own matrix is read once before the
 * loop and put back after it, so what is drawn next is not displaced.
 */
using SkiaSharp;

namespace Boltwick.Engine.Animation;

partial class Particles
{
    /// <summary>Each tint of a picture costs a colour filter, so a change of colour goes in this many steps.</summary>
    private const float ColorSteps = 12;

    private static readonly SKPath SparklePath = SKPath.ParseSvgPathData(
        "M0,-.5 Q.06,-.06 .5,0 Q.06,.06 0,.5 Q-.06,.06 -.5,0 Q-.06,-.06 0,-.5Z");

    private BakeSlot[] slots = [];

    protected internal override Rect? DrawnArea => null;

    protected internal override void Draw(Painter painter)
    {
        // Taking the canvas would keep the nodes around an idle effect from being kept as one picture.
        if (Alive.IsEmpty) return;
        if (slots.Length < Effect.Art.Count) slots = new BakeSlot[Effect.Art.Count];
        var canvas = painter.Canvas;
        var nodeToCanvas = canvas.TotalMatrix;
        foreach (ref readonly var particle in Alive)
        {
            var age = particle.Age / particle.Life;
            var color = Color.Lerp(particle.Color, Effect.EndColor ?? particle.Color, MathF.Round(age * ColorSteps) / ColorSteps);
            color = color.WithAlpha(color.A * Effect.AlphaOverLife.Evaluate(age));

            // Everything is drawn one unit wide.
            var width = particle.Size * Effect.SizeOverLife.Evaluate(age);
            // Flutter 2 at age 0.25 gives cos(π/2) = 0, a slip seen edge-on; past that the height
            // is negative and the picture is mirrored.
            var height = width * MathF.Cos(particle.Flutter * particle.Age * MathF.PI);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-particle.Angle));
            // Particles count y and angles upwards while the canvas counts y downwards, hence the
            // minus signs on both.
            canvas.SetMatrix(nodeToCanvas.PreConcat(new SKMatrix(
                cos * width, -sin * height, particle.Position.X, sin * width, cos * height, -particle.Position.Y, 0, 0, 1)));

            // Picture is a raw random number, reduced only here, so it stays in range if Effect is
            // swapped for one with less art.
            if (Effect.Art.Count > 0) DrawPicture(painter, particle.Picture % Effect.Art.Count, color);
            else DrawShape(painter, color);
        }
        canvas.SetMatrix(nodeToCanvas);
    }

    private void DrawPicture(Painter painter, int index, Color color)
    {
        var art = Effect.Art[index];
        var aspect = art.Size.Y / art.Size.X;
        // Baked at the widest birth size, so particles of differing widths share one image per
        // artwork.
        var image = painter.Bake(art.Painting, new SKSize(Effect.Size.Max, Effect.Size.Max * aspect), ref slots[index]);
        painter.Draw(image, SKRect.Create(-0.5f, -aspect / 2, 1, aspect), color);
    }

    private void DrawShape(Painter painter, Color color)
    {
        var canvas = painter.Canvas;
        switch (Effect.Shape)
        {
            case ParticleShape.Dot: canvas.DrawCircle(0, 0, 0.5f, painter.Brush(color)); break;
            case ParticleShape.Ring: canvas.DrawCircle(0, 0, 0.47f, painter.Brush(color, 0.06f)); break;
            case ParticleShape.Square: canvas.DrawRoundRect(-0.5f, -0.5f, 1, 1, 0.15f, 0.15f, painter.Brush(color)); break;
            case ParticleShape.Strip: canvas.DrawRoundRect(-0.5f, -0.27f, 1, 0.54f, 0.1f, 0.1f, painter.Brush(color)); break;
            case ParticleShape.Sparkle: canvas.DrawPath(SparklePath, painter.Brush(color)); break;
        }
    }
}

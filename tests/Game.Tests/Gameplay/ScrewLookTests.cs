using Boltwick.Engine.Basics;
using Boltwick.Engine.Drawing;
using Boltwick.Engine.Scenes;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Ui;
using SkiaSharp;

namespace Boltwick.Game.Tests.Gameplay;

/// <summary>A screw that shows as one image must look like the parts that the image stands for, drawn one over the other.</summary>
public sealed class ScrewLookTests
{
    private const float Diameter = ScrewProperties.Diameter;
    private const float Density = 0.5f;

    /// <summary>In picture pixels, from the middle to each of the two screws.</summary>
    private const int Apart = 75;

    [Theory]
    [InlineData(ScrewDriveType.Default, 0x7a4a10u, 0xfff2b0u, 1f)]
    [InlineData(ScrewDriveType.Star, 0x1d2f8au, 0xffffffu, 0.5f)]
    [InlineData(ScrewDriveType.Diamond, 0x5b1020u, 0xff9aa8u, 0.8f)]
    public void StillHeadLooksLikeItsHeadSlotLightAndSlot(ScrewDriveType drive, uint slot, uint light, float lightAlpha)
    {
        var (head, art) = (new ScrewHeadLook(Tone.Steel), ObjConfig.GetScrewDriveSprite(drive));
        var (driveTint, lightTint) = (Color.Hex(slot), Color.Hex(light, lightAlpha));
        var parts = new Node().Holding(
            new Painted(head).Sized(Diameter),
            new Sprite(art) { Tint = lightTint }.At(0, -ScrewFaceLook.HighlightDrop),
            new Sprite(art) { Tint = driveTint });
        var face = new Painted(new ScrewFaceLook(head, art, driveTint, lightTint)).Sized(Diameter);

        // Only the slot's edges may differ, by where each part met the pixel grid.
        Assert.InRange(MeanDifference(parts, face, backdrop: null), 0, 1.5);
    }

    /// <summary>Over a board, where a wrong fade would show as a lighter or darker disc.</summary>
    [Theory]
    [InlineData(ScrewDriveType.Default, 0x3d7cf2u, 0x13246bu)]
    [InlineData(ScrewDriveType.Star, 0xf2c53du, 0x6b4a13u)]
    public void CoveredScrewLooksLikeItsBlurAndFainterSlot(ScrewDriveType drive, uint colour, uint slot)
    {
        var art = ObjConfig.GetScrewDriveSprite(drive);
        var (glow, driveTint) = (Color.Hex(colour), Color.Hex(slot));
        var parts = new Node().Holding(
            new Painted(new GhostLook(glow, art, driveTint.WithAlpha(0))).Sized(Diameter),
            new Sprite(art) { Tint = driveTint }.Faded(GhostLook.Opacity * GhostLook.DriveOpacity));
        var ghost = new Painted(new GhostLook(glow, art, driveTint)).Sized(Diameter);

        Assert.InRange(MeanDifference(parts, ghost, backdrop: Color.Hex(0xffc94d)), 0, 1);
    }

    /// <summary>Shows the two side by side and averages how far their pixels differ, over a square around each.</summary>
    private static double MeanDifference(Node left, Node right, Color? backdrop)
    {
        byte[] png = [];
        new Stage().Invoke(() =>
        {
            if (backdrop is { } colour) Scene.Root.Add(new Solid(colour).Sized(Stage.PictureSize.X, 400).InWorld());
            Scene.Root.AddAll(
                new Node().InWorld().At(-Apart / Density / Camera.PixelsPerUnit, 0).Holding(left),
                new Node().InWorld().At(Apart / Density / Camera.PixelsPerUnit, 0).Holding(right));
            png = Stage.Current.CapturePng(Density);
        });

        using var picture = SKBitmap.Decode(png);
        var (centre, side) = (new SKPointI(picture.Width / 2, picture.Height / 2), (int)(Diameter / 2 * Density) + 4);
        var background = picture.GetPixel(centre.X, centre.Y);
        Assert.NotEqual(background, picture.GetPixel(centre.X + Apart, centre.Y));
        long total = 0;
        for (var y = -side; y <= side; y++)
        {
            for (var x = -side; x <= side; x++)
            {
                var (a, b) = (picture.GetPixel(centre.X - Apart + x, centre.Y + y), picture.GetPixel(centre.X + Apart + x, centre.Y + y));
                total += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }
        return total / (3.0 * (2 * side + 1) * (2 * side + 1));
    }
}

/*
 * Renders the same screw twice on one Stage and compares the two pictures pixel by pixel. The left
 * one stacks a painted head, a lowered light sprite and a slot sprite; the right one is a single
 * ScrewFaceLook built from the same head, art and tints. Both go through one capture, so they
 * share scale and background.
 */
using Boltwick.Engine.Basics;
using Boltwick.Engine.Drawing;
using Boltwick.Engine.Scenes;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Ui;
using SkiaSharp;

namespace Boltwick.Game.Tests.Gameplay;

public sealed class ScrewFaceLookTests
{
    private const float Diameter = ScrewProperties.Diameter;

    /// <summary>The still screw's one image must look like its head, slot light and slot drawn one over the other.</summary>
    [Theory]
    [InlineData(ScrewDriveType.Default, 0x7a4a10u, 0xfff2b0u, 1f)]
    [InlineData(ScrewDriveType.Star, 0x1d2f8au, 0xffffffu, 0.5f)]
    [InlineData(ScrewDriveType.Diamond, 0x5b1020u, 0xff9aa8u, 0.8f)]
    public void LooksLikeItsPartsDrawnInTurn(ScrewDriveType drive, uint slot, uint light, float lightAlpha)
    {
        var (head, art) = (new ScrewHeadLook(Tone.Steel), ObjConfig.GetScrewDriveSprite(drive));
        var (driveTint, lightTint) = (Color.Hex(slot), Color.Hex(light, lightAlpha));
        byte[] png = [];
        new Stage().Invoke(() =>
        {
            // The offset of 1.5 units either side becomes the 75 picture pixels used below at
            // density 0.5, so the two numbers must change together.
            Scene.Root.AddAll(
                new Node().InWorld().At(-1.5f, 0).Holding(
                    new Painted(head).Sized(Diameter),
                    new Sprite(art) { Tint = lightTint }.At(0, -ScrewFaceLook.HighlightDrop),
                    new Sprite(art) { Tint = driveTint }),
                new Node().InWorld().At(1.5f, 0).Holding(
                    new Painted(new ScrewFaceLook(head, art, driveTint, lightTint)).Sized(Diameter)));
            png = Stage.Current.CapturePng(0.5f);
        });

        using var picture = SKBitmap.Decode(png);
        // Two empty halves would match perfectly, so the right screw's middle must first differ
        // from the background in the corner.
        Assert.NotEqual(picture.GetPixel(0, 0), picture.GetPixel(picture.Width / 2 + 75, picture.Height / 2));
        // The compared square reaches from the middle to the screw's radius in picture pixels,
        // plus a margin of 4.
        var (centre, side) = (new SKPointI(picture.Width / 2, picture.Height / 2), (int)(Diameter / 2 * 0.5f) + 4);
        long total = 0;
        for (var y = -side; y <= side; y++)
        {
            for (var x = -side; x <= side; x++)
            {
                var (parts, face) = (picture.GetPixel(centre.X - 75 + x, centre.Y + y), picture.GetPixel(centre.X + 75 + x, centre.Y + y));
                total += Math.Abs(parts.Red - face.Red) + Math.Abs(parts.Green - face.Green) + Math.Abs(parts.Blue - face.Blue);
            }
        }
        // Only the slot's edges may differ, by where each part met the pixel grid.
        Assert.InRange(total / (3.0 * (2 * side + 1) * (2 * side + 1)), 0, 1.5);
    }
}

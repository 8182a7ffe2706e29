using Boltwick.Engine.Text;
using SkiaSharp;

namespace Boltwick.Engine.Tests.Drawing;

public sealed class BakingTests : StageTest
{
    private const float Density = 0.25f;
    private const int Count = 12;

    private readonly UiRoot ui;

    public BakingTests() => ui = Scene.Root.Add(new UiRoot(default));

    [Fact]
    public void WhatComesIntoViewTogetherIsBakedOnceEachAndLooksAsIfBakedWhereDrawn()
    {
        // As a panel opens: every painting and text in it is new in the same frame.
        var atOnce = Draw(ui, allNew: true);
        // A second stage, so that nothing baked for the first is at hand.
        _ = new Stage();
        var separately = Draw(Scene.Root.Add(new UiRoot(default)), allNew: false);

        Assert.Equal(atOnce, separately);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatComesIntoViewTogetherIsBakedBeforeAnyOfItIsDrawn(bool grows)
    {
        // A panel that shows at once, or one that grows from nothing and is new only once it has a size.
        var panel = ui.Add(grows ? new Node { UniformScale = 0 } : new Node { Visible = false });
        var discs = Enumerable.Range(1, Count).Select(Numbered).ToArray();
        var probe = panel.Add(new Probe(() => discs.Sum(disc => disc.Paints)).Sized(100));
        foreach (var (i, disc) in discs.Index()) panel.Add(new Painted(disc).Sized(150).At(Place(i)));
        Stage.CapturePng(Density);
        Assert.All(discs, disc => Assert.Equal(0, disc.Paints));

        (panel.UniformScale, panel.Visible) = (1, true);
        Stage.CapturePng(Density);

        // The probe is drawn first: had each disc been baked as it was drawn, none would be yet.
        Assert.Equal(Count, probe.PaintedWhenDrawn);
        Assert.All(discs, disc => Assert.Equal(1, disc.Paints));
    }

    [Fact]
    public void WhatIsOutOfViewIsNotBakedUntilItComesIn()
    {
        var (clipped, offScreen) = (Numbered(0), Numbered(1));
        var window = ui.Add(new Node { ClipsChildren = true }.Sized(200));
        var inside = window.Add(new Painted(clipped).Sized(100).At(0, 400));
        var outside = ui.Add(new Painted(offScreen).Sized(100).At(0, Stage.PictureSize.Y));
        Stage.CapturePng(Density);
        Assert.Equal((0, 0), (clipped.Paints, offScreen.Paints));

        (inside.Position, outside.Position) = (default, new Vector2(300, 0));
        Stage.CapturePng(Density);
        Assert.Equal((1, 1), (clipped.Paints, offScreen.Paints));
    }

    [Fact]
    public void APaintingThatFailsIsReportedAndTheRestAreShown()
    {
        var others = Enumerable.Range(1, 4).Select(Numbered).ToArray();
        foreach (var (i, disc) in others.Index()) ui.Add(new Painted(disc).Sized(150).At(Place(i)));
        ui.Add(new Painted(Numbered(0)).Sized(150).At(Place(5)));
        ui.Add(new Painted(Numbered(-1)).Sized(150).At(Place(6)));

        using var picture = SKBitmap.Decode(Stage.CapturePng(Density));

        Assert.Equal(SKColors.Red, picture.GetPixel((int)(Stage.PictureSize.X / 2 * Density), (int)(Stage.PictureSize.Y / 2 * Density)));
        Assert.All(others, disc => Assert.Equal(1, disc.Paints));
        Assert.Contains("a broken painting", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void AFrameThatBringsNothingNewAllocatesNothing()
    {
        foreach (var i in Enumerable.Range(0, 4)) ui.Add(new Painted(Numbered(i + 1)).Sized(150).At(Place(i)));
        // Never in view, so every frame looks again for what is new.
        ui.Add(new Painted(Numbered(9)).Sized(100).At(0, Stage.PictureSize.Y));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        // Long enough for the still discs to have been kept as one picture.
        for (var frame = 0; frame < 60; frame++) Stage.Draw(surface.Canvas, Density);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Draw(surface.Canvas, Density);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Discs and a text; either all new in one frame, or put on nodes already in view, where each is baked as drawn.</summary>
    private static byte[] Draw(UiRoot ui, bool allNew)
    {
        const string Words = "Every spin wins a prize!";
        var discs = Enumerable.Range(1, Count).Select(Numbered).ToArray();
        var blank = Numbered(0);
        var nodes = discs.Select((disc, i) => ui.Add(new Painted(allNew ? disc : blank).Sized(150 + 10 * i).At(Place(i)))).ToArray();
        var label = ui.Add(new Label(allNew ? Words : "", new TextStyle(60, Color.White).Outlined(Color.Black)).At(0, -700));
        if (!allNew)
        {
            Stage.Current.CapturePng(Density);
            foreach (var (i, node) in nodes.Index()) node.Painting = discs[i];
            label.Text = Words;
        }
        var picture = Stage.Current.CapturePng(Density);
        Assert.All(discs, disc => Assert.Equal(1, disc.Paints));
        return picture;
    }

    /// <summary>Four to a row around the middle of the picture, where the sixth is.</summary>
    private static Vector2 Place(int i) => new((i % 4 - 1) * 250, (i / 4 - 1) * -250);

    /// <summary>Notes, each time it is drawn, what a count stood at.</summary>
    private sealed class Probe(Func<int> count) : Node
    {
        public int PaintedWhenDrawn { get; private set; } = -1;

        protected internal override void Draw(Painter painter) => PaintedWhenDrawn = count();
    }

    /// <summary>A framed disc whose colour tells its number: 0 is red, and a negative number makes one that fails.</summary>
    private static Disc Numbered(int number) =>
        new(number == 0 ? SKColors.Red : new SKColor((byte)(20 * number), 90, 200), framed: true, fails: number < 0);
}

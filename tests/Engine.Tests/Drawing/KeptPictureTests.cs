using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Boltwick.Engine.Tests.Drawing;

/// <summary>Nodes that stand still are shown from a picture kept between frames; it must look like them, and never outlive them.</summary>
public sealed class KeptPictureTests : IDisposable
{
    private const float Density = 0.25f;

    /// <summary>Enough for every node to settle and its run to be kept.</summary>
    private const int StillFrames = 32;

    public static TheoryData<string> Changes => [.. Change.Keys];

    private static readonly Dictionary<string, Action<Parts>> Change = new()
    {
        ["nothing"] = _ => { },
        ["a disc moves"] = parts => parts.Back.X += 7,
        ["a disc turns"] = parts => parts.Back.Rotation = 30,
        ["a disc fades"] = parts => parts.Back.Alpha = 0.3f,
        ["a disc is tinted"] = parts => parts.Front.Tint = Color.Hex(0x40ff40),
        ["a disc's group fades"] = parts => parts.Group.Alpha = 0.5f,
        ["a disc is repainted"] = parts => parts.Front.Painting = new Disc(SKColors.Purple),
        ["a disc is hidden"] = parts => parts.Front.Visible = false,
        ["a disc grows"] = parts => parts.Front.Size *= 1.5f,
        ["the clip moves"] = parts => parts.Clip.X -= 40,
        ["the clip's corners round"] = parts => parts.Clip.ClipRadius = 90,
        ["the shape between them changes colour"] = parts => parts.Between.Color = Color.Hex(0x2050ff),
    };

    public void Dispose() => GC.SuppressFinalize(this);

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsInTheNextFrameAsItWouldWithoutKeeping(string change)
    {
        var (still, moved) = (default(SKBitmap), default(SKBitmap));
        new Stage().Invoke(() =>
        {
            var parts = Build();
            for (var frame = 0; frame < StillFrames; frame++)
            {
                still?.Dispose();
                still = Capture();
            }
            Assert.NotEqual(0, Stage.Current.PicturesKept);
            Change[change](parts);
            moved = Capture();
        });
        var fresh = default(SKBitmap);
        new Stage().Invoke(() =>
        {
            // Drawn once before the change too, as a moved image glides between pixels where a placed one sits on them.
            var parts = Build();
            Capture().Dispose();
            Change[change](parts);
            fresh = Capture();
        });

        Assert.InRange(WorstDifference(moved!, fresh!), 0, 2);
        if (change != "nothing") Assert.InRange(WorstDifference(still!, fresh!), 40, 255);
        foreach (var picture in (SKBitmap[])[still!, moved!, fresh!]) picture.Dispose();
    }

    /// <summary>As when the window is resized or moved to a screen of another pixel density.</summary>
    [Fact]
    public void PicturesKeptAtOneDensityGiveWayToOnesAtAnother()
    {
        var kept = default(SKBitmap);
        new Stage().Invoke(() =>
        {
            FourRuns();
            for (var frame = 0; frame < 2 * StillFrames; frame++) Capture().Dispose();
            for (var frame = 0; frame < 2 * StillFrames; frame++)
            {
                kept?.Dispose();
                kept = Capture(2 * Density);
            }
        });
        var fresh = default(SKBitmap);
        new Stage().Invoke(() =>
        {
            FourRuns();
            Capture(2 * Density).Dispose();
            fresh = Capture(2 * Density);
        });

        Assert.InRange(WorstDifference(kept!, fresh!), 0, 2);
        kept!.Dispose();
        fresh!.Dispose();
    }

    [Fact]
    public void PicturesNoLongerShownLetGoOfTheirNodes()
    {
        new Stage().Invoke(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(270, 480));
            var gone = KeepFourRunsAndRemoveThem(surface);
            // What follows shows nothing of them, as a screen that leaves pictures unused for a while would.
            for (var frame = 0; frame < 400; frame++) Stage.Current.Draw(surface.Canvas, Density);
            Assert.Equal(0, Stage.Current.PicturesKept);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.All(gone, node => Assert.False(node.TryGetTarget(out _)));
        });
    }

    /// <summary>
    /// As after a tap: a disc in the middle of a kept row moves, which splits the row into the runs on either side of it, and
    /// comes to rest again. The two pictures of those runs then show the row with the disc between them, the same as drawing
    /// it afresh, and the row is drawn into one picture only once it has stood for a while.
    /// </summary>
    [Fact]
    public void ANodeComingToRestBetweenTwoKeptRunsIsShownFromTheirPictures()
    {
        const int MoveFrames = 12;
        var (shown, drawnAtRest, drawnLater) = (default(SKBitmap), 0, 0);
        new Stage().Invoke(() =>
        {
            var mover = Row(moved: 0);
            for (var frame = 0; frame < StillFrames; frame++) Capture().Dispose();
            Assert.Equal(1, Stage.Current.PicturesKept);
            for (var frame = 0; frame < MoveFrames; frame++)
            {
                mover.X += 1;
                Capture().Dispose();
            }
            Assert.Equal(3, Stage.Current.PicturesDrawn);
            // Long enough for the disc to be still again, and not yet for the row to be drawn anew.
            for (var frame = 0; frame < StillFrames + 12; frame++)
            {
                shown?.Dispose();
                shown = Capture();
            }
            drawnAtRest = Stage.Current.PicturesDrawn;
            for (var frame = 0; frame < StillFrames; frame++) Capture().Dispose();
            drawnLater = Stage.Current.PicturesDrawn;
        });
        var fresh = default(SKBitmap);
        new Stage().Invoke(() =>
        {
            Row(moved: MoveFrames);
            Capture().Dispose();
            fresh = Capture();
        });

        Assert.Equal(3, drawnAtRest);
        Assert.Equal(4, drawnLater);
        Assert.InRange(WorstDifference(shown!, fresh!), 0, 2);
        shown!.Dispose();
        fresh!.Dispose();
    }

    /// <summary>Nine overlapping discs, the middle one <paramref name="moved"/> units to the right of its place.</summary>
    private static Painted Row(float moved)
    {
        var root = Scene.Root.Add(new Node().InWorld());
        Painted? middle = null;
        for (var disc = 0; disc < 9; disc++)
        {
            var painted = root.Add(new Painted(new Disc(disc % 2 == 0 ? SKColors.Red : SKColors.Orange)).Sized(240)
                .At(-400 + 100 * disc + (disc == 4 ? moved : 0), 100 * (disc % 3)).Faded(0.8f));
            if (disc == 4) middle = painted;
        }
        return middle!;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Node>> KeepFourRunsAndRemoveThem(SKSurface surface)
    {
        var root = FourRuns();
        for (var frame = 0; frame < 2 * StillFrames; frame++) Stage.Current.Draw(surface.Canvas, Density);
        Assert.Equal(4, Stage.Current.PicturesKept);
        var gone = root.Children.Select(node => new WeakReference<Node>(node)).ToList();
        root.DestroyNow();
        return gone;
    }

    /// <summary>Four runs of still discs, each ended by a shape that draws itself, so that every kept picture is in use.</summary>
    private static Node FourRuns()
    {
        var root = Scene.Root.Add(new Node().InWorld());
        for (var run = 0; run < 4; run++)
        {
            for (var disc = 0; disc < 4; disc++)
                root.Add(new Painted(new Disc(SKColors.Red)).Sized(200).At(-300 + 200 * disc, -600 + 400 * run));
            root.Add(new Solid(Color.Hex(0x2050ff)).Sized(100, 100).At(0, -400 + 400 * run));
        }
        return root;
    }

    private static SKBitmap Capture(float density = Density)
    {
        Stage.Current.Step(0.02f);
        return SKBitmap.Decode(Stage.Current.CapturePng(density));
    }

    /// <summary>Overlapping faded discs, some inside a rounded clip, with a shape that draws itself between them.</summary>
    private static Parts Build()
    {
        Painted Disc(SKColor color, float x, float y) => new Painted(new Disc(color)).Sized(360).At(x, y).Faded(0.7f);

        var root = Scene.Root.Add(new Node().InWorld());
        var parts = new Parts(
            Disc(SKColors.Red, -150, 300), Disc(SKColors.Orange, 100, 200),
            new Node { ClipsChildren = true, ClipRadius = 20 }.Sized(500, 500).At(0, -300),
            new Node(), new Solid(Color.Hex(0xffe040), radius: 30).Sized(300, 120).At(0, 0));
        root.AddAll(
            Disc(SKColors.Green, -250, 550), parts.Back, Disc(SKColors.Yellow, 200, 420), Disc(SKColors.Cyan, 250, 650),
            parts.Between,
            parts.Group.Holding(parts.Front, Disc(SKColors.Teal, -200, 150)),
            parts.Clip.Holding(Disc(SKColors.Blue, -120, -100), Disc(SKColors.Magenta, 150, 120)));
        return parts;
    }

    private static int WorstDifference(SKBitmap a, SKBitmap b)
    {
        var worst = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }
        return worst;
    }

    private sealed record Parts(Painted Back, Painted Front, Node Clip, Node Group, Solid Between);
}

using System.Diagnostics;
using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Names a picture by its path below <c>content/art</c>, without the extension.</summary>
public readonly record struct Artwork(string Path)
{
    /// <summary>In pixels, as the file states it.</summary>
    public Vector2 Size => SvgPainting.Of(this).Size;

    public IPainting Painting => SvgPainting.Of(this);

    /// <summary>Reads the file now, on any thread, so that its first showing costs a frame less.</summary>
    public void Preload() => SvgPainting.Of(this).Parse();

    /// <summary>
    /// Reads every picture under <c>content/art</c> that has not been read yet, one at a time, on a thread of its own at low
    /// priority, so that no panel's first showing waits for its art to be parsed. A picture wanted meanwhile waits for one
    /// file at most. A file that fails is left for its first showing to report.
    /// </summary>
    /// <param name="then">Runs on that thread once every picture has been read.</param>
    public static Thread PreloadAll(CancellationToken stop, Action? then = null)
    {
        var root = System.IO.Path.Combine(Device.ContentFolder, "art");
        var reader = new Thread(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var files = 0;
            try
            {
                foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
                {
                    if (stop.IsCancellationRequested) return;
                    var name = System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(root, file), null);
                    try
                    {
                        new Artwork(name.Replace(System.IO.Path.DirectorySeparatorChar, '/')).Preload();
                    }
                    catch (Exception)
                    {
                        // Kept by the picture, and thrown again where it is shown.
                    }
                    files++;
                    // Lets a parse that the main thread is waiting for take the parser next.
                    Thread.Yield();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Reading ahead is only a head start: each picture is still read where it is first shown.
                Log.Warning($"The art could not be read ahead after {files} pictures: {e.Message}");
                return;
            }
            Log.Info($"Read {files} pictures ahead in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms.");
            then?.Invoke();
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Art read-ahead" };
        reader.Start();
        return reader;
    }

    /// <summary>For use inside another painting; a node shows art through a <see cref="Sprite"/>, which bakes it.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        Painting.Paint(canvas, area.Size);
        canvas.Restore();
    }

    /// <summary>Paints it as a <see cref="Sprite"/> of this tint shows it: each colour multiplied, and the whole faded.</summary>
    public void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, Color = Color.White.WithAlpha(tint.A) };
        canvas.SaveLayer(paint);
        Paint(canvas, area);
        canvas.Restore();
    }

    public override string ToString() => Path;
}

/*
 * Plays an SVG drawing at whatever size is asked for. Of gives one shared instance for each art
 * path, whose constructor reads only the width and height. The first Parse or Paint loads the
 * drawing itself, and later calls reuse it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Boltwick.Engine.Drawing;

/// <summary>One SVG file. Its size is read from the root tag alone, so a game that never draws never parses.</summary>
internal sealed class SvgPainting : IPainting
{
    private static readonly ConcurrentDictionary<string, SvgPainting> Loaded = [];
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> picture;

    private SvgPainting(string file)
    {
        using var reader = XmlReader.Create(File.OpenRead(file), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        Size = new Vector2(Length("width"), Length("height"));
        // Lazy runs this once even when several threads ask, and keeps an exception too, so a file
        // that fails goes on failing.
        picture = new Lazy<SKPicture>(() =>
        {
            lock (Parser)
            {
                // Only the drawing is kept: the document that it was read from weighs many times more.
                using var svg = SKSvg.CreateFromFile(file);
                var source = svg.Picture ?? throw new InvalidDataException($"{file} is not a picture.");
                // Replayed into a recording of its own, as the source picture goes when svg is
                // disposed.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(source.CullRect).DrawPicture(source);
                return recorder.EndRecording();
            }
        });

        // Takes plain numbers only: "64" parses, "64px" throws.
        float Length(string name) => float.Parse(
            reader.GetAttribute(name) ?? throw new InvalidDataException($"{file} has no {name}."), CultureInfo.InvariantCulture);
    }

    public Vector2 Size { get; }

    public static SvgPainting Of(Artwork art) =>
        Loaded.GetOrAdd(art.Path, path => new SvgPainting(Path.Combine(Device.ContentFolder, "art", path + ".svg")));

    public bool IsRead => picture.IsValueCreated;

    public void Parse() => _ = picture.Value;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        // Each axis scales by itself, so a size of another shape distorts the drawing.
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture.Value);
        canvas.Restore();
    }
}

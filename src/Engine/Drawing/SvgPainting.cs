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

    private readonly Lazy<SKSvg> svg;

    private SvgPainting(string file)
    {
        using var reader = XmlReader.Create(File.OpenRead(file), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        Size = new Vector2(Length("width"), Length("height"));
        svg = new Lazy<SKSvg>(() =>
        {
            lock (Parser) return SKSvg.CreateFromFile(file);
        });

        float Length(string name) => float.Parse(
            reader.GetAttribute(name) ?? throw new InvalidDataException($"{file} has no {name}."), CultureInfo.InvariantCulture);
    }

    public Vector2 Size { get; }

    public static SvgPainting Of(Artwork art) =>
        Loaded.GetOrAdd(art.Path, path => new SvgPainting(Path.Combine(Device.ContentFolder, "art", path + ".svg")));

    public void Parse() => _ = svg.Value;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(svg.Value.Picture);
        canvas.Restore();
    }
}

using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Boltwick.Engine.Text;

/// <summary>
/// Takes the font files out of the Inter package's assembly, which the build embeds as plain bytes. That assembly is never
/// loaded, as it depends on a UI framework. Its one resource starts with an index of names, offsets and sizes.
/// </summary>
internal static class InterPackage
{
    public static SKTypeface Load(FontWeight weight)
    {
        using var assembly = new PEReader(typeof(InterPackage).Assembly.GetManifestResourceStream("Inter")
            ?? throw new FileNotFoundException("The Inter package was not embedded."));
        var resource = assembly.GetSectionData(assembly.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0);
        var reader = resource.GetReader();
        reader.Offset += sizeof(int); // the resource's length
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int); // the index's version

        for (var entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (name, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (name != $"/Assets/Inter-{weight}.ttf") continue;
            using var file = SKData.CreateCopy(resource.GetContent(filesStart + offset, size).AsSpan());
            return SKTypeface.FromData(file);
        }
        throw new FileNotFoundException($"The Inter package has no {weight} face.");
    }
}

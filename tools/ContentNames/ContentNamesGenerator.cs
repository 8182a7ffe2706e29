/*
 * Turns the build's additional files into C# source while the game compiles. The listed paths
 * become the Art and Sounds classes, and the JSON tables together become Strings. Both ways fill a
 * NameTree, folder by folder, and write out its source.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Boltwick.ContentNames;

/// <summary>Gives the game <c>Art.*</c>, <c>Sounds.*</c> and <c>Strings.*</c>, so that missing content fails the build.</summary>
[Generator]
public sealed class ContentNamesGenerator : IIncrementalGenerator
{
    /// <summary>
    /// Compared with the bare file name, so the list may lie in any folder.
    /// </summary>
    private const string FileList = "content-files.txt";

    // An entry is the only thing in a table whose value is an object. Its English text becomes the name's tooltip.
    private static readonly Regex Entry =
        new("""(?<!\\)"(?<key>[\w.-]+)"\s*:\s*\{\s*(?:"en"\s*:\s*"(?<en>(?:[^"\\]|\\.)*)")?""");

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // A file that cannot be read counts as empty and yields no names.
        var files = context.AdditionalTextsProvider
            .Select((file, cancellation) => (Name: Path.GetFileName(file.Path), Text: file.GetText(cancellation)?.ToString() ?? ""));

        context.RegisterSourceOutput(files.Where(file => file.Name == FileList), (output, list) =>
        {
            var paths = list.Text.Replace('\\', '/').Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            output.AddSource("Art.g.cs", Files("Art", "global::Boltwick.Engine.Drawing.Artwork", "art/", paths));
            output.AddSource("Sounds.g.cs", Files("Sounds", "global::Boltwick.Engine.Audio.Sound", "audio/", paths));
        });
        // Collected because all tables share one generated class; a change to any of them writes
        // it anew.
        context.RegisterSourceOutput(files.Where(file => file.Name.EndsWith(".json")).Collect(),
            (output, tables) => output.AddSource("Strings.g.cs", Strings(tables)));
    }

    private static string Files(string className, string type, string prefix, string[] paths)
    {
        var root = new NameTree(className, type);
        // Sorting keeps the output the same whatever the order of the list.
        foreach (var file in paths.Where(path => path.StartsWith(prefix)).OrderBy(path => path, NaturalOrder.Instance))
        {
            // For "art/icons/star.png" this cuts off "art/" and ".png" and leaves "icons/star": a
            // folder "icons" with the name "star" in it. A file directly under the prefix goes
            // into the root.
            var path = file.Substring(prefix.Length, file.LastIndexOf('.') - prefix.Length);
            var steps = path.Split('/');
            var folder = steps.Take(steps.Length - 1).Aggregate(root, (parent, step) => parent.Folder(step));
            folder.Add(steps[steps.Length - 1], $"\"{path}\"", file);
        }
        return root.ToSource();
    }

    private static string Strings(ImmutableArray<(string Name, string Text)> tables)
    {
        var root = new NameTree("Strings", "global::Boltwick.Engine.Text.Phrase");
        foreach (var (name, text) in tables)
        {
            var table = Path.GetFileNameWithoutExtension(name);
            var folder = root.Folder(table);
            // In menu.json, "play": {"en": "Play"} adds "play" to the folder "menu" with the
            // arguments "menu", "play". The tooltip text is empty if "en" is not the entry's first
            // property.
            foreach (Match entry in Entry.Matches(text))
                folder.Add(entry.Groups["key"].Value, $"\"{table}\", \"{entry.Groups["key"].Value}\"", entry.Groups["en"].Value);
        }
        return root.ToSource();
    }
}

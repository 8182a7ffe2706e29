/*
 * Takes a picture of each chosen exhibit, several at a time, and can gather the pictures into
 * contact sheets. Run selects the exhibits, Take plays one in a scenario of its own and saves the
 * shot under the exhibit's name, and WriteSheets works from the files that succeeded.
 */
using Boltwick.Playtest.Gallery;

namespace Boltwick.Playtest.Verbs;

internal sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery DIR [--only NAME,NAME] [--language CODE] [--scale 0.5] [--sheets] [--jobs 2]";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',') ?? [""];
        var language = arguments.Option("--language") ?? "en";
        var scale = arguments.Option<float>("--scale") ?? 0.5f;
        var jobs = arguments.Option<int>("--jobs") ?? 2;
        var sheets = arguments.Flag("--sheets");
        var folder = arguments.Word("DIR");
        arguments.Done();

        var exhibits = (
            from page in Catalogue.Of<IGalleryPage>()
            from exhibit in page.Exhibits
            where only.Any(part => $"{page.GetType().Name} {exhibit.Name}".Contains(part, StringComparison.OrdinalIgnoreCase))
            select exhibit).ToList();
        // AsOrdered keeps the exhibits' order although they finish in any order, so the sheets
        // follow it too. OfType drops the nulls that Take returns for failures.
        var pictures = exhibits.AsParallel().AsOrdered().WithDegreeOfParallelism(jobs)
            .Select(exhibit => Take(exhibit, Path.Combine(folder, exhibit.Name + ".png"), language, scale))
            .OfType<string>()
            .ToList();

        if (sheets) WriteSheets(pictures, folder);
        Console.WriteLine($"{pictures.Count} of {exhibits.Count} pictures taken");
        // Choosing no exhibit at all is a failure as well, so a mistyped --only does not pass.
        return pictures.Count == exhibits.Count && exhibits.Count > 0;
    }

    private static string? Take(Exhibit exhibit, string file, string language, float scale)
    {
        try
        {
            Scenario.Play(exhibit.Options with { Language = language }, game =>
            {
                exhibit.Arrange(game);
                game.Wait(exhibit.Seconds);
                game.Shot(file, scale);
            });
            return file;
        }
        catch (Exception exception)
        {
            // One broken exhibit is reported and costs only its own picture.
            Console.Error.WriteLine($"{exhibit.Name}: {exception}");
            return null;
        }
    }

    private static void WriteSheets(List<string> pictures, string folder)
    {
        // The last sheet may be partly filled. Index counts from 0, so the first file is
        // sheet-1.png.
        foreach (var (index, batch) in pictures.Chunk(ContactSheet.Capacity).Index())
        {
            var file = Path.Combine(folder, $"sheet-{index + 1}.png");
            ContactSheet.Write(batch, file);
            Console.WriteLine($"{file}: {string.Join(", ", batch.Select(Path.GetFileNameWithoutExtension))}");
        }
    }
}

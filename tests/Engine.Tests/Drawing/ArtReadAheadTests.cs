namespace Boltwick.Engine.Tests.Drawing;

public sealed class ArtReadAheadTests : IDisposable
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#f80"/></svg>""";

    private readonly string content = Directory.CreateTempSubdirectory("boltwick-art-").FullName;
    private readonly string before = Device.ContentFolder;

    public ArtReadAheadTests() => Device.ContentFolder = content;

    [Fact]
    public void ReadsEveryPictureBelowTheArtAndLeavesABrokenOneToItsShowing()
    {
        // The names are the test's own, as pictures once read are kept for the whole process.
        Write("ahead/first", Picture);
        Write("ahead/broken", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect""");
        Write("ahead/deeper/last", Picture);

        bool[]? readWhenDone = null;
        Artwork.PreloadAll(CancellationToken.None, then: () =>
            readWhenDone = [SvgPainting.Of(new Artwork("ahead/first")).IsRead, SvgPainting.Of(new Artwork("ahead/deeper/last")).IsRead])
            .Join();

        // What follows the reading, such as giving back what it freed, comes after the last picture and not before.
        Assert.Equal([true, true], readWhenDone ?? []);
        Assert.True(SvgPainting.Of(new Artwork("ahead/first")).IsRead);
        Assert.True(SvgPainting.Of(new Artwork("ahead/deeper/last")).IsRead);
        Assert.ThrowsAny<Exception>(() => new Artwork("ahead/broken").Preload());
    }

    [Fact]
    public void StopsWhenTheGameCloses()
    {
        Write("stopped/only", Picture);

        var followed = false;
        Artwork.PreloadAll(new CancellationToken(canceled: true), then: () => followed = true).Join();

        Assert.False(SvgPainting.Of(new Artwork("stopped/only")).IsRead);
        Assert.False(followed);
    }

    [Fact]
    public void AMissingArtFolderEndsTheReadAheadAndNotTheGame()
    {
        // Nothing was written, so there is no art folder to list: the thread must end by itself, not take the process down.
        var reader = Artwork.PreloadAll(CancellationToken.None);

        Assert.True(reader.Join(TimeSpan.FromSeconds(10)));
    }

    public void Dispose()
    {
        Device.ContentFolder = before;
        Directory.Delete(content, recursive: true);
    }

    private void Write(string name, string svg)
    {
        var file = Path.Combine(content, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
    }
}

/*
 * Checks that a config fault met while reading ahead is thrown again when the manager is made. The
 * constructor builds a temporary content folder that the test may spoil, the test points the
 * process-wide Device.ContentFolder at it, and Dispose puts the real path back.
 */
using Boltwick.Engine.Basics;
using Boltwick.Game.Core;

namespace Boltwick.Game.Tests.Core;

// The content folder is the whole process's, so nothing may run beside this.
[Collection(nameof(LiveGame))]
public sealed class ConfigPrefetchTests : IDisposable
{
    private readonly string realContent = Device.ContentFolder;
    private readonly string content = Directory.CreateTempSubdirectory("boltwick-content-").FullName;

    public ConfigPrefetchTests()
    {
        // Links are enough for folders the test just reads, but config is copied below, because
        // writing prices.json through a link would change the real file.
        foreach (var folder in Directory.GetDirectories(realContent).Where(folder => Path.GetFileName(folder) != "config"))
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(folder)), folder);
        var config = Directory.CreateDirectory(Path.Combine(content, "config")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(realContent, "config"), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(config, Path.GetRelativePath(Path.Combine(realContent, "config"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose()
    {
        // The path goes back before the folder is deleted, so the process is not left pointing at
        // a folder that is gone.
        Device.ContentFolder = realContent;
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public void AFaultInTheFilesReadAheadIsThrownAgainWhenTheManagerIsMade()
    {
        File.WriteAllText(Path.Combine(content, "config", "prices.json"), """{ "nothing": 1 }""");
        Device.ContentFolder = content;
        var readAhead = ConfigManager.ReadAhead();
        Assert.Throws<ConfigException>(readAhead);

        var fault = Assert.Throws<ConfigException>(() => new ConfigManager());
        Assert.Contains("config/prices.json", fault.Message);

        // What was read ahead is taken once: the next manager reads for itself.
        Device.ContentFolder = realContent;
        Assert.NotNull(new ConfigManager().gameCfg.priceConfig);
    }
}

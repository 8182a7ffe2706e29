/*
 * Writes one settings.json into a temporary folder and checks what SettingsFile.Read makes of it.
 * One bad value, broken JSON or an empty file gives the defaults for everything, so a wrong server
 * also costs a valid developerPanel.
 */
using Boltwick.Desktop.Hosting;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("boltwick-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("""{ "server": "https://friends.example", "developerPanel": true }""", "https://friends.example/", true)]
    [InlineData("""{ "server": null, "functionsKey": null, "developerPanel": true }""", null, true)]
    [InlineData("""{ "server": "friends.example", "developerPanel": true }""", null, false)]
    [InlineData("""{ "server": "file:///etc/passwd" }""", null, false)]
    [InlineData("""{ "server": 7 }""", null, false)]
    [InlineData("""{ "developerPanel": true, """, null, false)]
    [InlineData("", null, false)]
    public void AFileIsUsedWholeOrNotAtAll(string json, string? server, bool developerPanel)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);

        var settings = SettingsFile.Read(folder);

        // AbsoluteUri adds the closing slash that the first row expects.
        Assert.Equal((server, developerPanel), (settings.Server?.AbsoluteUri, settings.Game.DeveloperPanel));
        // The key is never null, even where the file sets it to null.
        Assert.NotNull(settings.FunctionsKey);
    }
}

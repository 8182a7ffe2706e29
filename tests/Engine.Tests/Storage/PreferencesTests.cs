/*
 * Checks that preferences survive closing, damaged files and failed writes, and that a folder has
 * one user at a time. Each test works in its own temporary folder, which Dispose deletes. Write
 * makes a new PreferencesFile for each call, so no instance carries state over to the next.
 */
using Boltwick.Engine.Storage;

namespace Boltwick.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("boltwick-").FullName;

    private string StorePath => Path.Combine(folder, PreferencesFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesOutliveTheRunAndAnUnchangedStoreIsNotWritten()
    {
        const string Stamp = "2030-01-02T03:04:05.0000000+01:00";
        Preferences.Open(folder);
        Preferences.SetString("stamp", Stamp);
        Preferences.SetFloat("revenue", 0.1f);
        Preferences.Close();

        Preferences.Open(folder);
        Assert.Equal((Stamp, 0.1f, 7), (Preferences.GetString("stamp"), Preferences.GetFloat("revenue"), Preferences.GetInt("none", 7)));
        // With the file gone, its absence after Close shows that setting an equal value did not
        // count as a change.
        File.Delete(StorePath);
        Preferences.SetString("stamp", Stamp);
        Preferences.Close();
        Assert.False(File.Exists(StorePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": \"2")]
    [InlineData("{ \"level\": \"2\"")]
    [InlineData("{ \"level\": null }")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoads(string damage)
    {
        Write("1");
        Write("2");
        File.WriteAllText(StorePath, damage);

        // The second write kept the first as the good copy, so the load falls back to "1", and the
        // 2 is lost with the damaged file.
        Assert.Equal("1", new PreferencesFile(folder).Load()["level"]);
        Write("3");
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged-1"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheSaveAlone()
    {
        Write("1");
        // A directory under the temporary file's name makes the write fail while the store itself
        // stays untouched.
        Directory.CreateDirectory(StorePath + ".tmp");

        Assert.False(Write("2"));
        Assert.Equal("1", new PreferencesFile(folder).Load()["level"]);
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasGone()
    {
        using (FolderLock.Take(folder)) Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder));
        FolderLock.Take(folder).Dispose();
    }

    private bool Write(string level) => new PreferencesFile(folder).TryWrite(new Dictionary<string, string> { ["level"] = level });
}

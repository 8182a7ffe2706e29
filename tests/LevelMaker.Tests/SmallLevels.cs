using Boltwick.Engine.Basics;

namespace Boltwick.LevelMaker.Tests;

/// <summary>The levels in tests/levels: two toolboxes, three red screws and then three blue ones.</summary>
internal static class SmallLevels
{
    public static TheoryData<string> Names =>
        [.. Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file))];

    private static string Folder => Path.Combine(Device.ContentFolder, "..", "tests", "levels");

    public static string Text(string name) => File.ReadAllText(Path.Combine(Folder, name + ".json"));

    public static LevelData Read(string name) => LevelFile.Parse(Text(name));
}

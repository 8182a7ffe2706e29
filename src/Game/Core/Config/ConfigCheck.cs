namespace Boltwick.Game.Core;

/// <summary>A place in a configuration file, and the list that gathers the file's faults.</summary>
public sealed class ConfigCheck
{
    private readonly string file;
    private readonly string path;
    private readonly List<string> faults;

    internal ConfigCheck(string file, string path, List<string> faults) =>
        (this.file, this.path, this.faults) = (file, path, faults);

    internal int FaultCount => faults.Count;

    /// <param name="expected">Completes "expected ...", such as "a weight above 0".</param>
    public void Expect(bool holds, string field, string expected)
    {
        if (!holds) Field(field).Fail(expected);
    }

    internal ConfigCheck Field(string name) => new(file, path == "" ? name : $"{path}.{name}", faults);

    internal ConfigCheck Item(int index) => new(file, $"{path}[{index}]", faults);

    internal void Fail(string expected) => faults.Add($"{file}: {(path == "" ? "" : path + ": ")}expected {expected}");
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Core;

/// <summary>Reads the files of <c>content/config</c>, which docs/configuration.md describes.</summary>
public static class ConfigFile
{
    private static readonly JsonLoadSettings Strict =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    /// <param name="name">The file's path below the folder, without the extension.</param>
    /// <exception cref="ConfigException">The file is missing or holds a fault.</exception>
    public static T Load<T>(string name) where T : class
    {
        var file = $"config/{name}.json";
        var path = Path.Combine(Device.ContentFolder, file);
        return File.Exists(path) ? Parse<T>(file, File.ReadAllText(path)) : throw new ConfigException([$"{file}: no such file"]);
    }

    internal static T Parse<T>(string file, string json) where T : class
    {
        var faults = new List<string>();
        var value = ConfigReader.Read(Tokenise(file, json), typeof(T), new ConfigCheck(file, "", faults));
        return value is T config && faults.Count == 0 ? config : throw new ConfigException(faults);
    }

    private static JToken Tokenise(string file, string json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            var root = JToken.Load(reader, Strict);
            // Reading on makes the reader object to anything but comments after the root.
            while (reader.Read()) continue;
            return root;
        }
        catch (JsonReaderException exception)
        {
            throw new ConfigException([$"{file}: expected JSON: {exception.Message}"]);
        }
    }
}

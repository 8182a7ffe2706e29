using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Tests.Services;

internal static class AnalyticsLog
{
    /// <summary>What the running game has reported under the name of an event or of a user property, oldest first.</summary>
    public static List<JToken> Values(string name) =>
    [
        .. File.ReadLines(Path.Combine(Device.DataFolder, AnalyticsFile.FileName)).Select(JObject.Parse)
            .Where(line => $"{line["event"] ?? line["property"]}" == name).Select(line => line["value"]!),
    ];
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Boltwick.Desktop.Hosting;

/// <summary>
/// How long a start took, from the start of the process (the runtime's own start included) to the first picture on the
/// screen and to the first moment that the player could play. The log keeps it as one line, which the bench reads.
/// </summary>
public sealed partial record StartupTimes(TimeSpan FirstPicture, TimeSpan Playable)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Started: the first picture after {FirstPicture.TotalMilliseconds:0} ms, playable after {Playable.TotalMilliseconds:0} ms.");

    public static StartupTimes? Find(string log) => Line().Match(log) is { Success: true } found
        ? new(Milliseconds(found.Groups[1].Value), Milliseconds(found.Groups[2].Value))
        : null;

    private static TimeSpan Milliseconds(string digits) => TimeSpan.FromMilliseconds(double.Parse(digits, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"Started: the first picture after (\d+) ms, playable after (\d+) ms\.")]
    private static partial Regex Line();
}

using Boltwick.Desktop.Hosting;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class StartupTimesTests
{
    // The bench reads the published game's start from its log, so the line must be found among the others.
    [Fact]
    public void TheLineInTheLogGivesTheTimesBack()
    {
        var times = new StartupTimes(TimeSpan.FromMilliseconds(412), TimeSpan.FromMilliseconds(2051));
        var log = $"""
            2027-03-10 10:00:00.100 Info    The window is 540 x 960, drawn in OpenGL.
            2027-03-10 10:00:02.151 Info    {times}
            2027-03-10 10:00:02.300 Warning No sound: no device
            """;

        Assert.Equal(times, StartupTimes.Find(log));
        Assert.Null(StartupTimes.Find("2027-03-10 10:00:00.100 Info    The window is 540 x 960, drawn in OpenGL."));
    }
}

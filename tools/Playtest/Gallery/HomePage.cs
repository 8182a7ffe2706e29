/*
 * Supplies the pictures of the home screen at several levels and stages of building. They need no
 * steps on screen: the options alone decide what is shown.
 */
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class HomePage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("MainScreen", _ => { }) { Options = Player(Exhibit.VeteranLevel + 1, city: 1, tasks: 7) },
        new("MainScreen-new", _ => { }) { Options = Player(level: 11, city: 0, tasks: 1), Seconds = 6 },
        new("MainScreen-hard", _ => { }) { Options = Player(level: 30, city: 0, tasks: 8) },
        new("MainScreen-bonus", _ => { }) { Options = Player(level: 23, city: 0, tasks: 5) },

        // The fullest home: a Friday, when the contest of the week runs beside every climb, the battle and the pass.
        new("MainScreen-everything", _ => { })
        {
            // Differs from the plain MainScreen exhibit only in the clock, so whatever else
            // appears comes from the date.
            Options = Player(Exhibit.VeteranLevel + 1, city: 1, tasks: 7) with { Now = Friday },
        },
    ];

    private static readonly DateTimeOffset Friday = new(2027, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Sets the level and the built tasks apart, as neither follows from the other here.
    /// </summary>
    private static GameOptions Player(int level, int city, int tasks) =>
        new() { Level = level, AtHome = true, Prepare = data => Towns.BuildUpTo(data, city, tasks) };
}

using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class HomePage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("MainScreen", game => game.SettleAtHome()),
        new("MainScreen-new", game => game.SettleAtHome()) { Options = new() { Level = 11 }, Seconds = 6 },
        new("MainScreen-hard", game => game.SettleAtHome()) { Options = new() { Level = 30 } },
        new("MainScreen-bonus", game => game.SettleAtHome()) { Options = new() { Level = 23 } },
    ];
}

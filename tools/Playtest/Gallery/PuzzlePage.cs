/*
 * Stages a level at chosen moments of play. Two entries use ordinary levels, while the rest go
 * through Moment, which loads one shared level file, waits, and then runs the entry's action with
 * its own Seconds value.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Gallery;

internal sealed class PuzzlePage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("Puzzle-first", game => game.UntilPlaying()) { Options = new() },
        new("Puzzle-midway", game => game.Take(game.PlayLevel().LevelData.Solution.Take(10))),
        Moment("kinds", 1, _ => { }),
        Moment("flying", 0.2f, game => game.TapScrew(5)),
        Moment("closing", 0.8f, game =>
        {
            // The exploding entry taps the same screw 2 but takes 18 as well, and that extra
            // removal sets the two scenes apart.
            game.Take(0, 1, 17);
            game.TapScrew(2);
        }),
        Moment("unlocking", 0.4f, game =>
        {
            game.Take(13, 19);
            game.TapScrew(7);
        }),
        Moment("exploding", 0.15f, game =>
        {
            game.Take(0, 1, 17, 18);
            game.TapScrew(2);
        }),
        Moment("shattering", 0.42f, game =>
        {
            game.Puzzle.TryGetNextToolbox();
            game.Puzzle.Level.Boards[0].Break(new Vector2(1.6f, -5.2f));
        }),
    ];

    private static Exhibit Moment(string name, float seconds, Action<GameDriver> act) => new($"Puzzle-{name}", game =>
    {
        // The path climbs one folder from the content folder, so tools must sit beside it.
        game.PlayLevel(LevelFile.Read(
            Path.Combine(Device.ContentFolder, "..", "tools", "Playtest", "Gallery", "every-kind.json")));
        game.Wait(1);
        act(game);
    })
    { Seconds = seconds };
}

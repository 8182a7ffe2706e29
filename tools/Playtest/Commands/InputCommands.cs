/*
 * Turns a script's pointer and keyboard lines into calls on the game driver. The methods are found
 * through their Command attributes and take their arguments from the Request.
 */
namespace Boltwick.Playtest.Commands;

internal static class InputCommands
{
    [Command("tap NAME | tap X Y")]
    private static void Tap(GameDriver game, Request request)
    {
        // Two numeric words make a point, so "540 960" is a position, while "Level 2" stays a
        // name.
        if (request.Words is [_, _] && request.Words.All(word => float.TryParse(word, out _))) game.Tap(request.Point(0));
        else game.Tap(request.Text);
    }

    [Command("drag X Y X Y")]
    private static void Drag(GameDriver game, Request request) => game.Drag(request.Point(0), request.Point(2));

    [Command("type TEXT")]
    private static void Type(GameDriver game, Request request) => game.Type(request.Text);

    [Command("key Enter|Backspace|SelectAll|...")]
    private static void Key(GameDriver game, Request request) => game.Press(request.Choice<EditKey>());

    [Command("wheel X Y NOTCHES")]
    private static void Wheel(GameDriver game, Request request) => game.Wheel(request.Point(0), request.Number(2));
}

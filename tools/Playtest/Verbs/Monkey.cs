using Boltwick.Playtest.Commands;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Verbs;

/// <summary>Plays at random. It touches the game only through commands, so its moves are a script for <c>play</c>.</summary>
internal sealed class Monkey(GameDriver game, int seed)
{
    // The kinder outcome is listed more often, or the monkey would spend most of its time offline and refused.
    private static readonly string[] Happenings =
    [
        "network on", "network on", "network on", "network off", "store ok", "store ok", "store fail", "store pending",
        "ads ok", "ads ok", "ads abort", "ads none", "clock +45s", "clock +31m", "clock +5h", "clock +1d", "clock +8d", "clock -2h",
    ];

    private static readonly string[] Words = ["Bolt", "a", "<b>{0}</color>", "Zoë 螺 🔩", "'; --", new('W', 300)];
    private static readonly string[] Pauses = ["0", "0.05", "0.2", "0.2", "0.5", "0.5", "1", "3"];

    private readonly Random random = new(seed);

    // The last frames at which something could be pressed, input was unlocked and no loading view was up.
    private long lastWayOn, lastUnlocked, lastLoaded;

    public List<string> Moves { get; } = [];

    public HashSet<string> PanelsSeen { get; } = [];

    /// <exception cref="PlaytestException">The game is at fault.</exception>
    public void Play(float minutes)
    {
        lastWayOn = lastUnlocked = lastLoaded = game.Frames;
        var end = game.Frames + minutes * 60 * GameDriver.FramesPerSecond;
        while (game.Frames < end)
        {
            var state = game.Do("state");
            Check(state);
            foreach (var move in Choose(state).Append($"wait {Pick(Pauses)}").Where(Script.Knows))
            {
                Moves.Add(move);
                game.Do(move);
            }
        }
    }

    private string[] Choose(JObject state)
    {
        var buttons = Targets(state["buttons"]);
        var screws = Targets(state["screws"]?.Where(screw => (bool?)screw["clickable"] == true));
        return random.Next(100) switch
        {
            < 3 => [Pick(Happenings)],
            < 4 => ["background", $"wait {Pick(Pauses)}", Pick(Happenings), "foreground"],
            < 9 => [$"drag {AnyPoint()} {AnyPoint()}"],
            < 11 => [$"wheel {AnyPoint()} {random.Next(-8, 9)}"],
            < 50 when Keyboard.Focus != null => [$"type {Pick(Words)}", $"key {Pick(Enum.GetNames<EditKey>())}"],
            < 70 when screws.Length > 0 => [$"tap {Pick(screws)}"],
            < 90 when buttons.Length > 0 => [$"tap {Pick(buttons)}"],
            _ => [$"tap {AnyPoint()}"],
        };
    }

    private void Check(JObject state)
    {
        PanelsSeen.UnionWith(game.Panels);
        if (state["buttons"] is { HasValues: true }) lastWayOn = game.Frames;
        if (!game.IsLoading)
        {
            lastLoaded = game.Frames;
            if (GUIManager.Instance.Interactable) lastUnlocked = game.Frames;
        }
        if (HasLasted(lastLoaded)) throw Stuck("The loading view has stayed up for a minute.");
        if (HasLasted(lastUnlocked)) throw Stuck("Input has been locked for a minute.");
        if (HasLasted(lastWayOn)) throw Stuck("Nothing could be pressed for a minute.");

        var player = GameManager.Instance.data.privateData;
        var balances = player.BoosterQuantityMap.Prepend(new("Gold", player.Gold))
            .Append(new("BuildToken", player.BuildToken)).Append(new("CurrentLives", player.CurrentLives));
        if (balances.Where(balance => balance.Value < 0).Select(balance => $"{balance.Key} {balance.Value}").ToList() is [_, ..] negative)
            throw new PlaytestException($"A balance is negative: {string.Join(", ", negative)}.");
    }

    private bool HasLasted(long since) => game.Frames - since > GameDriver.Patience * GameDriver.FramesPerSecond;

    private PlaytestException Stuck(string what) => new($"{what} Panels: {string.Join(", ", game.Panels)}.");

    private static string[] Targets(IEnumerable<JToken>? listed) =>
        [.. listed?.Select(target => $"{(int?)target["x"]} {(int?)target["y"]}") ?? []];

    private string AnyPoint() => $"{random.Next((int)Stage.PictureSize.X)} {random.Next((int)Stage.PictureSize.Y)}";

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];
}

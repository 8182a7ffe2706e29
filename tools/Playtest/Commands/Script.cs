/*
 * Finds the command methods by reflection, once, and runs script lines against them. Do carries
 * out a line and throws on failure; Answer wraps Do and reports the outcome together with the
 * state of the game.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Commands;

/// <summary>The language of <c>play</c>. Where several methods claim one word, as for <c>state</c>, all of them run.</summary>
public static class Script
{
    /// <summary>
    /// A new command needs only the attribute on a static method taking a GameDriver and a Request.
    /// Any other signature makes CreateDelegate throw, which fails the whole class on first use.
    /// </summary>
    private static readonly ILookup<string, (string Usage, Action<GameDriver, Request> Run)> Table = (
        from type in typeof(Script).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let command = method.GetCustomAttribute<CommandAttribute>()
        where command != null
        select (command.Word, Entry: (command.Usage, method.CreateDelegate<Action<GameDriver, Request>>())))
        .ToLookup(command => command.Word, command => command.Entry);

    internal static bool Knows(string line) => Table.Contains(line.Split(' ')[0]);

    /// <summary>Carries out one line, and returns what it adds to an answer.</summary>
    /// <exception cref="PlaytestException"/>
    public static JObject Do(this GameDriver game, string line)
    {
        // Splits at the first space only, so "type hello big world" keeps "hello big world" whole.
        var parts = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        if (!Table.Contains(parts[0]))
            throw new PlaytestException($"'{parts[0]}' is not one of: {string.Join(", ", Table.Select(word => word.Key).Order())}.");

        var added = new JObject();
        // Each method gets its own usage text, but all write into the same object.
        foreach (var (usage, run) in Table[parts[0]]) run(game, new Request(usage, parts.ElementAtOrDefault(1) ?? "", added));
        return added;
    }

    internal static JObject Answer(GameDriver game, string line)
    {
        JObject outcome;
        try
        {
            outcome = game.Do(line);
        }
        catch (PlaytestException exception)
        {
            outcome = new JObject { ["ok"] = false, ["reason"] = exception.Message };
        }

        // Built after the command has run, so scene, panels and errors show its effect.
        var answer = new JObject
        {
            ["ok"] = true,
            ["scene"] = game.Scene,
            ["panels"] = new JArray(game.Panels),
            ["errors"] = new JArray(game.TakeErrors()),
        };
        // Copied last, so that a failure's "ok" of false replaces the true above.
        foreach (var (name, value) in outcome) answer[name] = value;
        return answer;
    }
}

using System.Diagnostics;
using System.Globalization;
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using Boltwick.Playtest.Commands;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// One life of the game that <see cref="KillsVerb"/> ends. It plays on its data folder until it is killed, and says on
/// standard output when it starts and ends what a kill should land in.
/// </summary>
internal sealed class KillRound(GameDriver game, int seed)
{
    public const string Up = "up", Buying = "buy", Bought = "bought", Building = "build", Built = "built", Clock = "clock";

    private static readonly IapProductName[] Products =
        [IapProductName.CoinPack1, IapProductName.CoinPack2, IapProductName.CoinPack3, IapProductName.LiveAidPack];

    private readonly Random random = new(seed);

    private static UserPrivateData Player => GameManager.Instance.data.privateData;

    /// <summary>A player who has built a little and may build more.</summary>
    public static GameOptions FirstStart(GameOptions options) => options with
    {
        Level = 14,
        Prepare = data => Towns.BuildUpTo(data, city: 0, tasks: 1, tokens: 40),
    };

    /// <summary>What the game loaded, for the killer to hold against the files.</summary>
    public static string Loaded() =>
        $"{Up} {GameManager.Instance.data.generalData.Level} {Player.Gold} {Player.TaskDoneMap.Count(task => task.Value)}";

    public void Play(TimeSpan lifetime)
    {
        var played = Stopwatch.StartNew();
        while (played.Elapsed < lifetime)
        {
            try
            {
                if (game.Scene == "Gameplay") Win();
                game.SettleAtHome();
                switch (random.Next(10))
                {
                    case < 4: Buy(); break;
                    case < 7: Build(); break;
                    case < 9: Win(); break;
                    default: new Monkey(game, random.Next()).Play(0.2f); break;
                }
            }
            catch (PlaytestException fault)
            {
                // A move that found the screen other than it hoped is no fault of the game's; the next one starts afresh.
                Say($"stuck {fault.Message.Split('\n')[0]}");
                game.Do("network on");
                game.Do("store ok");
            }
            foreach (var error in game.TakeErrors()) Say($"error {error}");
            Say($"{Clock} {Device.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture)}");
        }
    }

    private void Buy()
    {
        Say(Buying);
        game.Buy(Products[random.Next(Products.Length)]);
        game.Until("PopupPurchaseSucceed");
        game.Wait(0.5f);
        Say(Bought);
    }

    private void Build()
    {
        if (ConfigManager.Instance.gameCfg.buildMapConfigGroup.mapConfigs.All(city => Player.MapDoneMap.GetValueOrDefault(city.id.ToKey())))
            return;
        if (Player.BuildToken < 5) GameManager.Instance.AddBuildToken(20);
        game.Tap("Build");
        game.Until(() => game.IsShowing("PopupBuild") || game.IsShowing("PopupUnlockMap"));
        if (game.IsShowing("PopupUnlockMap"))
        {
            // The city is finished: the next one opens, and is built on the next turn.
            game.Tap("UnlockNewMap");
            game.Wait(1);
            return;
        }
        game.Until(() => game.All<BuildTaskItemUI>() is [{ CanDoTask: true }, ..]);
        Say(Building);
        game.Tap("DoTask");
        game.Until(() => GUIManager.Instance.Interactable);
        game.Wait(0.5f);
        Say(Built);
        game.Tap("PopupBuild/Close");
        game.Until(() => game.Scene == "Main");
    }

    /// <summary>Wins the level that is running, or else the player's next one.</summary>
    private void Win()
    {
        if (game.Scene != "Gameplay") game.PlayLevel();
        game.Settle();
        // A timed level's notice waits for its own button.
        if (game.CanTap("TimeLimitNotiContinue")) game.Tap("TimeLimitNotiContinue");
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.Until(() => game.IsLoading);
        game.Until(() => !game.IsLoading);
    }

    // The killer reads these as they come, so each must leave the process at once.
    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}

using System.Collections.Concurrent;
using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Verbs;

/// <summary>Proves the catalogue: every stored solution must win in the real game, in a hurry and at a human pace.</summary>
internal sealed class LevelsVerb : IVerb
{
    /// <summary>Seconds of thought before each tap. The timer of a timed level runs on through them.</summary>
    private static readonly float[] Paces = [0, 0.7f];

    public string Usage => "levels [--from N] [--to N] [--jobs CORES] [--content DIR]";

    public bool Run(Arguments arguments)
    {
        var (first, last) = (arguments.Option<int>("--from") ?? 1, arguments.Option<int>("--to") ?? int.MaxValue);
        var jobs = arguments.Option<int>("--jobs") ?? Environment.ProcessorCount;
        var options =
            new GameOptions { ContentFolder = arguments.Option("--content"), Offline = true, Level = Gallery.Exhibit.VeteranLevel };
        arguments.Done();

        if (options.ContentFolder != null) Device.ContentFolder = Path.GetFullPath(options.ContentFolder);
        var catalogue = LevelConfig.Load();
        var trials = new ConcurrentQueue<Trial>(
            Enumerable.Range(1, catalogue.AvailableLevels).Select(level => new Trial(level, false))
            .Concat(catalogue.BonusLevelDatas.Select(bonus => new Trial(bonus.AppearAtLevel, true)))
            .Where(trial => trial.Level >= first && trial.Level <= last));

        var total = trials.Count;
        var workers = Enumerable.Range(0, Math.Min(jobs, total))
            .Select(_ => Task.Factory.StartNew(() => Work(trials, options), TaskCreationOptions.LongRunning)).ToList();
        var won = workers.Sum(worker => worker.Result);
        Console.WriteLine($"{won} of {total} levels won");
        return won == total && total > 0;
    }

    /// <summary>Starting a game costs more than a level does, so one game serves until a level fails in it.</summary>
    private static int Work(ConcurrentQueue<Trial> trials, GameOptions options)
    {
        using var world = new World();
        Player? player = null;
        var won = 0;
        while (trials.TryDequeue(out var trial))
        {
            try
            {
                player ??= world.Join(options);
                foreach (var pace in Paces) Play(player, trial.Level, trial.IsBonus, pace);
                won++;
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{(trial.IsBonus ? "The bonus at level" : "Level")} {trial.Level}: {exception.Message}");
                player?.Kill();
                player = null;
            }
        }
        return won;
    }

    private static void Play(Player player, int level, bool isBonus, float pace) => player.Play(game =>
    {
        var manager = GameManager.Instance;
        game.ClosePopups();
        manager.data.generalData.Level = level;
        manager.data.user.levelAssistDataMap.Clear();
        manager.AddLives(1);

        var bonus = isBonus ? ConfigManager.Instance.gameCfg.LevelConfig.GetBonusLevelDataAtLevel(level) : null;
        if (bonus != null) manager.PlayBonusLevel(bonus);
        else manager.PlayLevel();

        foreach (var screw in game.UntilPlaying().LevelData.Solution)
        {
            game.UntilStill();
            game.Wait(pace);
            game.Take(screw);
        }
        if (!game.Puzzle.IsWon)
            throw new PlaytestException($"The solution does not win with {pace} s between taps. {game.Puzzle.LostBy}");
    });

    private readonly record struct Trial(int Level, bool IsBonus);
}

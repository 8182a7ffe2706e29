/*
 * Gathers the faults of a whole catalogue as lines of text; an empty list means that it passes.
 * Faults joins four sources: the Validator's verdict on each level, the tutorials, the order of
 * the levels, and the catalogue's own entries. The last looks for preview files on disk, so the
 * levels must have been made before they are checked.
 */
using Boltwick.Game.Core;

namespace Boltwick.LevelMaker.Checks;

/// <summary>Checks every level of a catalogue, and the order that they stand in.</summary>
public static class CatalogueCheck
{
    /// <summary>
    /// How many levels must pass before a figure may return.
    /// </summary>
    private const int FigureRest = 10;
    private const int ShortestLessonGap = 5;

    public static IReadOnlyList<string> Faults(LevelConfig config)
    {
        // The results keep the order of the catalogue, numbered levels first and bonus levels
        // after them.
        var levelFaults = Catalogue.Named(config)
            .InParallel(entry => Validator.Faults(entry.Level).Select(fault => $"{entry.Name}: {fault}"));
        return
        [
            .. levelFaults.SelectMany(faults => faults),
            .. TutorialCheck.Faults(config.GetLevelData),
            .. OrderFaults(config),
            .. IndexFaults(config),
        ];
    }

    private static IEnumerable<string> OrderFaults(LevelConfig config)
    {
        List<NewMechanic> taught = [];
        var lastLesson = 0;
        for (var number = 1; number <= config.AvailableLevels; number++)
        {
            var level = config.GetLevelData(number);
            // For level 15 these are levels 5 to 14; for level 1 the list is empty.
            var before = Enumerable.Range(1, number - 1).TakeLast(FigureRest).Select(config.GetLevelData).ToList();
            if (before.Exists(other => other.Figure == level.Figure))
            {
                yield return $"level {number}: the {level.Figure} was seen just before";
            }
            // The pattern looks only at the last of them, the level directly before, and does not
            // match an empty list.
            if (level.Difficulty == Difficulty.Hard && before is [.., { Difficulty: Difficulty.Hard }])
            {
                yield return $"level {number}: it is the second hard level in a row";
            }

            if (level.NewMechanic != NewMechanic.None)
            {
                // The count starts from 0, so a first lesson at level 4 has a gap of 4 and is
                // reported as too early.
                if (number - lastLesson is < ShortestLessonGap or > LevelConfig.MaxLevelUnlockMechanic)
                {
                    yield return $"level {number}: its mechanic comes {number - lastLesson} levels after the last";
                }
                // Added before the check below, so a level may use the mechanic that it teaches.
                taught.Add(level.NewMechanic);
                lastLesson = number;
            }
            foreach (var mechanic in Validator.MechanicsOf(level).Except(taught))
            {
                yield return $"level {number}: {mechanic} is not taught yet";
            }
            // Compares two truths: whether the level teaches something, and whether the catalogue
            // lists it. It reports a lesson that is not listed as well as a listed level without
            // one.
            if (level.NewMechanic != NewMechanic.None != config.NewMechanicLevels.Contains(number))
            {
                yield return $"level {number}: the catalogue is wrong about its new mechanic";
            }
        }
    }

    private static IEnumerable<string> IndexFaults(LevelConfig config)
    {
        // The loop levels are asked for last, only once the range itself has proved sound.
        if (config.MinLoopLevel < Curriculum.FirstMadeLevel || config.MaxLoopLevel < config.MinLoopLevel
            || config.MaxLoopLevel > config.AvailableLevels || config.GetLoopLevels().Count == 0)
        {
            yield return "catalogue: the loop range must lie after the tutorials and hold a level without a new mechanic";
        }
        // Gives one fault for each shared level, however many bonus levels meet there.
        foreach (var shared in config.BonusLevelDatas.CountBy(bonus => bonus.AppearAtLevel).Where(count => count.Value > 1))
        {
            yield return $"catalogue: several bonus levels appear at level {shared.Key}";
        }
        var firstAtHome = ConfigFile.Load<OnboardingConfig>("onboarding").GetOnboardingUnlockLevel(OnboardingType.MainScreen);
        foreach (var bonus in config.BonusLevelDatas.Where(bonus => bonus.AppearAtLevel < firstAtHome))
        {
            yield return $"{bonus.File}: it appears before the home screen does";
        }
        foreach (var bonus in config.BonusLevelDatas.Where(bonus => !File.Exists(Preview.PathOf(bonus.Preview.Path))))
        {
            yield return $"{bonus.File}: its preview is missing";
        }
    }
}

/*
 * Builds the starting save as JSON, from a given file or a new GameData, and stores it in
 * Preferences under the game's data key. Level edits come before Prepare, so Prepare has the last
 * word. GameDriver calls this before starting the host.
 */
namespace Boltwick.Playtest.Driving;

/// <summary>Puts the save that the options ask for where the game will find it.</summary>
internal static class StartingSave
{
    public static void Write(GameOptions options)
    {
        // With none of the three set, nothing is written and a save already in the data folder
        // stays.
        if (options is { SaveFile: null, Level: null, Prepare: null }) return;
        if (options is { SaveFile: { } missing } && !File.Exists(missing)) throw new PlaytestException($"There is no {missing}.");

        // Left as text where possible, so that a script can hand the game a damaged save.
        var json = options.SaveFile is { } file ? File.ReadAllText(file) : SaveFormat.Write(new GameData());
        if (options.Level != null || options.Prepare != null)
        {
            var data = SaveFormat.Read(json);
            if (options.Level is { } level) Promote(data, level);
            if (options is { Level: not null, DailyRewardWaits: false }) TakeDailyReward(data);
            options.Prepare?.Invoke(data);
            json = SaveFormat.Write(data);
        }
        Preferences.SetString(Database.dataKey, json);
        Preferences.Save();
    }

    private static void TakeDailyReward(GameData data)
    {
        var calendar = data.privateData.DailyRewardData;
        (calendar.DailyRewardCheckInCount, calendar.LastDailyRewardCheckTime) = (1, Device.Now);
        calendar.OnDailyRewardClaim(1);
    }

    private static void Promote(GameData data, int level)
    {
        data.generalData.Level = level;
        data.user.isShownHoleQueueTut = level > 1;
        var onboarding = ConfigFile.Load<OnboardingConfig>("onboarding");
        // The comparison is strict: at level 5, a step that unlocks at 4 is marked done, while one
        // that unlocks at 5 is left as it was.
        foreach (var step in Enum.GetValues<OnboardingType>().Where(step => onboarding.GetOnboardingUnlockLevel(step) < level))
            data.privateData.OnboardingData.DoneOnboarding(step);
    }
}

/*
 * Covers services around the game: remote settings, the corrected clock, sound and reminders. Each
 * test changes the source directly, then calls or raises what the game would react to, and reads
 * the effect from the managers or from files in the data folder.
 */
using Newtonsoft.Json;

namespace Boltwick.Playtest.Tests.Services;

public sealed class ServiceTests
{
    [Fact]
    public void RemoteSettingsApplyUpToTheFirstThatCannotBeRead() => Scenario.Play(new GameOptions { Offline = true }, game =>
    {
        var (remote, ads) = (RemoteConfigManager.Instance, AdManager.Instance);
        var fetched = new Dictionary<string, string>
        {
            ["MinLevelShowInter"] = "25",
            ["LimitedTimeOfferPackId"] = "3",
            ["InterPacingConfig"] = "{ broken",
            ["EnableLevelAssist"] = "false",
        };

        remote.FetchComplete(fetched);
        // The 25 before the broken entry is applied, but level assist after it keeps its old
        // value, and the manager does not count as ready.
        Assert.Equal((25, true, false), (ads.minLevelShowInter, remote.enableLevelAssist, remote.isReady));
        Assert.Contains(game.Warnings, warning => warning.Contains("InterPacingConfig"));

        fetched["InterPacingConfig"] = """{ "levelInterPacingMap": { "1": 30 } }""";
        remote.FetchComplete(fetched);
        Assert.Equal((false, true, 1), (remote.enableLevelAssist, remote.isReady, remote.limitedTimePackId));
        // The map has only an entry for level 1, and it holds for level 50 too.
        Assert.Equal(30, ads.interPacingConfig.GetInterPacing(50));
    });

    [Fact]
    public void TheGameClockIsCorrectedAtTheFirstConnectionAndOnEveryReturn() =>
        Scenario.Play(new GameOptions { Offline = true }, game =>
        {
            game.Clock.Error = TimeSpan.FromHours(-1);
            // Offline there is no server to ask, so the wrong clock stays unverified.
            Assert.False(CloudTimer.Instance.TimeVerified);

            game.Online = true;
            game.Until(() => CloudTimer.Instance.TimeVerified);
            // The difference is what must be added to the device's clock: an hour slow gives 3600,
            // and a day fast gives -86400 below.
            Assert.Equal(3600, TimerUtils.timeDifferentFromCloud);

            game.Background();
            game.Clock.Error = TimeSpan.FromDays(1);
            game.Foreground();
            game.Until(() => TimerUtils.timeDifferentFromCloud == -86400, seconds: 2);
        });

    [Fact]
    public void EverySoundIdHasAScoreAndTheBusesFollowTheSettings() => Scenario.Play(_ =>
    {
        var config = ConfigManager.Instance.audioCfg;
        Assert.All(Enum.GetValues<Sfx>().Except([Sfx.None]), sfx =>
            Assert.True(File.Exists(Path.Combine(Device.ContentFolder, "audio", $"{config.GetSfx(sfx)?.Path}.json")), $"{sfx}"));
        // None has no score, and playing it gives null instead of failing.
        Assert.Null(AudioAssistant.Instance.PlaySfx(Sfx.None));

        var setting = GameManager.Instance.data.setting;
        (setting.soundVolume, setting.musicVolume) = (0, 0.5f);
        // The volumes were set directly, so the mixer learns of them only through this event.
        EventGlobalManager.Instance.OnUpdateSetting.Raise();
        Assert.Equal((0, config.MusicVolume / 2), (Mixer.Main.Effects.Volume, Mixer.Main.Music.Volume));
    });

    [Fact]
    public void RemindersStandOnlyWhileThePlayerIsAway() => Scenario.Play(level: 20, game =>
    {
        game.Background();
        // The id is kept in the saved settings under the name of the reminder's type, and it is
        // the key in the notification file.
        var id = game.Saved.setting.androidPnIndexes[nameof(PushNotificationType.RemindComeback)];
        Assert.Contains("Where are you?", Scheduled()[id].Title);

        game.Foreground();
        // Coming back must remove the reminders, or they would appear while the player is in the
        // game.
        Assert.Empty(Scheduled());

        // A file holding null counts as no reminders.
        static Dictionary<int, LocalNotification> Scheduled() =>
            JsonConvert.DeserializeObject<Dictionary<int, LocalNotification>>(
            File.ReadAllText(Path.Combine(Device.DataFolder, NotificationFile.FileName))) ?? [];
    });
}

/*
 * Runs the game against the built-in server and checks what crosses between them: settings, time
 * and document changes. The Seeding callback prepares the server, or stops it, before the game's
 * own checks begin. Later changes go straight to game.Server, and the game hears of them as its
 * frames run.
 */
using Boltwick.Cloud;
using Boltwick.Game.Services;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class BuiltInServerTests
{
    [Fact]
    public void RemoteSettingsAndTheServersTimeReachTheGame() => Scenario.Play(
        new GameOptions { Seeding = server => server.SetRemoteSettings((RemoteConfigParam.DailyBoosterBuyAdsLimit, 9)) },
        game =>
        {
            Assert.Equal(9, RemoteConfigManager.Instance.dailyBoosterBuyAdsLimit);

            var trueTime = TimerUtils.UtcNow;
            game.Background();
            // The device clock goes wrong while the game is in the background, so the return to
            // the foreground has to correct it.
            game.Clock.Error = TimeSpan.FromHours(5);
            game.Foreground();
            Assert.Equal(trueTime, TimerUtils.UtcNow, TimeSpan.FromSeconds(1));
        });

    [Fact]
    public void AListenerHearsWhatWasSeededAndWhatItMissedOffline() => Scenario.Play(game =>
    {
        var cloud = Outside.Cloud;
        if (cloud.Accounts.CurrentUser == null) game.Await(cloud.Accounts.SignInAnonymouslyAsync());
        var notice = cloud.Database.Collection("FirestoreMessage").Document(cloud.Accounts.CurrentUser?.UserId);
        List<int?> heard = [];
        notice.Listen(seen => heard.Add(seen.ToOrNull<Dictionary<string, int>>()?["Mark"]));
        // The document does not exist yet, so the first thing heard is null.
        game.Frame();

        game.Server.Set(notice.Path, new Dictionary<string, int> { ["Mark"] = 7 });
        game.Frame();
        game.Do("network off");
        game.Server.Set(notice.Path, new Dictionary<string, int> { ["Mark"] = 8 });
        game.Wait(1);
        // The 8 was written while the network was off and must wait; turning the network on
        // delivers it without another frame from the test.
        Assert.Equal([null, 7], heard);

        game.Do("network on");
        Assert.Equal([null, 7, 8], heard);
    });

    [Fact]
    public void WithTheServerAwayTheGameStartsAllTheSame() => Scenario.Play(new GameOptions { Seeding = s => s.Stop() }, game =>
    {
        var failure = Assert.Throws<CloudException>(() => game.Await(Outside.Cloud.Web.GetServerTimeAsync()));
        Assert.Equal(CloudError.Unreachable, failure.Error);
        Assert.False(RemoteConfigManager.Instance.isReady);
    });
}

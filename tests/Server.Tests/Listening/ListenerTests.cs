/*
 * Checks what listeners hear: the present state first, then changes, and a refusal once they lose
 * access. Each test attaches an Ear to a query or document, makes changes through players, and
 * compares the exact list of notes, so a duplicate or an extra event fails as well. Changes made
 * through another client arrive in their own time, so a test calls CatchUpAsync or polls with
 * UntilAsync before it compares.
 */
namespace Boltwick.Server.Tests.Listening;

public sealed class ListenerTests
{
    [Theory, OnEachStore]
    public async Task AListenerHearsThePresentThenEachChangeInItsWindowUntilItStops(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var (leader, member, _) = await Club.FoundAsync(site);
        await SayAsync(leader, "first");
        var feed =
            new Ear(member.In(Club.Messages).Where("CreatedTime", Is.GreaterThan, Site.Start.AddDays(-5)).OrderBy("CreatedTime"));

        // The listener belongs to the client that writes, so the message is heard without a
        // catch-up.
        await member[$"{Club.Messages}/plea"].SetAsync(Sample.Message(member.Id, Sample.LifeRequest));
        Assert.Equal(["Added first", "Added plea"], feed.Heard);

        // Six days old is outside the five-day window, so this message must leave no note.
        await leader[$"{Club.Messages}/ancient"].SetAsync(Sample.Message(leader.Id, daysAgo: 6));
        await leader[$"{Club.Messages}/plea"].UpdateAsync(("CurrentHelps", Sample.Of((leader.Id, 0))));
        // The update came through the leader's client. Catching up first makes sure it is heard as
        // a change of its own before the deletion.
        await member.Cloud.CatchUpAsync();
        await member[$"{Club.Messages}/plea"].DeleteAsync();
        feed.Listener.Dispose();
        // Disposing a second time must do no harm.
        feed.Listener.Dispose();
        await SayAsync(member, "unheard");
        Assert.Equal(["Modified plea", "Removed plea"], feed.Heard[2..]);
    }

    [Fact]
    public async Task AKickedMemberHearsOnlyTheirOwnKickAndNoMoreOfTheFeed()
    {
        await using var site = await Site.OpenAsync();
        var club = await Club.FoundAsync(site);
        var (leader, member, other) = club;
        var (feed, kicks) = (new Ear(member.In(Club.Messages)), new Ear(member.In(Club.Kicks)));
        var (spyOnFeed, spyOnGifts) = (new Ear(other.In(Club.Messages)), new Ear(other[member.Relation("FreeLives")]));
        // The listeners have to be in place before the kicks, or they would be refused at the
        // start and prove nothing about losing access.
        await Task.WhenAll(member.Cloud.CatchUpAsync(), other.Cloud.CatchUpAsync());

        await club.KickAsync(member);
        // The other player was never a member, so this only writes a second kick command, which
        // the member must not hear about.
        await club.KickAsync(other);
        await SayAsync(leader, "secret");
        await member.Cloud.CatchUpAsync();

        Assert.Equal([$"Added {member.Id}"], kicks.Heard);
        // The guild has no messages before the kick, so the refusal is the feed's only note, and
        // "secret" never reaches it.
        Assert.All([feed, spyOnFeed, spyOnGifts], ear => Assert.Equal(["Denied"], ear.Heard));
    }

    [Theory, OnEachStore]
    public async Task AfterARestartListenersReconnectByThemselvesAndHearOnlyWhatTheyMissed(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var (leader, member, _) = await Club.FoundAsync(site);
        await SayAsync(leader, "kept");
        await SayAsync(leader, "gone");
        var (feed, notice) = (new Ear(member.In(Club.Messages)), new Ear(member[member.Notice]));
        await member.Cloud.CatchUpAsync();
        var address = site.Server.Address;

        await site.Server.DisposeAsync();
        // This server runs at a new address that the listeners do not know, so they miss the
        // changes seeded next.
        await site.StartServerAsync();
        await site.Seed.DeleteAsync($"{Club.Messages}/gone");
        await site.Seed.SetAsync([($"{Club.Messages}/missed", Sample.Message(leader.Id)), (member.Notice, Sample.Of())]);
        // Going back to the first address lets the waiting listeners reconnect without help from
        // the test.
        site.Settings.Url = $"{address}";
        await site.StartServerAsync();

        await site.UntilAsync(() => feed.Heard.Length >= 4 && notice.Heard.Length >= 2);
        // "kept" is not announced again after the reconnect. The first two notes come in order of
        // ID, not of writing.
        Assert.Equal(["Added gone", "Added kept", "Removed gone", "Added missed"], feed.Heard);
        Assert.Equal(["Missing", "Present"], notice.Heard);
    }

    [Fact]
    public async Task OneClientCannotHoldAnyNumberOfListeners()
    {
        await using var site = await Site.OpenAsync();
        var eve = await site.JoinAsync();
        // The check is only that the first of 40 listeners works and the last is refused; the
        // exact limit is left open.
        var ears = Enumerable.Range(0, 40).Select(_ => new Ear(eve[eve.Notice])).ToList();
        await eve.Cloud.CatchUpAsync();

        Assert.Equal(["Missing"], ears[0].Heard);
        Assert.Equal(["TooManyRequests"], ears[^1].Heard);
    }

    [PostgresFact]
    public async Task TwoInstancesShareTheirWritesEvenAcrossALostConnection()
    {
        await using var site = await Site.OpenAsync(Store.Postgres);
        var (near, _, _) = await Club.FoundAsync(site);
        // A second instance on the same database. The player who joins next uses it, while near
        // stays on the first.
        await site.StartServerAsync();
        var far = await site.JoinAsync();
        await Club.AdmitAsync(far, far);
        var feed = new Ear(far.In(Club.Messages));
        await far.Cloud.CatchUpAsync();

        await SayAsync(near, "across");
        await site.UntilAsync(() => feed.Heard.Length == 1);
        // Whatever is written while the notifications are cut must be found after the connection
        // returns, and heard just once.
        await site.CutNotificationsAsync();
        await SayAsync(near, "inTheGap");
        await site.UntilAsync(() => feed.Heard.Length == 2);
        Assert.Equal(["Added across", "Added inTheGap"], feed.Heard);

        // Through one instance each, both raise their own points of the day in the one guild document; neither may be lost.
        await Task.WhenAll(new[] { near, far }.Select(async player =>
        {
            for (var i = 0; i < 20; i++)
            {
                // Each round reads the whole guild and writes it back, so two players at once
                // would overwrite each other's points if a conflict did not make the transaction
                // run again.
                await player.EditAsync(Club.Guild, guild =>
                {
                    var points = guild.EnsureMap("ActivePointMap").EnsureMap("0").EnsureMap("MembersPoints");
                    // A missing count reads as 0, so the first round stores 1 and the twentieth
                    // 20.
                    points[player.Id] = points.Integer(player.Id) + 1;
                });
            }
        }));
        var day = (await far.ReadAsync(Club.Guild)).Map("ActivePointMap").Map("0").Map("MembersPoints");
        Assert.Equal((20, 20), (day.Integer(near.Id), day.Integer(far.Id)));
    }

    /// <summary>
    /// The ID doubles as the message's label, since an Ear notes document IDs.
    /// </summary>
    private static Task SayAsync(Player player, string id) => player[$"{Club.Messages}/{id}"].SetAsync(Sample.Message(player.Id));
}

/*
 * Runs the same storage promises through real clients against each store: values survive
 * unchanged, writes keep their order, rival edits all count, and a commit is all or nothing. Each
 * test opens a Site of its own, joins players to it and reads back what they wrote. The last two
 * tests stop the site's own server first, because another one then takes over the same data: a
 * separate process that is killed, or a new server whose database file cannot be changed.
 */
using System.Diagnostics;

namespace Boltwick.Server.Tests.Storage;

public sealed class StoreTests
{
    [Theory, OnEachStore]
    public async Task ADocumentComesBackExactlyAsItWasWritten(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync();
        // Each value here could come back as something else: 2.0 as an integer, the text that
        // looks like a time as a time, or the map with a "$time" key as a time too. "z" stands
        // before "a" so that sorted keys would show in the comparison of Keys.
        var written = Sample.Of(
            ("z", long.MinValue), ("a", null), ("real", 2.0), ("never", DateTime.MinValue), ("tick", Site.Start.AddTicks(1)),
            ("looksLikeTime", "2027-03-10T10:00:00Z"), ("sql", "'); DROP TABLE documents; --\0 ü 🔩"),
            ("$time", Sample.Of(("$time", "text"), ("2027-03-10T00:00:00.0000000Z", new object[] { true, 1, Sample.Of() }))));

        await ann[ann.Save].SetAsync(written);

        var read = await ann.ReadAsync(ann.Save);
        Assert.True(Values.Same(written, read));
        Assert.Equal(written.Keys, read.Keys);
    }

    [Theory, OnEachStore]
    public async Task WritesApplyInTheOrderOfTheirIssueWithoutBeingAwaited(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync();
        var save = ann[ann.Save];
        // An update needs an existing document, unlike the set and merge below, so this one is
        // refused and leaves nothing behind.
        await Refused(CloudError.NotFound, save.UpdateAsync(("a", 1)));

        // The second set replaces the first whole, so "lost" goes. The merge takes only "b" and
        // ignores "leftOut", the update turns "a" from 1 into 3, and the removal names its path in
        // steps, so "x.y" is one key and not "y" within "x". Any other order would give a
        // different document or a refusal.
        await Task.WhenAll(
            save.SetAsync(Sample.Of(("lost", 0))),
            save.SetAsync(Sample.Of(("a", 1), ("map", Sample.Of(("x.y", 1), ("z", 2))))),
            save.MergeAsync(Sample.Of(("b", 2), ("leftOut", 0)), "b"),
            save.UpdateAsync(("a", 3)),
            save.RemoveFieldAsync("map", "x.y"));

        Assert.Equal("""{"a":3,"map":{"z":2},"b":2}""", (await ann.ReadAsync(ann.Save)).Json());
    }

    [Theory, OnEachStore]
    public async Task RivalTransactionsLoseNoUpdateEvenOnAMissingDocument(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var club = await Club.FoundAsync(site);
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => site.JoinAsync()));
        // Anyone may add a card of their own to someone's friend requests, so all twelve write the one document at once.
        var requests = club.Leader.Relation("FriendRequests");

        await Task.WhenAll(players.Select(player => Club.AdmitAsync(player, player)));
        // The document does not exist at first, so every edit must make the map or add to the one
        // a rival has just made. An edit based on a stale read would drop a rival's card and leave
        // fewer than twelve.
        await Task.WhenAll(players.Select(player =>
            player.EditAsync(requests, cards => cards.EnsureMap("FriendRequestMap")[player.Id] = Sample.FriendCard(player.Id))));

        // The twelve admitted here join the two members that the club already has.
        Assert.Equal(14, (await club.Leader.ReadAsync(Club.Guild)).Map("Members").Count);
        Assert.Equal(12, (await club.Leader.ReadAsync(requests)).Map("FriendRequestMap").Count);
    }

    [Theory, OnEachStore]
    public async Task ACommitWithOneRefusedWriteChangesNothing(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync();

        await Denied(ann.Cloud.Database.RunTransactionAsync(transaction =>
        {
            // Ann may write her own save, as the other tests do, so only the second write causes
            // the refusal. The save must still be missing afterwards.
            transaction.Set(ann[ann.Save], Sample.Of(("Gold", 1)));
            transaction.Set(ann[ann.Notice], Sample.Of());
            return Task.CompletedTask;
        }));

        Assert.False((await ann[ann.Save].GetAsync()).Exists);
    }

    [Theory, OnEachStore]
    public async Task EveryAcknowledgedWriteSurvivesAKill(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        // The site's own server has to let go of the data before the separate process opens it.
        await site.Server.DisposeAsync();
        using var process = StartAlone(site.Settings);
        try
        {
            // The process picks a free port, so its address is known only from the last word of
            // the first line it prints. If it ends without printing, the empty text makes Uri
            // throw and the test fails here.
            var address = new Uri((await process.StandardOutput.ReadLineAsync())?.Split(' ')[^1] ?? "");
            var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
                site.JoinAsync(options => options with { Address = Task.FromResult(address) })));
            var acknowledged = new int[players.Length];
            // Each player writes 1, 2, 3 and so on until the kill breaks the connection. The count
            // rises only after a write has been answered, so it equals the last number
            // acknowledged.
            var writing = players.Select((player, i) => Assert.ThrowsAsync<CloudException>(async () =>
            {
                for (; ; acknowledged[i]++) await player[player.Save].SetAsync(Sample.Of(("Count", acknowledged[i] + 1)));
            })).ToList();
            // Every player must have ten answered writes, so that the kill lands amid steady
            // writing.
            await site.UntilAsync(() => acknowledged.Min() >= 10);

            process.Kill();
            await Task.WhenAll(writing);

            await site.StartServerAsync();
            // A write may be stored although the kill cut off its answer. With 10 acknowledged,
            // both 10 and 11 are right, while 9 means that an acknowledged write was lost.
            foreach (var (player, count) in players.Zip(acknowledged))
                Assert.InRange((await site.Seed.GetAsync(player.Save))?.Integer("Count") ?? 0, count, count + 1);
        }
        finally
        {
            // This matters when something fails before the kill above; for a process that has
            // already ended it does nothing.
            process.Kill();
        }
    }

    /// <summary>The disk refuses every write: each is refused as a fault of the server, which tells of it once.</summary>
    [Fact]
    public async Task AReadOnlyFileRefusesEveryChangeTellsOfItOnceAndKeepsWhatItHeld()
    {
        await using var site = await Site.OpenAsync();
        var ann = await site.JoinAsync();
        await ann[ann.Save].SetAsync(Sample.Of(("Level", 20)));
        // The server must be stopped before the bytes are read, so that they are the file's state
        // at rest.
        await site.Server.DisposeAsync();
        var file = Path.Combine(site.Settings.DataFolder, "server.db");
        var kept = await File.ReadAllBytesAsync(file);

        using (ReadOnlyFile.Of(file))
        {
            await site.StartServerAsync();
            // Joining needs a write itself, so each attempt is refused. Three refusals against the
            // single warning below show that the server does not repeat itself.
            for (var attempt = 0; attempt < 3; attempt++)
            {
                var refusal = await Assert.ThrowsAsync<CloudException>(() => site.JoinAsync());
                Assert.Equal(CloudError.ServerFault, refusal.Error);
                Assert.Equal("The server cannot keep changes: its disk refuses them.", refusal.Message);
            }

            // Reading still works while writes are refused.
            Assert.Equal(20, (await site.Seed.GetAsync(ann.Save))?.Integer("Level"));
            var told = Assert.Single(site.Warnings);
            Assert.Contains($"cannot write its data in {file}", told, StringComparison.Ordinal);
            Assert.Contains("readonly database", told, StringComparison.Ordinal);
            // The server stops while the file is still locked, so closing it cannot alter the
            // bytes compared below.
            await site.Server.DisposeAsync();
        }

        Assert.Equal(kept, await File.ReadAllBytesAsync(file));
    }

    /// <summary>
    /// Starts the server as a process of its own, since only that can be killed without any chance
    /// to tidy up. The caller must kill and dispose it.
    /// </summary>
    private static Process StartAlone(ServerSettings settings)
    {
        // Port 0 lets the system choose a free port, and the output is redirected so that the
        // caller can read which one. The settings go through the environment, so the process works
        // on the same data as the site.
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--Url", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            Environment = { ["BOLTWICK_DataFolder"] = settings.DataFolder, ["BOLTWICK_Postgres"] = settings.Postgres },
        };
        return Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
    }
}

/*
 * Exercises the rules for what belongs to single players: private documents, public profiles,
 * friend requests and country leaderboards. Players join without any documents, so the tests also
 * cover reads and first writes where nothing exists yet. Where a refusal could have several
 * causes, an allowed write of nearly the same content stands beside it and shows which difference
 * matters.
 */
namespace Boltwick.Server.Tests.Rules;

public sealed class PlayerRuleTests
{
    [Fact]
    public async Task NobodyReachesAnotherPlayersDocumentsOrTheServersOwn()
    {
        await using var site = await Site.OpenAsync();
        var (ann, eve) = (await site.JoinAsync(), await site.JoinAsync());
        string[] annsOwn = [ann.Save, ann.Notice, ann.Relation("Friends"), ann.Relation("FreeLives")];
        string[] serversOwn = ["Server/SigningKey", $"Accounts/{eve.Id}", "WeeklyContest/1", eve.Relation("Enemies")];

        // The owner gets "does not exist" and no refusal. As nothing is stored, the refusals below
        // cannot depend on a document being there.
        foreach (var path in annsOwn) Assert.False((await ann[path].GetAsync()).Exists);
        foreach (var path in annsOwn.Concat(serversOwn))
        {
            await Denied(eve[path].GetAsync());
            await Denied(eve[path].SetAsync(Sample.Of()));
            await Denied(eve[path].UpdateAsync(("a", 1)));
            await Denied(eve[path].DeleteAsync());
            // Listing the surrounding collection must fail too, or it would give away what the
            // single read refuses.
            await Denied(eve.In(Paths.CollectionOf(path)).GetAsync());
        }
        // Being the owner is not enough here: a player cannot write even their own notice.
        await Denied(eve[eve.Notice].SetAsync(Sample.Of()));
    }

    [Fact]
    public async Task AProfileIsWrittenByItsOwnerAndCannotBreakItsReaders()
    {
        await using var site = await Site.OpenAsync();
        var (ann, eve) = (await site.JoinAsync(), await site.JoinAsync());
        await ann[ann.Profile].SetAsync(Sample.Profile(ann.Id));
        // The sample has no PlayerID, so finding it at the end shows that Eve's attempt did not
        // replace the profile.
        await ann[ann.Profile].UpdateAsync(("PlayerID", "abcd1234"));

        await Denied(eve[ann.Profile].SetAsync(Sample.Profile(ann.Id)));
        await Denied(eve[eve.Profile].SetAsync(Sample.Profile(ann.Id)));
        // The profile is built anew on each pass, so each write carries just one bad value, such
        // as a name of 65 characters.
        foreach (var fault in
            new (string, object?)[] { ("Level", "high"), ("UserName", new string('x', 65)), ("CountryCode", "../x") })
            await Invalid(eve[eve.Profile].SetAsync(Sample.Profile(eve.Id).With(fault)));

        Assert.Equal("abcd1234", (await eve.ReadAsync(ann.Profile)).Text("PlayerID"));
    }

    [Fact]
    public async Task ASenderOnlyAddsTheirOwnFriendRequestAndTheRecipientOnlyRemoves()
    {
        await using var site = await Site.OpenAsync();
        var (ann, ben, eve) = (await site.JoinAsync(), await site.JoinAsync(), await site.JoinAsync());
        // EnsureMap supplies the map for the first sender, when Ann has no requests document yet.
        Task Edit(Player writer, Action<Fields> change) =>
            writer.EditAsync(ann.Relation("FriendRequests"), requests => change(requests.EnsureMap("FriendRequestMap")));

        await Edit(ben, cards => cards[ben.Id] = Sample.FriendCard(ben.Id));
        await Denied(Edit(eve, cards => cards.Remove(ben.Id)));
        // The key is Eve's but the card names Ben; both must be the sender's.
        await Denied(Edit(eve, cards => cards[eve.Id] = Sample.FriendCard(ben.Id)));
        await Denied(Edit(ann, cards => cards[eve.Id] = Sample.FriendCard(eve.Id)));
        await Edit(ann, cards => cards.Remove(ben.Id));
    }

    [Fact]
    public async Task APlayerMayOnlyStartACountrysMissingListWithThemself()
    {
        await using var site = await Site.OpenAsync();
        var eve = await site.JoinAsync();
        Fields ListOf(string id) => Sample.Of(
            ("TopUsers", new[] { Sample.Giver(id).With(("GuildName", null), ("GuildBadge", 0)) }),
            ("UpdatedAt", DateTime.MinValue));

        await Denied(eve["Leaderboard/Global"].SetAsync(ListOf(eve.Id)));
        // A missing country list may be started, but only with the writer in it.
        await Denied(eve["Leaderboard/FR"].MergeAsync(ListOf("someoneElse")));
        await eve["Leaderboard/FR"].MergeAsync(ListOf(eve.Id));
        Assert.True((await eve["Leaderboard/FR"].GetAsync()).Exists);
        // The same write that has just passed is refused now that the list exists.
        await Denied(eve["Leaderboard/FR"].MergeAsync(ListOf(eve.Id)));
    }
}

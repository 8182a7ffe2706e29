/*
 * Picks the rule for a path and puts the caller's question to it. Each public question ends in an
 * Access that holds the work, the caller, the path's segments and the time, and For matches those
 * segments to a rule. MayReadAsync gives back a verdict, whereas the other public methods throw
 * when the answer is no.
 */
namespace Boltwick.Server.Rules;

/// <summary>Which rule holds where. Whatever is not listed is denied.</summary>
internal sealed class RuleBook(TopLists topLists, TimeProvider clock)
{
    private static readonly Rule Nobody = new();
    private static readonly Rule Profile = new ProfileRule();
    private static readonly Rule Save = new OwnerWritesRule(Shape.Loose());
    private static readonly Rule Notice = new OwnedRule();
    private static readonly Rule Friends = new OwnerWritesRule(Shapes.Friends);
    private static readonly Rule FriendRequests = new FriendRequestsRule();
    private static readonly Rule FreeLives = new FreeLivesRule();
    private static readonly Rule Guild = new GuildRule();
    private static readonly Rule Message = new MessageRule();
    private static readonly Rule JoinRequest = new JoinRequestRule();
    private static readonly Rule Kick = new KickRule();
    private static readonly Rule ClubWeek = new ClubWeekRule();
    private static readonly Rule TeamBattle = new TeamBattleRule();
    /// <summary>
    /// Belongs to the instance because it needs this server's top lists. The static rules are
    /// shared by all requests, so what varies must travel in Access.
    /// </summary>
    private readonly Rule topList = new TopListRule(topLists);

    public Task<bool> MayReadAsync(Work work, string caller, string path)
    {
        var access = AccessTo(Paths.SplitDocument(path), work, caller);
        return For(access).MayReadAsync(access);
    }

    public async Task RequireReadAsync(Work work, string caller, string path) =>
        Refuse.Unless(await MayReadAsync(work, caller, path), "You may not read this document.");

    public async Task RequireQueryAsync(Work work, string caller, string collection)
    {
        var access = AccessTo(Paths.SplitCollection(collection), work, caller);
        Refuse.Unless(await For(access).MayQueryAsync(access), "You may not query this collection.");
    }

    /// <summary>
    /// Null before.Fields means that the document does not exist yet, and null after means a
    /// deletion.
    /// </summary>
    public Task CheckWriteAsync(Work work, string caller, Document before, Fields? after)
    {
        var access = AccessTo(Paths.SplitDocument(before.Path), work, caller);
        return For(access).CheckWriteAsync(access, before.Fields, after);
    }

    /// <summary>
    /// The clock is read once per question, so a rule's comparisons share one UTC instant.
    /// </summary>
    private Access AccessTo(string[] segments, Work work, string caller) =>
        new(work, caller, segments, clock.GetUtcNow().UtcDateTime);

    /// <summary>
    /// The first matching pattern wins. A lone name stands for a collection, and a trailing ..
    /// takes the collection as well as what lies below it. So [Places.Saves, _] covers one save but
    /// does not match a query of all saves.
    /// </summary>
    private Rule For(Access access) => access.Segments switch
    {
        [Places.Profiles] or [Places.Profiles, _] => Profile,
        [Places.Saves, _] => Save,
        [Places.Notices, _] => Notice,
        [Places.Profiles, _, Places.Relationships, "Friends"] => Friends,
        [Places.Profiles, _, Places.Relationships, "FriendRequests"] => FriendRequests,
        [Places.Profiles, _, Places.Relationships, "FreeLives"] => FreeLives,
        [Places.Guilds] or [Places.Guilds, _] => Guild,
        [Places.Guilds, _, Places.Messages, ..] => Message,
        [Places.Guilds, _, Places.JoinRequests, ..] => JoinRequest,
        [Places.Guilds, _, Places.Kicks, ..] => Kick,
        [Places.Guilds, _, Places.GuildEvents, "TeamBattle"] => TeamBattle,
        [Places.Guilds, _, Places.GuildEvents, "SkywardCollab"] => ClubWeek,
        var segments when TopLists.IsList(segments) => topList,
        _ => Nobody,
    };
}

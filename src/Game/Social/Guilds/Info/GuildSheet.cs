using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>All that the info popup has read about a guild.</summary>
/// <param name="CanEdit">The player leads it.</param>
/// <param name="RequestsToJoin">Empty for anyone but the leader.</param>
public sealed record GuildSheet(
    string GuildID, GuildData Guild, GuildRelationStatus Relation, GuildActiveStatus Activity, bool CanEdit,
    List<GuildRequestToJoinData> RequestsToJoin);

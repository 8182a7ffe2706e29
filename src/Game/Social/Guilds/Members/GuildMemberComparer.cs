/*
 * Compares y with x to turn the order round: levels 12, 30, 20 become 30, 20, 12, and a null row
 * comes last.
 */
namespace Boltwick.Game.Social;

/// <summary>The highest level first.</summary>
public sealed class GuildMemberComparer : IComparer<GuildMemberCellViewData>
{
    public int Compare(GuildMemberCellViewData? x, GuildMemberCellViewData? y) =>
        Nullable.Compare(y?.MemberData.Level, x?.MemberData.Level);
}

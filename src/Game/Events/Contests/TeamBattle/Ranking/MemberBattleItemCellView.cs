using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>A member of the player's guild. Only points earn a place's prize; the last member who earns one has a note.</summary>
public sealed class MemberBattleItemCellView : RankRow
{
    /// <summary>Extra room under the row that has the note.</summary>
    public const float BoundHeight = 40;

    private readonly Node exclusiveInstruction;

    public MemberBattleItemCellView() : base(Art.Rewards.BattleCoin) => Node.Docked(Anchors.Top).Add(
        exclusiveInstruction = Row(Rule(), Text(TextStyles.Tiny, Strings.TeamBattle.PrizeLine).Edged(Tone.Red), Rule().Mirrored())
            .Pinned(Anchors.Bottom, y: -BoundHeight * 0.7f));

    public TeamBattleMemberRankItemData? Data { get; private set; }

    public void SetData(TeamBattleMemberRankItemData data, int rankIndex, TooltipController? tooltip, bool isBoundItem)
    {
        Data = data;
        ShowPlayer(rankIndex, data.memberID, data.memberData.MemberName, data.memberData.ProfileAvatarData, data.point);
        this.ShowPrize(data.point > 0 ? TeamBattleConfig.Current.GetRewardTopMember(rankIndex) : null, tooltip);
        exclusiveInstruction.Active = isBoundItem;
    }

    private static Stack Rule() => Row(new Solid(Tone.Gold.Light, 3).Sized(260, 6), Icon(Art.Icons.ArrowUp, 38));
}

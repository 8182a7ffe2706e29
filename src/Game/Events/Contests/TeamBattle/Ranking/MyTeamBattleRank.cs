/*
 * Loads the members of the player's guild, sorts them and shows them as ranked rows. SetContent
 * starts a load, which asks the cloud while the battle runs, or takes the settled EndMemberRank
 * once it has finished; Reload then builds the rows from _membersRank. The reading counter lets a
 * newer load overrule one that is still waiting. While a finished battle is not settled yet, the
 * rows stay as they are and OnBattleEnded is called instead.
 */
using Boltwick.Cloud;
using Boltwick.Game.Social;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The members of the player's guild by their points in the battle, and the prizes of their places.</summary>
public sealed class MyTeamBattleRank : GeneralTabContent
{
    private readonly RankList<Entry, MemberBattleItemCellView> ranking;
    private readonly TooltipController tooltipController = new();
    private readonly Node loading, noPoints;
    private readonly MemberBattleItemComparer _comparer = new();
    private List<TeamBattleMemberRankItemData> _membersRank = [];
    private bool _anyContribution, _anyNotContribution;
    private int _boundExclusiveIndex = -1;
    private int reading;

    public MyTeamBattleRank()
    {
        ranking = new RankList<Entry, MemberBattleItemCellView>(
            () => new(), (row, entry, index) => row.SetData(entry.Member, index, tooltipController, entry.IsBound),
            heightOf: entry => RankRow.Height + (entry.IsBound ? MemberBattleItemCellView.BoundHeight : 0))
        {
            View = entry => PopupUserProfile.Show(entry.Member.memberID),
        };
        Content = new Node().Holding(
            Column(noPoints = Lettering(Strings.TeamBattle.NoPoints).Inactive(), ranking.Growing().FullWidth())
                .Spaced(10).Filling(),
            loading = Spinner().Inactive(),
            tooltipController);
    }

    public Action? OnBattleEnded { get; set; }

    public IReadOnlyList<TeamBattleMemberRankItemData> Members => _membersRank;

    public override void InitOnce()
    {
    }

    public override void SetContent()
    {
        ranking.Tooltip.HideTooltip();
        tooltipController.HideTooltip();
        InitMembersRankList().Forget();
    }

    private async Task InitMembersRankList()
    {
        var asked = ++reading;
        if (Current is not { } battle) return;

        switch (battle.EventStatus)
        {
            case Status.Progress:
                // The last list is kept between loads, so the spinner is needed only while there
                // is nothing to show.
                loading.Active = _membersRank.Count == 0;
                try
                {
                    var members = await TeamBattleManager.Instance.GetMyGuildBattleRankList();
                    // SetContent ran again during the wait, so this answer is dropped in favour of
                    // the newer load.
                    if (asked != reading) return;

                    _membersRank = [.. members.Order(_comparer)];
                }
                catch (CloudException fault)
                {
                    Log.Warning($"The guild's members cannot be read: {fault.Message}");
                    // Reload is skipped, so the rows already shown stay.
                    return;
                }
                finally
                {
                    // A load that was overruled must not hide the spinner of the one that replaced
                    // it.
                    if (asked == reading) loading.Active = false;
                }
                break;
            case Status.Finish:
                loading.Active = false;
                if (!TeamBattleManager.Instance.DoneFetchEndEvent)
                {
                    OnBattleEnded?.Invoke();
                    return;
                }
                _membersRank = [.. TeamBattleManager.Instance.EndMemberRank.Order(_comparer)];
                break;
        }
        Reload();
    }

    private void Reload()
    {
        _anyContribution = _membersRank.Exists(member => member.point > 0);
        // Relies on the list having the most points first: points of 50, 20, 0, 0 give
        // firstWithout 2 and the boundary at index 1, the last member who scored, whose row is
        // made taller. When nobody or everybody has points, the boundary is -1, which matches no
        // row.
        var firstWithout = _membersRank.FindIndex(member => member.point <= 0);
        _anyNotContribution = _anyContribution && firstWithout >= 0;
        _boundExclusiveIndex = _anyNotContribution ? firstWithout - 1 : -1;

        var userID = Gm.data.generalData.UserID;
        ranking.Show([.. _membersRank.Select((member, index) => new Entry(member, index == _boundExclusiveIndex))],
            _membersRank.FindIndex(member => member.memberID == userID));
        noPoints.Active = _membersRank.Count > 0 && !_anyContribution;
    }

    private readonly record struct Entry(TeamBattleMemberRankItemData Member, bool IsBound);
}

/*
 * Wraps a RankRow as a board entry, passing it the data and sending its clicks to ClickItem.
 * Unlike the podium it leaves by shrinking on the spot; the next SetData restores its full scale.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>A participant from the fourth place down.</summary>
public sealed class WeeklyContestRow : WeeklyContestItemUI
{
    private const float Stagger = 0.075f;
    private const float ShrinkTime = 0.3f;

    private readonly RankRow row = new(Art.Icons.Trophy, Strings.Weekly.Levels, hasMedals: false);

    public WeeklyContestRow(ScrollDetector scrollDetector)
    {
        row.OnClick = ClickItem;
        row.ReleaseOnScroll(scrollDetector);
        Content = new Node().Tall(RankRow.Height).FullWidth().Holding(Container.Holding(row));
    }

    /// <summary>
    /// Rows arrive one after another: with three podium places, rank index 3 starts at once and
    /// index 5 after 0.15 seconds.
    /// </summary>
    protected override float ArrivalDelay => (RankIndex - WeeklyContestConfig.PodiumPlaces) * Stagger;

    public override void Leave()
    {
        Container.StopTweens();
        Container.ScaleTo(0, ShrinkTime);
    }

    protected override void Show(WeeklyContestItemData data, ProfileAvatarData avatar, string guildName) =>
        row.ShowPlayer(RankIndex, data.UserID, data.ParticipantData.UserName ?? "", avatar, data.Score, guildName);
}

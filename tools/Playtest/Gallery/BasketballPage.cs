/*
 * Supplies the pictures of the basketball contest: its popups, and its button on the home screen.
 * Of fixes the player, the date and the seeded rivals, while Race writes a standing into the live
 * contest data and opens the contest popup on it. State is written before a popup is shown or a
 * button refreshed, since that is when it is read.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class BasketballPage : IGalleryPage
{
    private static readonly DateTimeOffset Friday = new(2027, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("PopupBasketballContest-start", _ => PopupBasketballContest.Show()),
        Of("PopupBasketballContest", game => Race(game, score: 44)),
        Of("PopupBasketballContest-climb", game => Race(game, score: 100, lastRank: 8)) with { Seconds = 0.75f },
        Of("PopupBasketballContest-won", game => Race(game, score: 130, isOver: true), rivals: 0),
        Of("PopupBasketballContest-lost", game => Race(game, score: 44, isOver: true)),
        Of("PopupBasketballContest-claimed", game => Race(game, score: 130, isOver: true, isClaimed: true)),
        Of("PopupBasketballContest-alone", game => Race(game, score: 3), rivals: 0),
        Of("PopupBasketballContestMilestoneRewards", game =>
        {
            Race(game, score: 44);
            game.Tap("ShowMilestoneRewardsList");
        }),
        Of("PopupBasketballContestInfo", _ => PopupBasketballContestInfo.Show()) with { Seconds = 2.5f },
        Of("BasketballContestButton-milestone", _ =>
        {
            BasketballContestData.Current.Me!.Collectible = 20;
            BasketballContestManager.Instance.ClaimCollectible(6);
        }) with { Seconds = 1.1f },
        Of("BasketballContestButton-multiplier", game =>
        {
            // The right-hand side is evaluated first, so LastLevel ends one below its old value.
            // Both are in place before the claimer is told to update.
            var me = BasketballContestData.Current.Me!;
            (me.MultiplierLevel, me.LastLevel) = (2, me.LastLevel - 1);
            game.Find<BasketballContestMilestoneRewardClaimer>().UpdateRewardMultiply();
        }) with { Seconds = 0.9f },
        Of("BasketballContestButton-result", game =>
        {
            Race(game, score: 130, isOver: true);
            // The popup served only to bring the contest to its end. It is closed and the home tab
            // initialised again, so that the button shows the result.
            PopupBasketballContest.Instance!.Close();
            HomeTab.Instance!.Init();
            game.Settle();
        }),
        new("BasketballContestButton-teaser", _ => { })
        {
            // Built without Of, because it needs level 33 instead of 60 and seeds no rivals.
            Options = new() { Level = 33, Now = Friday, AtHome = true },
        },
    ];

    private static Exhibit Of(string name, Action<GameDriver> show, int rivals = 29) => new(name, show)
    {
        Options = new() { Level = 60, Now = Friday, AtHome = true, Seeding = server => server.SeedPlayers(rivals) },
    };

    /// <summary>
    /// Overwrites the running contest, then opens its popup. The score is the player's own, and
    /// lastRank is the rank the popup's climb starts from.
    /// </summary>
    private static void Race(GameDriver game, int score, int lastRank = 0, bool isOver = false, bool isClaimed = false)
    {
        var contest = BasketballContestData.Current;
        contest.RewardClaimed = isClaimed;
        // Integer division gives falling scores of 160, 120, 96, 80 and so on. The player's own
        // score is written after this loop, so it stands even if the player is among the
        // participants.
        foreach (var (index, rival) in contest.Participants.Index()) rival.Collectible = 480 / (index + 3);
        (contest.Me!.Collectible, contest.Me.MultiplierLevel, contest.IsFirstLevelCompleted) = (score, 2, true);
        BasketballContestManager.Instance.InitRankCheck = lastRank;
        // The clock moves from Friday to Saturday only after the scores are in, and before the
        // popup opens.
        if (isOver) game.MoveClock(TimeSpan.FromDays(1));
        PopupBasketballContest.Show();
    }
}

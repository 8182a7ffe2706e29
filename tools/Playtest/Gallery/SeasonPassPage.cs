/*
 * Stages the season pass popups and home button at different points of a season. Advance makes the
 * progress by spending points and claiming levels on the live season; Open then shows the running
 * pass, while End first moves the clock past the season's length and then runs the caller's show
 * action. Of gives the entries a common level and home start, and entries about the unlock level,
 * 24 against 25, set their own options instead.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Playtest.Gallery;

internal sealed class SeasonPassPage : IGalleryPage
{
    /// <summary>
    /// Read afresh on each use, so the actions work on whichever season BattlePassData holds at
    /// that moment.
    /// </summary>
    private static ContractorSeasonData Season => BattlePassData.Season;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("PopupContractorPass", _ => Open(points: 24, claimed: 4)) with { Seconds = 1.5f },
        Of("PopupContractorPass-gold", _ => Open(points: 40, claimed: 3, gold: true)) with { Seconds = 1.5f },
        Of("PopupContractorPass-top", _ => Open(points: 500, claimed: 29, gold: true)) with { Seconds = 1.5f },
        Of("PopupContractorPass-tutorial", _ => PopupContractorPass.Show(isTutorial: true)) with { Seconds = 3.5f },
        Of("PopupContractorPass-tooltip", game =>
        {
            Open(points: 5, claimed: 2);
            // The popup gets 1.5 seconds between opening and the tap on a reward inside it.
            game.Wait(1.5f);
            game.Tap("PopupContractorPass/Cell 2/Reward");
        }) with { Seconds = 0.5f },
        new("SeasonPassButton-locked", game => game.Tap("HandleOpenBattlePass"))
        {
            Options = new() { Level = 24, AtHome = true }, Seconds = 0.6f,
        },
        new("SeasonPassButton-unlocked", _ => { }) { Options = new() { Level = 25 }, Seconds = 4 },
        Of("SeasonPassButton-ended", game => End(game, points: 10, claimed: 0, () => { })) with { Seconds = 0.5f },
        Of("PopupContractorPassActivate", _ => PopupContractorPassActivate.Show()),
        Of("PopupContractorPassGoldRewards", _ =>
        {
            // Gold is activated before the popup that presents its rewards is shown.
            Season.TryActivateGoldPass();
            PopupContractorPassGoldRewards.Show(isPlus: false);
        }) with { Seconds = 2 },
        Of("PopupContractorPassClaimAllRewards", _ => PopupContractorPassClaimAllRewards.Show(
            [new(Game.Economy.RewardType.Coin, 150), new(Game.Economy.RewardType.Hammer, 2), new(Game.Economy.RewardType.BuildToken, 5)],
            null)) with { Seconds = 1 },
        Of("PopupContractorPassInfo", _ => PopupContractorPassInfo.Show()) with { Seconds = 2.5f },
        Of("PopupContractorPassEnded", game => End(game, points: 10, claimed: 0, () => PopupContractorPassEnded.Show(null))),
        Of("PopupContractorPassRewards", game => End(game, points: 30, claimed: 3, () => PopupContractorPassRewards.Show()))
            with { Seconds = 1.5f },
        Of("PopupContractorPassRewards-gold", game => End(game, points: 30, claimed: 3, () => PopupContractorPassRewards.Show(), gold: true))
            with { Seconds = 1.5f },
        Of("PopupContractorPassRewards-offer", game => End(game, points: 4, claimed: 3, () => PopupContractorPassRewards.Show()))
            with { Seconds = 1.5f },
        Of("PopupContractorPassRewards-claimed", game => End(game, points: 0, claimed: 1, () => PopupContractorPassRewards.Show(), gold: true))
            with { Seconds = 1.5f },
    ];

    private static Exhibit Of(string name, Action<GameDriver> show) => new(name, show)
    {
        Options = new() { Level = 60, AtHome = true },
    };

    /// <summary>
    /// Order matters: gold comes before the gold claims, and points come before the claims that
    /// depend on the level reached.
    /// </summary>
    private static void Advance(int points, int claimed, bool gold)
    {
        Season.HasClicked = true;
        if (gold) Season.TryActivateGoldPass();
        // Zero points skip the call, as in the claimed entry, which passes points 0 and claimed 1.
        if (points > 0) Season.AddExp(points, out _);
        // Levels count from 1 and claimed is included, so claimed 4 tries levels 1 to 4 and
        // claimed 0 tries none. The results are discarded: a refused claim goes unnoticed and
        // shows up only in the picture.
        for (var level = 1; level <= claimed; level++)
        {
            Season.TryClaimFreePass(level, out _);
            if (gold) Season.TryClaimGoldPass(level, out _);
        }
    }

    private static void Open(int points, int claimed, bool gold = false)
    {
        Advance(points, claimed, gold);
        PopupContractorPass.Show(isTutorial: false);
    }

    /// <summary>
    /// Progress is made while the season still runs, since claims and points belong to that season.
    /// The clock then jumps by the configured number of days, the game gets time to react and
    /// settle, and show runs last; the button entry passes an empty action because the home screen
    /// itself is its picture.
    /// </summary>
    private static void End(GameDriver game, int points, int claimed, Action show, bool gold = false)
    {
        Advance(points, claimed, gold);
        game.MoveClock(TimeSpan.FromDays(ContractorSeasonData.Config.durationDays));
        game.Wait(1.2f);
        game.Settle();
        show();
    }
}

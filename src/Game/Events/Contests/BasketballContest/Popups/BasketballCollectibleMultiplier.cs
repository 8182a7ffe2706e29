/*
 * Draws a row of multiplier steps and a pointer that moves from the level last shown to the level
 * now. Init does all the work: it updates the streak, fills the steps, places the pointer at the
 * old level and then slides it. The level last shown is kept per user, so a change of account does
 * not animate from another player's level.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The scale of streak multipliers. Its pointer slides from where the player last saw it.</summary>
public sealed class BasketballCollectibleMultiplier : VXComponent
{
    /// <summary>
    /// Levels run from 0 to the maximum, both included, hence the one extra step.
    /// </summary>
    private const int Steps = BasketballContestData.MaxLevelMultiplier + 1;
    private const float Pitch = 180;
    private const float SlideDelay = 0.15f, SlideTime = 0.35f;

    private readonly EventCollectibleMultiplierItemUI[] multiplierItems =
        [.. Enumerable.Range(0, Steps).Select(level => new EventCollectibleMultiplierItemUI().At(XOf(level), 0))];

    private readonly EventCollectibleMultiplierItemUI pointer = new(isPointer: true);
    /// <summary>
    /// Holds for _currentUser; for another user, Init starts from the manager's level instead.
    /// </summary>
    private int _lastMultiplyLevel;
    private string? _currentUser;

    public BasketballCollectibleMultiplier() =>
        Content = new Node().Sized(Steps * Pitch + 20, 112).On(Shade(38)).Holding([.. multiplierItems, pointer]);

    public void Init()
    {
        var manager = BasketballContestManager.Instance;
        var multipliers = BasketballContestConfig.Current.multiplierIndexList;
        // Has to come before the levels are read below, so that they reflect the updated streak.
        manager.UpdateLocalUserStreak();
        foreach (var (item, value) in multiplierItems.Zip(multipliers)) item.Init(value);

        var before = _currentUser == Gm.data.generalData.UserID ? _lastMultiplyLevel : manager.InitMultiplierLevel;
        var now = BasketballContestData.Current.Me?.MultiplierLevel ?? 0;
        (_currentUser, _lastMultiplyLevel) = (Gm.data.generalData.UserID, now);

        // A slide cut short by a new Init would otherwise go on moving the pointer and later write
        // its old value.
        pointer.StopTweens();
        (pointer.Node.X, pointer.Node.UniformScale) = (XOf(before), 1);
        // The pointer keeps the old value during the slide and takes the new one on arrival.
        pointer.Init(multipliers[before]);
        if (now == before) return;

        pointer.MoveXTo(XOf(now), SlideTime).Delay(SlideDelay)
            .OnComplete(() => pointer.UpdateMultiplyValue(multipliers[now], isIncrease: now > before));
    }

    /// <summary>
    /// Centres the scale on 0. Four steps would give -270, -90, 90 and 270; dividing by 2f keeps
    /// the half step that integer division would drop.
    /// </summary>
    private static float XOf(int level) => (level - (Steps - 1) / 2f) * Pitch;
}

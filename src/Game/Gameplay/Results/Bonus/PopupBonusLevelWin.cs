/*
 * Shows the win of a bonus level and pays it. OnAppear plays the effects, shows the fixed coins
 * and reports the win, but adds nothing to the rewards. Claim does that, then passes the level,
 * loads the main scene and closes.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>A bonus level pays its fixed coins and nothing else: no level, no streak, no event points.</summary>
public sealed partial class PopupBonusLevelWin : UIPanel
{
    private readonly WinPrize prize;
    private readonly WinFx winFx;

    public static PopupBonusLevelWin? Instance => Showing<PopupBonusLevelWin>();

    public static void Show() => Open<PopupBonusLevelWin>();

    public override void OnAppear()
    {
        base.OnAppear();
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Win);
        VXVibrate.Haptic(VxHapticTypes.SoftImpact);
        prize.Init(isDoubled: false, hasBuildToken: false);
        prize.ShowCoins(BonusLevelData.BonusCoin);
        winFx.Play();
        Attempt.ReportWin(Attempt.ReportedLevel);
    }

    public void Claim()
    {
        // Clears what the level has gathered before the coins go in, so that the bonus is the
        // whole reward.
        RewardController.Instance.ResetLevelReward();
        RewardController.Instance.AddLevelReward(RewardType.Coin, BonusLevelData.BonusCoin);
        Attempt.PassBonusLevel(Attempt.Level);
        Gm.LoadMainFromGameplay();
        Close();
    }

    public override void Close()
    {
        prize.DespawnItems();
        base.Close();
    }
}

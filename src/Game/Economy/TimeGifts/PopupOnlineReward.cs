/*
 * Offers coins once a wait has run out, measured from the last claim. OnAppear picks the claimable
 * or the waiting face, and UpdateTimer, called at each second tick, counts down and swaps the
 * faces when the gift becomes ready. Pay restarts the wait for both claim buttons.
 */
namespace Boltwick.Game.Economy;

/// <summary>Coins for time spent in the running game. The count starts again with every run.</summary>
public sealed partial class PopupOnlineReward : UIPanel
{
    private const int Multiplier = 3;
    private const float FaceTime = 0.3f;

    private readonly Node claimableRoot;
    private readonly Node notClaimableRoot;
    private readonly Label timer;
    private readonly CoinHeap heap;
    private int _rewardValue;
    private bool _claimable;

    public static PopupOnlineReward? Instance => Showing<PopupOnlineReward>();

    [DeveloperEntry]
    public static void Show() => Open<PopupOnlineReward>();

    /// <summary>Seconds until the next gift; below 0 once it is ready.</summary>
    public static int GetRemainTime() =>
        (int)MathF.Round(Gm.lastClaimOnlineGiftTime - Time.Now + Cfg.gameCfg.extraFeatureConfig.onlineRewardInterval);

    public override void OnAppear()
    {
        base.OnAppear();
        heap.Show(_rewardValue = Cfg.gameCfg.extraFeatureConfig.onlineRewardValue);
        // Exactly 0 still waits: with the last claim at 100 and an interval of 300, time 400 gives
        // 0 and 401 gives -1.
        _claimable = GetRemainTime() < 0;
        ShowFace();
        // Fills the label at once instead of at the next tick.
        UpdateTimer();
    }

    public void Claim() => Pay(_rewardValue);

    public void ClaimAds() => Pay(_rewardValue * Multiplier);

    protected override void RegisterEvent() => Listen(Evm.OnEverySecondTick, UpdateTimer);

    private void Pay(int coins)
    {
        heap.Pay(coins);
        Gm.lastClaimOnlineGiftTime = Time.Now;
        Close();
    }

    private void ShowFace()
    {
        (claimableRoot.Active, notClaimableRoot.Active) = (_claimable, !_claimable);
        (_claimable ? claimableRoot : notClaimableRoot).PopIn(FaceTime);
    }

    private void UpdateTimer()
    {
        // Once the gift is ready there is nothing to count, and a further tick would start the
        // swap again.
        if (_claimable) return;

        var remaining = GetRemainTime();
        _claimable = remaining < 0;
        if (_claimable) notClaimableRoot.ScaleTo(0, FaceTime, Ease.InBack).OnComplete(ShowFace);
        else timer.Text = Utils.ToTimeFormatCompact(remaining);
    }
}

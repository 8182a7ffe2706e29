namespace Boltwick.Game.Economy;

// The ways to claim. The earn position tells analytics where the reward came from.
partial class Reward
{
    private const float FlightTime = 0.6f;
    private const float LandingScale = 0.65f;
    private const float ShrinkTime = 0.6f;
    private const float FadeTime = 0.3f;

    protected string earnPosition = "";

    private RewardCollector? rewardCollector;

    /// <summary>A claim has started, so the claim is what grants.</summary>
    private bool isClaimBegun;

    /// <summary>Granted before its claim, which then only shows itself.</summary>
    private bool isGranted;

    private Tween? flight;

    /// <summary>An animated claim has come to its end. The other claims leave this alone.</summary>
    public bool IsClaimed { get; protected set; }

    protected virtual Sound? ClaimSound => Cfg.audioCfg.GetSfx(Sfx.ClaimRewardCollectible);

    /// <summary>Learns where to fly. An icon that was never told is granted on the spot.</summary>
    public virtual void AssignCollector(RewardController controller) =>
        rewardCollector = controller.GetRewardCollector(RewardType);

    /// <summary>Grants at once. The icon stays as it is.</summary>
    public void ClaimReward(string earnPosition)
    {
        isClaimBegun = true;
        OnClaimed();
        Record(earnPosition);
    }

    /// <summary>Flies to its collector, and is granted as it lands.</summary>
    public void ClaimReward(Action? onFinish, string earnPosition)
    {
        if (isGranted)
        {
            ShowClaimed(onFinish);
            return;
        }
        isClaimBegun = true;
        this.earnPosition = earnPosition;
        ClaimRewardInternal(onFinish);
        TrackingEarnVirtualCurrency();
    }

    /// <summary>Grants at once, without a sound.</summary>
    public void ClaimRewardBasic(string earnPosition)
    {
        isClaimBegun = true;
        AddResource();
        Record(earnPosition);
    }

    /// <summary>Grants at once, then floats up and fades.</summary>
    public void ClaimRewardCompact(string earnPosition)
    {
        ClaimReward(earnPosition);
        Root.MoveYTo(100, 1, Ease.OutQuad);
        Node.FadeTo(0, FadeTime).Delay(0.8f);
    }

    /// <summary>The same with a little squeeze first.</summary>
    public void ClaimRewardCompact_ver2(string earnPosition)
    {
        ClaimReward(earnPosition);
        Tween.Sequence(Root).Then(Root.ScaleTo(0.8f, 0.1f)).Then(Root.ScaleTo(1.1f, 0.1f))
            .Then(Root.MoveYTo(120, 0.9f, Ease.OutQuad));
        Node.FadeTo(0, FadeTime).Delay(0.9f);
    }

    /// <summary>Grants at once and shrinks away. Reporting the earn is left to the caller.</summary>
    public void ClaimRewardNoCollector(Action? onFinish, string earnPosition)
    {
        isClaimBegun = true;
        this.earnPosition = earnPosition;
        AddResource();
        Database.SaveData();
        ShowClaimed(onFinish);
    }

    /// <summary>
    /// For a game that is left, which may not come back: grants now what the icon still stands for, or lands it if it is on its
    /// way. Coins and build tokens that a claim effect flies are landed by the effect.
    /// </summary>
    public void GrantNow(string earnPosition)
    {
        if (flight is { IsPlaying: true }) flight.Finish();
        if (isClaimBegun) return;

        (isClaimBegun, isGranted) = (true, true);
        AddResource();
        Record(earnPosition);
    }

    /// <summary>For an icon of what was granted before it was shown: its claim only shows itself.</summary>
    public void MarkGranted() => (isClaimBegun, isGranted) = (true, true);

    /// <summary>Sounds and shrinks away without granting, for a reward that the player already has.</summary>
    public void ShowClaimed(Action? onFinish)
    {
        PlayClaimSound();
        Root.StopTweens(Channels.Scale);
        Root.ScaleTo(0, ShrinkTime).OnComplete(() => Finish(onFinish));
    }

    /// <summary>Changes the player's data.</summary>
    protected abstract void AddResource();

    protected virtual void ClaimRewardInternal(Action? onFinish)
    {
        // A collector stays registered after its screen has gone.
        if (rewardCollector is not { CollectTrans.IsLive: true } collector)
        {
            ClaimRewardNoCollector(onFinish, earnPosition);
            return;
        }

        Node.ScaleTo(LandingScale, FlightTime);
        flight = Node.MoveToWorld(collector.CollectTrans.WorldPosition, FlightTime, Ease.InBack).OnComplete(() =>
        {
            OnClaimed();
            Database.SaveData();
            collector.Receive();
            Root.Active = false;
            Finish(onFinish);
        });
    }

    /// <summary>Hides the icon while a claim effect grants it in parts. Gives what to call after the last part.</summary>
    protected Action HandOver(Action? onFinish)
    {
        Root.StopTweens(Channels.Scale);
        Root.UniformScale = 0;
        return () =>
        {
            Database.SaveData();
            Finish(onFinish);
        };
    }

    private void OnClaimed()
    {
        AddResource();
        PlayClaimSound();
    }

    private void PlayClaimSound()
    {
        if (ClaimSound is { } sound) AudioAssistant.Instance.PlaySfx(sound);
    }

    private void Finish(Action? onFinish)
    {
        IsClaimed = true;
        onFinish?.Invoke();
    }

    private void Record(string position)
    {
        earnPosition = position;
        TrackingEarnVirtualCurrency();
        Database.SaveData();
    }

    private void TrackingEarnVirtualCurrency()
    {
        if (VirtualCurrency == Tracking.Currency.None) return;
        AnalyticManager.TrackEarnVirtualCurrency(VirtualCurrency, rewardValue, earnPosition);
    }
}

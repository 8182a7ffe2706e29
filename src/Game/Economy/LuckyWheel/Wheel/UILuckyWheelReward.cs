/*
 * Adds prizes, lights and a moving arrow to the base wheel, which does the turning and calls Clap
 * for passing dividers. InitRewards fills the slots and lets OnFrame drive the lights; CleanUp
 * ends both until the next InitRewards.
 */
namespace Boltwick.Game.Economy;

/// <summary>A wheel of prizes, with blinking lights and an arrow that each divider flicks aside.</summary>
public sealed class UILuckyWheelReward : UILuckyWheel<UIWheelItemReward>
{
    private const string Blink = "Blink";
    private const float BlinkTime = 0.8f;
    private const float ArrowFlick = 45;
    private const float ArrowRotateOutDuration = 0.05f;
    private const float ArrowRotateInDuration = 0.16f;

    private readonly UIFBFAnimationController lightAnimationController;
    private bool _isReady;
    private Sequence? _arrowClapSequence;

    public UILuckyWheelReward(int slotCount) : base(Enumerable.Range(0, slotCount).Select(_ => new UIWheelItemReward())) =>
        lightAnimationController = lights.Attach(new UIFBFAnimationController
        {
            AnimMap = { [Blink] = new(BlinkTime, IsLoop: true, Art.Wheel.Lights1, Art.Wheel.Lights2) },
        });

    /// <summary>Too few rewards fill no slot at all.</summary>
    public void InitRewards(IReadOnlyList<RewardConfig> rewardConfigs)
    {
        lightAnimationController.Init();
        lightAnimationController.Play(Blink);
        // With 8 slots and 7 rewards the slots stay as they were, though the lights still run.
        if (rewardConfigs.Count >= Items.Count)
        {
            for (var i = 0; i < Items.Count; i++) Items[i].InitReward(rewardConfigs[i]);
        }

        _isReady = true;
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _isReady = false;
        _arrowClapSequence?.Stop();
        // A flick stopped halfway would leave the arrow tilted.
        arrowBody.Rotation = 0;
    }

    protected override void OnFrame()
    {
        if (_isReady) lightAnimationController.Tick();
    }

    protected override void Clap()
    {
        base.Clap();
        // A flick takes 0.05 + 0.16 = 0.21 s, but 4 turns in 4.2 s peak near 690 degrees a second,
        // a divider about every 0.07 s, so a new flick must cut off the last.
        _arrowClapSequence?.Stop();
        _arrowClapSequence = Tween.Sequence(this)
            .Then(arrowBody.RotateTo(ArrowFlick, ArrowRotateOutDuration))
            .Then(arrowBody.RotateTo(0, ArrowRotateInDuration));
    }
}

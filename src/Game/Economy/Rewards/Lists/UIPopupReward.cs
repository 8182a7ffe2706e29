/*
 * Show spawns the icons inactive, has the positioner lay them out and starts Reveal, which wakes
 * them after a delay. A tap runs Hide, which clears the icons through CleanUp, then calls back.
 * The list, the icons and the callback last until CleanUp.
 */
namespace Boltwick.Game.Economy;

/// <summary>A section over a whole panel that reveals rewards and goes away on a tap. It grants nothing.</summary>
public sealed class UIPopupReward : Component
{
    public float rewardScale = 1;
    public float showRewardDelay = 0.25f;

    private readonly RewardPositioner rewardPositioner = new();
    private readonly List<Reward> _rewards = [];
    private Action? _onHidden;

    public UIPopupReward() => Content = new Node().Filling().Inactive().Holding(
        new Solid(Palette.DeepDim).Filling().FadingIn(),
        Ribbon(Strings.Rewards.Title, Tone.Red).At(0, 600).PoppingIn(),
        rewardPositioner.Zoomed(1.35f),
        TapToContinue().At(0, -620).FadingIn(0.6f),
        TapArea(Hide).Named("Continue"));

    public void Show(RewardConfig rewardConfig, Action? onHidden = null) => Show([rewardConfig], onHidden);

    public void Show(IEnumerable<RewardConfig> rewardsConfig, Action? onHidden = null)
    {
        (_onHidden, Active) = (onHidden, true);
        // A second Show with no CleanUp between adds to the icons already there, and Place lays
        // out old and new together.
        _rewards.AddRange(rewardsConfig.Select(reward => reward.SpawnReward(rewardPositioner.Node, rewardScale).Inactive()));
        rewardPositioner.Place(_rewards);
        StopRoutines();
        Run(Reveal());
    }

    public void Hide()
    {
        // Kept here because CleanUp forgets it, and called last so that it can call Show without
        // the new icons being cleared.
        var onHidden = _onHidden;
        CleanUp();
        Active = false;
        onHidden?.Invoke();
    }

    /// <summary>Removes the icons and forgets the callback without calling it.</summary>
    public void CleanUp()
    {
        StopRoutines();
        rewardPositioner.Node.DestroyChildren();
        _rewards.Clear();
        _onHidden = null;
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(showRewardDelay);
        // Without a wait in the loop, the icons pop in together, under one sound.
        foreach (var reward in _rewards)
        {
            reward.Active = true;
            reward.Root.PopIn();
            reward.SpawnFx();
        }
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
    }
}

using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>How far the player is into one node of the track, and what it pays.</summary>
public sealed class ElementGatheringProgress : VXComponent
{
    private const float FillTime = 0.7f;
    private const float PunchForce = 0.28f, PunchDuration = 0.45f;
    private const int PunchVibrato = 3;

    private readonly Node rewardContainer;
    private readonly ProgressBar progressFill;
    private readonly Particles rewardFx;
    private readonly bool isInHome;
    private readonly float rewardScale, chestScale;
    private ElementGatheringNode? _node;
    private float _currentCollectProgress;

    /// <param name="isInHome">On the home button, whose reward icons are small and show a big amount.</param>
    public ElementGatheringProgress(float width, float height, float prizeSize, bool isInHome)
    {
        (this.isInHome, rewardScale, chestScale) = (isInHome, prizeSize / Reward.Side, prizeSize * 1.15f / UIChest.Side);
        var (nut, total) = (height * 1.45f, width + prizeSize * 0.4f);
        var bar = width - nut * 0.5f;
        Content = new Node().Sized(total, MathF.Max(height, prizeSize)).Holding(
            progressFill = new ProgressBar(Tone.Teal, bar, height).OnDark().Docked(Anchors.Left, nut * 0.5f),
            Icon(Art.Rewards.Gathering, nut).Docked(Anchors.Left),
            rewardContainer = new Node().Sized(prizeSize).Docked(Anchors.Right),
            rewardFx = new Particles(Effects.SparkleBurst).Pinned(Anchors.Right, -prizeSize / 2));

        // The nut covers the head of the bar and the prize its tail, so the count goes between them.
        var (shownFrom, shownTo) = (nut * 0.5f, total - prizeSize - nut * 0.5f);
        progressFill.Label.Named("progressText").Fitting(shownTo - shownFrom).At((shownFrom + shownTo - bar) / 2, 0);
    }

    /// <summary>The reward icon shown, unless the node is a chest.</summary>
    public Reward? Reward { get; private set; }

    public RewardChest? RewardChest { get; private set; }

    /// <summary>Shows a node and how far into it the player is, and punches its prize when it has just come up.</summary>
    public void Init(ElementGatheringNode node, float progress, bool isNew)
    {
        if (node != _node)
        {
            _node = node;
            rewardContainer.DestroyChildren();
            (Reward, RewardChest) = (null, null);
            if (node.isChest) RewardChest = node.rewardChest.SpawnChest(rewardContainer, chestScale);
            else if (isInHome) Reward = node.reward.SpawnRewardGatheringHome(rewardContainer, rewardScale);
            else Reward = node.reward.SpawnReward(rewardContainer, rewardScale);
        }
        Show(progress);
        if (isNew) PunchReward();
    }

    /// <summary>A teaser has no node yet.</summary>
    public void Lock()
    {
        progressFill.Value = 0;
        progressFill.Label.Text = "";
        rewardContainer.Active = false;
    }

    public void Unlock() => rewardContainer.Active = true;

    public Tween DoProgress(float target)
    {
        this.StopTweens(Channels.Other);
        if (target > _currentCollectProgress) AudioAssistant.Instance.PlaySfx(Sounds.Gathering.Fill);
        return Tween.Value(this, _currentCollectProgress, target, FillTime, Show);
    }

    public void OnRewarded()
    {
        rewardFx.Play();
        AudioAssistant.Instance.PlaySfx(Sounds.Gathering.NewNode);
    }

    public void PunchReward()
    {
        rewardContainer.StopTweens(Channels.Scale);
        rewardContainer.UniformScale = 1;
        rewardContainer.PunchScale(PunchForce, PunchDuration, PunchVibrato);
    }

    private void Show(float progress)
    {
        _currentCollectProgress = progress;
        if (_node == null) return;

        var shown = MathF.Min(progress, _node.require);
        progressFill.Value = shown / _node.require;
        progressFill.Label.Text = $"{(int)MathF.Round(shown, MidpointRounding.ToEven)}/{_node.require}";
    }
}

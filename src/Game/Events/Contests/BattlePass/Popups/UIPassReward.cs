/*
 * Draws one tappable card of the pass in its locked, claimable or claimed look. The owning cell
 * calls Init for the row and chest art, SetReward for the content and SetStatus for the look; a
 * status change alone does not rebuild the reward. Taps go to the handler with the card itself,
 * which carries its Index and Status, and claiming is left to that handler.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>One level's reward on one track: a single reward, or a chest for several.</summary>
public sealed class UIPassReward : VXComponent
{
    public const float Width = 340, Height = 190;
    private const float RewardSize = 130, ChestSize = 150;

    private readonly Node rewardContainer, chestContainer, claimable, locked, claimed;
    private readonly Sprite imageChest;
    private readonly Painted background;
    private readonly Tone tone;
    private Reward? _reward;

    public UIPassReward(Tone tone, Action<UIPassReward> onClicked)
    {
        // Kept because SetStatus turns a claimed card grey and must be able to give the track's
        // colour back when the card is reused.
        this.tone = tone;
        Button = Tappable(() => onClicked(this), Layered(
                claimable = Rays(Height * 1.25f).Inactive(),
                rewardContainer = new Node().Sized(RewardSize),
                chestContainer = Layered(imageChest = Picture(Art.Chests.SmallClosed, ChestSize)).Inactive(),
                locked = Icon(Art.Icons.Lock, 58).Pinned(Anchors.TopRight, -34, -30).Inactive(),
                claimed = Layered(Shade(36).Sized(Width, Height), Icon(Art.Icons.Check, 110).Tinted(Tone.Green.Body)).Inactive())
            .Sized(Width, Height).Clipping(36).On(background = Card(tone)));
        Content = Button.With(TooltipTarget = new TooltipTarget());
    }

    public VXButton Button { get; }

    public TooltipTarget TooltipTarget { get; }

    /// <summary>Level − 1, so the list's row.</summary>
    public int Index { get; private set; }

    public int Level => Index + 1;

    public RewardStatus Status { get; private set; }

    public void Init(int index, Artwork chest)
    {
        Index = index;
        imageChest.Art = chest;
    }

    public void SetReward(IReadOnlyList<RewardConfig> rewards)
    {
        // Cards are reused, so the former level's reward has to go first or it would stay beneath
        // the new one.
        CleanUp();
        // One reward is spawned and scaled from Reward.Side to 130. Two or more show the chest
        // instead, and an empty list shows neither.
        if (rewards is [var only]) _reward = only.SpawnRewardGathering(rewardContainer, RewardSize / Reward.Side);
        chestContainer.Active = rewards.Count > 1;
    }

    public void SetStatus(RewardStatus status)
    {
        // All three overlays are set each time, so nothing of the previous status is left on a
        // reused card.
        Status = status;
        claimable.Active = status == RewardStatus.Claimable;
        locked.Active = status == RewardStatus.Locked;
        claimed.Active = status == RewardStatus.Claimed;
        background.Painting = CardLook(status == RewardStatus.Claimed ? Tone.Steel : tone);
        Button.Node.Named(status == RewardStatus.Claimable ? "ClaimReward" : "Reward");
    }

    /// <summary>
    /// Plays the effect without touching Status; SetStatus has to record the claim.
    /// </summary>
    public void PlayClaimed()
    {
        claimed.PopIn();
        Node.Sparkle();
    }

    /// <summary>As the row leaves the view.</summary>
    public void CleanUp()
    {
        _reward?.Node.Destroy();
        // Cleared so that a second call, as when a recycled card is cleaned again by SetReward,
        // does not destroy the same node twice.
        _reward = null;
    }
}

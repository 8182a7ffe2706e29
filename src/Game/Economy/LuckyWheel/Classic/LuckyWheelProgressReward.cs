/*
 * Shows one milestone as a gift icon; claiming it sets the check mark at once, and onClaim follows
 * only when the icon's pop has ended.
 */
namespace Boltwick.Game.Economy;

/// <summary>One milestone of a <see cref="LuckyWheelProgress"/>.</summary>
public sealed class LuckyWheelProgressReward : Component
{
    private const float PopScale = 1.1f;
    private const float PopTime = 0.1f;

    public readonly Signal onClaim = new();

    private readonly Node rewardContainer;
    private readonly Node claimed;

    public LuckyWheelProgressReward() => Content = Layered(
        rewardContainer = Icon(Art.Icons.Gift, 110),
        claimed = Icon(Art.Icons.Check, 70).Pinned(Anchors.BottomRight, -16, 16).Inactive());

    public void Claim()
    {
        SetClaimed(true);
        rewardContainer.ScaleTo(PopScale, PopTime).Yoyo(2).OnComplete(onClaim.Raise);
    }

    /// <summary>
    /// Sets the mark alone, without pop or signal, so a milestone claimed earlier can be shown as
    /// such.
    /// </summary>
    public void SetClaimed(bool isClaimed) => claimed.Active = isClaimed;
}

/*
 * Shows a chest that hides coins or a gift and pays out once for each filling. InitCoin or
 * InitGift sets the prize and shuts the chest; a tap then runs Claim, which reveals and grants the
 * prize and calls back to the owner. Until then, HideReward and PeekReward switch the chest
 * between tappable and see-through.
 */
namespace Boltwick.Game.Economy;

/// <summary>One chest of the chest room.</summary>
public sealed class ChestItem : VXComponent
{
    private const float RevealTime = 0.3f;
    private const float PeekAlpha = 0.5f;
    private const float SeeThroughAlpha = 0.3f;

    private readonly VXButton chestButton;
    private readonly Node chest;
    private readonly CoinOrGift prize;
    private readonly Node glow;
    private Action? _onClaim;

    public ChestItem()
    {
        Content = Tile(Tone.Indigo, 245,
            glow = Rays(235),
            chestButton = Tappable(Claim, Layered(chest = Picture(Art.Chests.SmallClosed, 220))).Named("Chest"),
            prize = new CoinOrGift().Zoomed(1.15f));
        chestButton.greysOut = false;
    }

    /// <summary>It was opened in this room.</summary>
    public bool Claimed { get; private set; }

    public void InitCoin(int value, Action onClaim)
    {
        prize.ShowCoins(value);
        Shut(onClaim);
    }

    public void InitGift(Action onClaim)
    {
        prize.ShowGift();
        Shut(onClaim);
    }

    public void Claim()
    {
        if (Claimed) return;

        // Claimed must be set before the callback: the room's key update skips claimed chests, and
        // would otherwise hide this prize again.
        Claimed = prize.Active = glow.Active = true;
        chestButton.Hide();
        prize.PopIn(RevealTime);
        prize.Grant();
        _onClaim?.Invoke();
    }

    public void HideReward() => (chestButton.Interactable, Node.Alpha, chest.Alpha, prize.Active) = (true, 1, 1, false);

    /// <summary>Shows what the player would have got.</summary>
    public void PeekReward() =>
        (chestButton.Interactable, Node.Alpha, chest.Alpha, prize.Active) = (false, PeekAlpha, SeeThroughAlpha, true);

    private void Shut(Action onClaim)
    {
        (_onClaim, Claimed, glow.Active) = (onClaim, false, false);
        // Claim hides the button, so a chest that is filled again needs it back.
        chestButton.Show();
        HideReward();
    }
}

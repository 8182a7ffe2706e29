namespace Boltwick.Game.Economy;

/// <summary>The glowing coins in the middle of a gift's popup.</summary>
public sealed class CoinHeap : VXComponent
{
    private readonly Label amount;

    public CoinHeap(Artwork coins) => Content = Column(
        Picture(coins, 380).Bobbing().Glowing(1.5f).Holding(Sparkles(380)),
        amount = Text(TextStyles.Huge).Edged(Tone.Gold)).Spaced(-24);

    /// <summary>The two ways to take a gift: as it is, or several times over.</summary>
    public static Stack Buttons(Action claim, Action claimMultiplied, int multiplier)
    {
        var caption = Number();
        caption.Format(Strings.Gifts.ClaimTimes, multiplier);
        return Row(Button(claim, Tone.Green, Strings.Ui.Claim, 340), Button(claimMultiplied, Tone.Purple, caption, 420));
    }

    public void Show(int coins) => amount.Text = coins.ToFormatString();

    /// <summary>Leaves saving to the next save.</summary>
    public void Pay(int coins)
    {
        Show(coins);
        Gm.AddMoney(coins);
        this.Sparkle();
        AudioAssistant.Instance.PlaySfx(Sounds.Rewards.ClaimCoin);
    }
}

namespace Boltwick.Game.Ui;

/// <summary>
/// What something costs in coins. While the player has fewer, it reads in the warning tone; the button that carries it
/// still takes the tap, which leads to the coin shop.
/// </summary>
public sealed class CoinPrice : VXComponent
{
    private static readonly Tone Unaffordable = Tone.Red;

    private readonly Label amount;

    /// <summary>Taken at the first showing, once the button has edged the lettering to its tone.</summary>
    private TextStyle? affordable;

    public CoinPrice(Label amount) => Content = this.amount = amount;

    public int Amount
    {
        get;
        set
        {
            field = value;
            amount.Text = value.ToFormatString();
            Refresh();
        }
    }

    public bool IsAffordable => Gm.data.privateData.Gold >= Amount;

    protected override void OnEnable()
    {
        Refresh();
        Listen(Evm.OnMoneyChange, _ => Refresh());
    }

    private void Refresh()
    {
        affordable ??= amount.Style;
        var style = IsAffordable ? affordable : affordable with { Color = Unaffordable.Light, OutlineColor = Unaffordable.Edge };
        if (amount.Style != style) amount.Style = style;
    }
}

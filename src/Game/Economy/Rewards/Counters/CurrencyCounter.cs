namespace Boltwick.Game.Economy;

/// <summary>A pill that shows what the player has of a currency, and counts its way to every new total.</summary>
public abstract class CurrencyCounter : VXComponent
{
    public const float IconSize = 92;

    private const float CountTime = 0.2f;

    private readonly Label amountText;
    private Tween? count;

    protected CurrencyCounter(Artwork art, float width)
    {
        amountText = Text(TextStyles.Strong with { TabularFigures = true });
        Button = Tappable(OnTap, Counter(Icon = Kit.Icon(art, IconSize), amountText, width));
        Content = Layered(Button);
    }

    /// <summary>What a claim effect flies to.</summary>
    public Sprite Icon { get; }

    public VXButton Button { get; }

    public int Shown { get; private set; }

    protected abstract int Total { get; }

    /// <summary>Carries false when a spend was refused.</summary>
    protected abstract Signal<bool> Changed { get; }

    protected abstract void OnTap();

    protected override void OnEnable()
    {
        Show(Total);
        Listen(Changed, CountToTotal);
    }

    protected override void OnDisable() => count?.Stop();

    private void CountToTotal(bool hasChanged)
    {
        count?.Stop();
        if (!hasChanged) return;
        var (from, to) = (Shown, Total);
        count = Tween.Value(this, 0, 1, CountTime, t => Show((int)Math.Round(double.Lerp(from, to, t))), Ease.Linear);
    }

    private void Show(int amount) => (Shown, amountText.Text) = (amount, amount.ToFormatString());
}

namespace Boltwick.Game.Economy;

/// <summary>A slot with a few characters on it.</summary>
public sealed class UIWheelItemLabel : UIWheelItem
{
    private readonly Label textLabel;

    public UIWheelItemLabel() => textLabel = container.Add(Title().Fitting(160).At(0, 14));

    public void SetLabel(string value) => textLabel.Text = value;
}

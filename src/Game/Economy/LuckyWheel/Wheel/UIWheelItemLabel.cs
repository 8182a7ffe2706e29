namespace Boltwick.Game.Economy;

/// <summary>A slot with a few words on it, shrunk to stay within the slot.</summary>
public sealed class UIWheelItemLabel : UIWheelItem
{
    private const float Room = 160;

    private readonly Label textLabel;

    public UIWheelItemLabel()
    {
        textLabel = Title().SingleLine();
        container.Add(new FitBox(textLabel, Room).At(0, 14));
    }

    public void SetLabel(string value) => textLabel.Text = value;
}

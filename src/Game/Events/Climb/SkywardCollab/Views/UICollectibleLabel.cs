namespace Boltwick.Game.Events.Climb;

/// <summary>A count of balloons, alone or against a goal.</summary>
public sealed class UICollectibleLabel : Component
{
    private readonly Label textValue;

    public UICollectibleLabel() => Content = textValue = Number();

    public void SetValue(int value) => textValue.Text = value.ToFormatString();

    public void SetValue(int value, int maxValue) => textValue.Text = $"{value}/{maxValue}";
}

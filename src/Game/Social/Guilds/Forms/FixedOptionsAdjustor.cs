namespace Boltwick.Game.Social;

/// <summary>Goes round a few options. The value is the option's index.</summary>
public sealed class FixedOptionsAdjustor : OptionsAdjustor<int>
{
    private readonly Phrase[] optionsMap;
    private readonly Label valueText;
    private int _currentValue;

    public FixedOptionsAdjustor(params Phrase[] options)
    {
        optionsMap = options;
        Content = Between(Art.Icons.ArrowLeft,
            Layered(valueText = Strong().Fitting(ValueWidth - 30)).Sized(ValueWidth, ValueHeight).On(Well()),
            Art.Icons.ArrowRight);
    }

    public override void Init() => DisplayValue();

    public override void Increase() => SetValue((_currentValue + 1) % optionsMap.Length);

    public override void Decrease() => SetValue((_currentValue + optionsMap.Length - 1) % optionsMap.Length);

    public override int GetValue() => _currentValue;

    /// <param name="newValue">Another player's device may have written it, so one that is no option means the last.</param>
    public override void SetValue(int newValue)
    {
        _currentValue = newValue >= 0 && newValue < optionsMap.Length ? newValue : optionsMap.Length - 1;
        DisplayValue();
    }

    private void DisplayValue() => valueText.Phrase = optionsMap[_currentValue];
}

/*
 * Holds a number that the buttons step by deltaValue and the player can also type. Stepping and
 * SetValue write the number and then the field, while typing goes the other way, through
 * OnEndEdit. The field stays unfilled until Init or SetValue is called.
 */
using System.Globalization;

namespace Boltwick.Game.Social;

/// <summary>A whole number from zero up, stepped or typed.</summary>
public sealed class NumberOptionsAdjustor : OptionsAdjustor<int>
{
    private const int MostDigits = 5;

    private readonly InputField numberValueInputField;
    private readonly int deltaValue;
    private readonly int initValue;
    private int _value;

    public NumberOptionsAdjustor(int deltaValue = 50, int initValue = 0)
    {
        (this.deltaValue, this.initValue) = (deltaValue, initValue);
        numberValueInputField = new InputField(TextStyles.Strong) { Align = TextAlign.Center, CharacterLimit = MostDigits };
        numberValueInputField.EditEnded.Add(OnEndEdit);
        Content = Between(Art.Icons.Minus, numberValueInputField.Sized(ValueWidth, ValueHeight).On(Well()), Art.Icons.Plus);
    }

    public override void Init() => SetValue(initValue);

    public override void Increase() => SetValue(_value + deltaValue);

    /// <summary>
    /// Stops at zero: with a step of 50, 30 goes to 0 and not to -20.
    /// </summary>
    public override void Decrease() => SetValue(Math.Max(_value - deltaValue, 0));

    public override int GetValue() => _value;

    public override void SetValue(int newValue)
    {
        _value = newValue;
        DisplayValue();
    }

    private void OnEndEdit(string inputValue)
    {
        // NumberStyles.None accepts digits alone, so "-5" or an empty field fails. A failed parse
        // sets _value to 0, and DisplayValue then puts that 0 in place of the text.
        if (!int.TryParse(inputValue.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out _value)) DisplayValue();
    }

    private void DisplayValue() => numberValueInputField.Text = _value.ToString(CultureInfo.InvariantCulture);
}

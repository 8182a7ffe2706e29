namespace Boltwick.Engine.Text;

internal static class TextAlignExtensions
{
    /// <summary>The share of the spare width that goes to the left of a line.</summary>
    public static float Fraction(this TextAlign align) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };
}

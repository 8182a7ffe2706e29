namespace Boltwick.Game.Ui;

// Each word takes a phrase, which follows the language, or nothing, for a label that code fills in.
public static partial class Kit
{
    /// <summary>The room inside a dialog.</summary>
    public const float DialogWidth = 780;

    public static Label Text(TextStyle style, Phrase text = default) => new(text, style);

    /// <summary>Large, white and outlined.</summary>
    public static Label Title(Phrase text = default) => Text(TextStyles.Title, text).Fitting(960);

    /// <summary>White and outlined, for words on colour or art.</summary>
    public static Label Lettering(Phrase text = default) => Text(TextStyles.Lettering, text).Wrapping(900);

    /// <summary>White and outlined, for an amount or a price.</summary>
    public static Label Number() => Text(TextStyles.Button);

    public static Label Heading(Phrase text = default) => Text(TextStyles.Heading, text).Fitting(DialogWidth);

    /// <summary>One line of ink, for a name in a list.</summary>
    public static Label Strong(Phrase text = default) => Text(TextStyles.Strong, text).Fitting(DialogWidth);

    public static Label Body(Phrase text = default) => Text(TextStyles.Body, text).Wrapping(DialogWidth - 40);

    public static Label Caption(Phrase text = default) => Text(TextStyles.Caption, text).Wrapping(DialogWidth - 40);

    /// <summary>Outlines all the lettering in the element with the tone's edge, to sit on that tone.</summary>
    public static T Edged<T>(this T element, Tone tone) where T : IElement
    {
        foreach (var label in element.Node.FindAll<Label>().Where(label => label.Style.Outline > 0))
        {
            label.Style = label.Style with { OutlineColor = tone.Edge };
        }
        return element;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Style = label.Style with { Color = color };
        return label;
    }
}

namespace Boltwick.Engine.Text;

/// <summary>
/// Shows a text, and hugs it. Given a width it wraps; given a height too, it shrinks to fit the box. What still does not fit
/// ends in an ellipsis.
/// </summary>
public class Label : Node
{
    private string text = "";
    private TextStyle style;
    private Phrase phrase;
    private object?[] arguments = [];
    private Lettering? lettering;
    private BakeSlot slot;

    public Label(string text, TextStyle style)
    {
        (this.text, this.style) = (text, style);
        Reflow();
    }

    public Label(Phrase phrase, TextStyle style, params object?[] arguments)
    {
        this.style = style;
        Format(phrase, arguments);
    }

    /// <summary>Words that are the same in every language. A phrase assigned here would stay in today's language.</summary>
    public string Text
    {
        get => text;
        set
        {
            phrase = default;
            Set(ref text, value ?? "");
        }
    }

    /// <summary>Read again whenever the language changes.</summary>
    public Phrase Phrase
    {
        get => phrase;
        set => Format(value);
    }

    public TextStyle Style { get => style; set => Set(ref style, value); }

    /// <summary>Each colour is baked: animate the tint or the alpha instead.</summary>
    public Color Color { get => style.Color; set => Style = value == style.Color ? style : style with { Color = value }; }

    public TextAlign Align { get; set => Set(ref field, value); }

    /// <summary>Sets the text against the top of a box that is taller than it, not in the middle.</summary>
    public bool HangsFromTop { get; set; }

    /// <summary>Shows tags as they stand; for whatever a player wrote.</summary>
    public bool IsLiteral { get; set => Set(ref field, value); }

    /// <summary>How wide a label that hugs its text may grow.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>When null, a label wraps exactly if it was given a width.</summary>
    public bool? Wraps { get; set => Set(ref field, value); }

    /// <summary>The smallest share of the style's size that the text shrinks to.</summary>
    public float MinScale { get; set => Set(ref field, value); } = 0.55f;

    /// <summary>The rest keep their room and are not drawn.</summary>
    public int VisibleCharacters { get; set => Set(ref field, value); } = int.MaxValue;

    public TextLayout Layout => (lettering ?? Reflow()).Layout;

    /// <summary>What the player reads, without tags.</summary>
    public string PlainText => Layout.PlainText;

    protected internal override Rect? DrawnArea => TextArea.Grown(style.Bleed);

    private Rect TextArea
    {
        get
        {
            var corner = LocalRect.Min + (Size - Layout.Size) * new Vector2(Align.Fraction(), HangsFromTop ? 1 : 0.5f);
            return new Rect(corner, corner + Layout.Size);
        }
    }

    /// <summary>Shows a phrase with its gaps filled, again whenever the language changes. An argument may be a phrase.</summary>
    public void Format(Phrase phrase, params object?[] arguments)
    {
        (this.phrase, this.arguments) = (phrase, arguments);
        if (Get<Translator>() == null) Attach(new Translator(this));
        Translate();
    }

    /// <summary>The id of the link under a world point, if any.</summary>
    public string? LinkAt(Vector2 world) => Layout.LinkAt(ToLayout(world));

    internal Vector2 ToLayout(Vector2 world) => (ToLocal(world) - TextArea.At(Anchors.TopLeft)) * new Vector2(1, -1);

    protected internal override void Draw(Painter painter)
    {
        if (lettering != null) painter.Draw(lettering, Painter.Area(TextArea), ref slot);
    }

    protected override void OnResized() => Reflow();

    private void Translate()
    {
        text = arguments.Length == 0 ? phrase.Text : phrase.Format(arguments);
        Reflow();
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Reflow();
    }

    private Lettering Reflow()
    {
        var wording = new Lettering.Wording(text, style, Frame(), IsLiteral);
        if (lettering?.Source != wording)
            lettering = new Lettering(wording, new TextLayout(text, style, wording.Frame, IsLiteral), VisibleCharacters);
        else if (lettering.Visible != VisibleCharacters)
            lettering = lettering with { Visible = VisibleCharacters };

        // A line that shrank keeps its full height, so that its neighbours stay where they are.
        Hug(Vector2.Max(lettering.Layout.Size, new Vector2(0, style.Size * style.LineHeight)));
        return lettering;
    }

    private TextFrame Frame()
    {
        var room = FixedAxes.Select(Size, new Vector2(MaxWidth, float.PositiveInfinity));
        var wraps = Wraps ?? (FixedAxes & Axes.X) != 0;
        // One endless word in a chat message is broken; it must not shrink the whole message.
        var shrinks = !(wraps && IsLiteral && float.IsInfinity(room.Y));
        return new TextFrame { Width = room.X, Height = room.Y, Wraps = wraps, Align = Align, MinScale = shrinks ? MinScale : 1 };
    }

    private sealed class Translator(Label label) : Component
    {
        private Locale locale = Localization.Current;

        protected override void OnEnable()
        {
            Listen(Localization.Changed, CatchUp);
            CatchUp();
        }

        private void CatchUp()
        {
            if (locale == Localization.Current) return;
            locale = Localization.Current;
            if (!label.phrase.IsEmpty) label.Translate();
        }
    }
}

namespace Boltwick.Engine.Controls;

/// <summary>A box to type in. It has no look but its text: give it a size and stand it <c>On</c> a background.</summary>
public class InputField : Node, IKeyboardTarget, IPointerHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const float BlinkPeriod = 1.06f;
    private const float DoubleClickTime = 0.35f;
    private const float PlaceholderAlpha = 0.45f, SelectionAlpha = 0.22f;

    private readonly TextBuffer buffer = new();
    private readonly Node window;
    private readonly Label label;
    private readonly Label placeholder;
    private readonly Highlight highlight;
    private float lastEditTime;
    private float lastPressTime = float.NegativeInfinity;

    public InputField(TextStyle style, Phrase placeholder = default)
    {
        HitTarget = true;
        label = new Label("", style).Literal().Aligned(TextAlign.Left).Docked(Anchors.TopLeft).Holding(highlight = new(this));
        this.placeholder = new Label(placeholder, style).Aligned(TextAlign.Left).Faded(PlaceholderAlpha).Filling();
        window = Add(new Node().Filling(new Insets(24, 8)).Clipping().Holding(this.placeholder, label));
        Attach(new Watcher(this));
    }

    /// <summary>Raised for every change, typed or assigned.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the keyboard, however that comes about.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Replace(value ?? ""));
    }

    public int CharacterLimit { get => buffer.Limit; set => buffer.Limit = value; }

    /// <summary>Which characters may be typed or pasted, such as <see cref="char.IsAsciiDigit"/>; null takes all.</summary>
    public Func<char, bool>? Accepts { get => buffer.Accepts; set => buffer.Accepts = value; }

    /// <summary>Runs on over several lines, from the top, instead of scrolling sideways. Enter still submits.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shows a dot for each character, and lets none be copied.</summary>
    public bool IsSecret { get; set; }

    /// <summary>Enter leaves the keyboard with the field, as a chat wants it.</summary>
    public bool KeepsFocusOnSubmit { get; init; }

    public TextAlign Align { get => label.Align; init => label.Align = placeholder.Align = value; }

    public Insets Padding { get => window.Margin; init => window.Margin = value; }

    public bool IsFocused => Keyboard.Focus == this;

    private Vector2 CaretTop => label.Layout.CaretAt(buffer.Caret);

    public void Focus() => Edit(() => Keyboard.Focus = this);

    public void Blur()
    {
        if (IsFocused) Keyboard.Focus = null;
    }

    void IKeyboardTarget.Type(string text) => Edit(() => buffer.Insert(text));

    void IKeyboardTarget.Press(EditKey key, bool shift)
    {
        switch (key)
        {
            case EditKey.Copy or EditKey.Cut when IsSecret: break;
            case EditKey.Escape: Blur(); break;
            case EditKey.Enter: Submit(); break;
            case EditKey.Up: PlaceCaret(CaretTop + new Vector2(0, -0.5f * label.Layout.LineHeight), shift); break;
            case EditKey.Down: PlaceCaret(CaretTop + new Vector2(0, 1.5f * label.Layout.LineHeight), shift); break;
            default: Edit(() => buffer.Press(key, shift)); break;
        }
    }

    void IKeyboardTarget.FocusLost()
    {
        Refresh();
        EditEnded.Raise(Text);
    }

    void IPointerHandler.OnPointerDown()
    {
        var isDoubleClick = IsFocused && Time.UnscaledNow - lastPressTime < DoubleClickTime;
        lastPressTime = Time.UnscaledNow;
        PlaceCaret(label.ToLayout(Stage.Current.Pointer.Position), extend: false);
        if (isDoubleClick) buffer.SelectAll();
        Focus();
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => IsFocused && (Wraps || MathF.Abs(travel.X) > MathF.Abs(travel.Y));

    void IDragHandler.OnDrag(Vector2 delta) => PlaceCaret(label.ToLayout(Stage.Current.Pointer.Position), extend: true);

    protected override void OnResized() => Refresh();

    private void Submit()
    {
        if (!KeepsFocusOnSubmit) Blur();
        Submitted.Raise(Text);
    }

    private void PlaceCaret(Vector2 inLayout, bool extend) => Edit(() => buffer.MoveTo(label.Layout.IndexAt(inLayout), extend));

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        lastEditTime = Time.UnscaledNow;
        Refresh();
        if (Text != before) Changed.Raise(Text);
    }

    private void Refresh()
    {
        var room = window.Size - new Vector2(CaretWidth, 0);
        if (Wraps) label.Wrapping(room.X);
        label.Text = IsSecret ? new string('•', Text.Length) : Text;
        (placeholder.Visible, placeholder.HangsFromTop, placeholder.Wraps) = (Text == "", Wraps, Wraps);
        highlight.Visible = IsFocused;

        // The text lies where its alignment puts it, until it has to slide to keep the caret in view.
        var caret = IsFocused ? CaretTop : default;
        var spare = room - Vector2.Max(label.Size, caret);
        var now = new Vector2(label.X - CaretWidth / 2, -label.Y);
        var slid = Vector2.Clamp(now, -caret, room - caret - new Vector2(0, label.Layout.LineHeight));
        var x = spare.X >= 0 ? spare.X * Align.Fraction() : Math.Clamp(slid.X, spare.X, 0);
        var y = !Wraps ? spare.Y / 2 : spare.Y >= 0 ? 0 : Math.Clamp(slid.Y, spare.Y, 0);
        label.Position = new Vector2(x + CaretWidth / 2, -y);
    }

    /// <summary>The caret and the selection. It sits on the text's top left corner, so it draws in the layout's own points.</summary>
    private sealed class Highlight : Node
    {
        private readonly InputField owner;

        public Highlight(InputField owner) => (this.owner, Anchor) = (owner, Anchors.TopLeft);

        protected internal override void Draw(Painter painter)
        {
            var (layout, buffer, color) = (owner.label.Layout, owner.buffer, owner.label.Color);
            var (from, to) = (layout.CaretAt(buffer.SelectionStart), layout.CaretAt(buffer.SelectionEnd));
            for (var y = from.Y; buffer.HasSelection && y < to.Y + 1; y += layout.LineHeight)
            {
                var (left, right) = (y == from.Y ? from.X : 0, y > to.Y - 1 ? to.X : layout.Size.X);
                painter.Canvas.DrawRect(left, y, right - left, layout.LineHeight, painter.Brush(color.WithAlpha(SelectionAlpha)));
            }
            if (buffer.HasSelection || (Time.UnscaledNow - owner.lastEditTime) % BlinkPeriod > BlinkPeriod / 2) return;
            painter.Canvas.DrawRect(to.X - CaretWidth / 2, to.Y, CaretWidth, layout.LineHeight, painter.Brush(color));
        }
    }

    /// <summary>Lets go of the keyboard when the player can no longer be meaning this field.</summary>
    private sealed class Watcher(InputField field) : Component
    {
        protected internal override void OnFrame()
        {
            if (!field.IsFocused) return;
            var pressedElsewhere = Pointer.WentDown && Pointer.Selected != field && field.lastEditTime != Time.UnscaledNow;
            if (pressedElsewhere || !field.IsShown || !field.IsInteractable) field.Blur();
        }

        protected override void OnDisable() => field.Blur();
    }
}

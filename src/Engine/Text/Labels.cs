namespace Boltwick.Engine.Text;

/// <summary>The chaining words of <see cref="Elements"/> that only labels know.</summary>
public static class Labels
{
    extension(Label label)
    {
        public Label Aligned(TextAlign align) => label.Edit(() => label.Align = align);

        /// <summary>Hugs one line, which shrinks to stay within the width.</summary>
        public Label Fitting(float maxWidth) => label.Edit(() => (label.Wraps, label.MaxWidth) = (false, maxWidth));

        /// <summary>Hugs its lines, which wrap at the width.</summary>
        public Label Wrapping(float maxWidth) => label.Edit(() => (label.Wraps, label.MaxWidth) = (true, maxWidth));

        /// <summary>Shrinks instead of wrapping when it is given a width.</summary>
        public Label SingleLine() => label.Edit(() => label.Wraps = false);

        /// <summary>For whatever a player wrote.</summary>
        public Label Literal() => label.Edit(() => label.IsLiteral = true);

        private Label Edit(Action edit)
        {
            edit();
            return label;
        }
    }
}

/*
 * Holds the editing state of a text field as a string and two UTF-16 indexes, with the selection
 * lying between them in either order. Changes to the text end in Splice, which swaps the selection
 * for new text and leaves the caret behind it with nothing selected. Insert filters what is typed
 * or pasted, while Replace skips the filter but still keeps to Limit.
 */
using System.Globalization;

namespace Boltwick.Engine.Controls;

/// <summary>The text of a field with its caret and selection. It moves and deletes by whole characters, emoji included.</summary>
internal sealed class TextBuffer
{
    /// <summary>
    /// The end of the selection that stays put while Caret moves.
    /// </summary>
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];
    public bool HasSelection => anchor != Caret;

    /// <summary>In UTF-16 units.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public Func<char, bool>? Accepts { get; set; }

    public void Replace(string text)
    {
        SelectAll();
        Splice(Fitted(text, Limit));
    }

    public void Insert(string typed)
    {
        // Line breaks turn into spaces first, or the control filter would join the words around
        // them.
        var clean = string.Concat(typed.ReplaceLineEndings(" ").Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        // The selection's room is free again: with a limit of 10, 8 characters and 3 selected, 5
        // fit.
        if (clean != "") Splice(Fitted(clean, Limit - (Text.Length - Selection.Length)));
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void Press(EditKey key, bool shift)
    {
        var collapses = HasSelection && !shift;
        switch (key)
        {
            case EditKey.Left: MoveTo(collapses ? SelectionStart : Previous(), shift); break;
            case EditKey.Right: MoveTo(collapses ? SelectionEnd : Next(), shift); break;
            // From the end of "ab cd " this finds the space at 2 and lands on 3; with no space, -1
            // + 1 gives 0.
            case EditKey.WordLeft: MoveTo(Text[..Caret].TrimEnd().LastIndexOf(' ') + 1, shift); break;
            case EditKey.WordRight: MoveTo(NextWordEnd(), shift); break;
            case EditKey.Home: MoveTo(0, shift); break;
            case EditKey.End: MoveTo(Text.Length, shift); break;
            case EditKey.Backspace: DeleteTo(Previous()); break;
            case EditKey.Delete: DeleteTo(Next()); break;
            case EditKey.SelectAll: SelectAll(); break;
            case EditKey.Paste: Insert(Keyboard.ReadClipboard()); break;
            case EditKey.Copy or EditKey.Cut when HasSelection:
                Keyboard.WriteClipboard(Selection);
                if (key == EditKey.Cut) Splice("");
                break;
        }
    }

    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int NextWordEnd()
    {
        // Subtracting the trimmed length skips spaces at the caret, so the search starts inside
        // the next word.
        var space = Text.IndexOf(' ', Text.Length - Text[Caret..].TrimStart().Length);
        return space < 0 ? Text.Length : space;
    }

    private void DeleteTo(int index)
    {
        // An existing selection is deleted as it is, and the index is ignored.
        if (!HasSelection) MoveTo(index, extend: true);
        Splice("");
    }

    private void Splice(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, extend: false);
    }

    /// <summary>
    /// Cuts only where a character starts: "abc" and a two-unit emoji with room for 4 gives "abc".
    /// </summary>
    private static string Fitted(string text, int room) =>
        text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
}

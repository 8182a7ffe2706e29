namespace Boltwick.Engine.Controls;

public interface IKeyboardTarget
{
    void Type(string text);

    /// <param name="shift">Whether a move extends the selection.</param>
    void Press(EditKey key, bool shift);

    void FocusLost();
}

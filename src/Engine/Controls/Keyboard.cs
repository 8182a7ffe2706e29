namespace Boltwick.Engine.Controls;

/// <summary>Carries typing from the window to the field that has the focus.</summary>
public static class Keyboard
{
    private static string privateClipboard = "";

    /// <summary>The window keeps the system's text entry switched on while this is not null.</summary>
    public static IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value) return;
            var previous = field;
            field = value;
            previous?.FocusLost();
        }
    }

    /// <summary>The window replaces this pair with the system's clipboard.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => privateClipboard;

    /// <inheritdoc cref="ReadClipboard"/>
    public static Action<string> WriteClipboard { get; set; } = text => privateClipboard = text;

    public static void Type(string text) => Deliver(target => target.Type(text));

    public static void Press(EditKey key, bool shift = false) => Deliver(target => target.Press(key, shift));

    private static void Deliver(Action<IKeyboardTarget> input)
    {
        try
        {
            if (Focus != null) input(Focus);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}

/*
 * Gives the label the word with all its dots at once, then animates only how many characters are
 * visible. SetText and OnCreate record the full length, which OnFrame counts up to.
 */
namespace Boltwick.Game.Ui;

/// <summary>A word followed by dots that come one at a time, also while game time stands still.</summary>
public sealed class LoadingIndicator : Component
{
    public int dotCount = 3;
    public float interval = 0.3f;

    private readonly Label loadingText;
    private float _timer;
    private int _charCount;

    public LoadingIndicator(Label label) => Content = loadingText = label;

    public void SetText(string text)
    {
        loadingText.Text = text + new string('.', dotCount);
        UpdateCharCount();
        loadingText.VisibleCharacters = _charCount;
    }

    public void UpdateCharCount() => _charCount = loadingText.Text.Length;

    protected override void OnCreate() => UpdateCharCount();

    protected override void OnFrame()
    {
        if (_timer >= interval)
        {
            _timer = 0;
            var shown = loadingText.VisibleCharacters;
            // A word of 7 letters with 3 dots shows 7, 8, 9, 10 characters and then 7 again. Max
            // covers a text shorter than the dots.
            loadingText.VisibleCharacters = shown >= _charCount ? Math.Max(_charCount - dotCount, 0) : shown + 1;
        }
        _timer += Time.UnscaledDelta;
    }
}

/*
 * Shows one of two pictures over the game, with a text and a progress bar. SetLoadingType has to
 * come before the view is shown, since GUIManager reads LoadingType to choose between a fade and a
 * plain switch. A new fade or bar movement stops the one before it, so the latest call wins.
 */
namespace Boltwick.Game.Ui;

/// <summary>What covers the picture while a scene loads.</summary>
public sealed partial class UILoading : Component
{
    private const float FadeTime = 0.25f;

    public readonly ProgressBar progressBar;
    private readonly Sprite loadingBg;
    private readonly LoadingIndicator loadingIndicator;
    private readonly Node splash;
    private readonly Node loading;
    private Tween? barTween;

    public LoadingType LoadingType { get; private set; }

    public void SetLoadingType(LoadingType type)
    {
        LoadingType = type;
        splash.Active = type == LoadingType.Splash;
        loading.Active = type == LoadingType.Loading;
        // The bar is seen only with the splash; otherwise its value still moves, at zero alpha.
        progressBar.Node.Alpha = splash.Active ? 1 : 0;
    }

    public void FadeIn()
    {
        Active = true;
        Node.StopTweens();
        Node.Alpha = 0;
        Node.FadeTo(1, FadeTime);
    }

    public void FadeOut()
    {
        Node.StopTweens();
        // The view stays active, and so keeps blocking, until the fade is over.
        Node.FadeTo(0, FadeTime).OnComplete(() => Active = false);
    }

    /// <param name="speed">Bar lengths a second.</param>
    public void Progress(float target, float speed)
    {
        barTween?.Stop();
        // The time is distance over speed: from 0 to 0.9 at 0.15 takes 6 seconds.
        barTween = Tween.Value(this, progressBar.Value, target, MathF.Abs(target - progressBar.Value) / speed,
            value => progressBar.Value = value, Ease.Linear);
    }

    public void UpdateLoadingText() => Write(Strings.Ui.Loading);

    public void Write(string text) => loadingIndicator.SetText(text);

    public void ChangeLoadingBackground(Artwork picture) => loadingBg.Art = picture;
}

namespace Boltwick.Game.Ui;

/// <summary>Fades its node, an opaque backdrop, in to a dimming strength and out again.</summary>
public sealed class BackgroundFade : Component
{
    /// <summary>From 0 to 255.</summary>
    public float alphaValue = 200;

    public float fadeInTime = 0.3f;
    public float delayFadeIn;
    public float fadeOutTime = 0.3f;
    public float delayFadeOut;

    public void FadeIn()
    {
        SetAlpha(0);
        Fade(alphaValue / byte.MaxValue, fadeInTime, delayFadeIn);
    }

    public void FadeOut() => Fade(0, fadeOutTime, delayFadeOut);

    public void SetAlpha(float value) => Node.Alpha = value;

    private void Fade(float alpha, float time, float delay)
    {
        Node.StopTweens(Channels.Fade);
        Node.FadeTo(alpha, time).Delay(delay);
    }
}

/*
 * Shrinks the titles of the tab button on the same node while it is pressed, and restores them on
 * release. The default effect type is None, which does nothing.
 */
namespace Boltwick.Game.Ui;

/// <summary>Beside a <see cref="GeneralTabButton"/>: its title gives under the finger.</summary>
public sealed class GeneralTabButtonAnimFromScale(GeneralTabButtonEffectType effectType = default) : Component, IPointerHandler
{
    public float minScale = 0.85f;
    public float scaleTime = 0.06f;

    void IPointerHandler.OnPointerDown() => ScaleTitles(minScale);

    void IPointerHandler.OnPointerUp() => ScaleTitles(1);

    private void ScaleTitles(float scale)
    {
        if (effectType != GeneralTabButtonEffectType.TitleFromScale || Node.Get<GeneralTabButton>() is not { } button) return;
        VXDebug.Log(scale < 1 ? "Scale down title" : "Scale up title");
        foreach (var title in button.Titles)
        {
            // A quick release would otherwise compete with the shrinking still under way.
            title.StopTweens();
            title.ScaleTo(scale, scaleTime);
        }
    }
}

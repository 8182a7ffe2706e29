/*
 * Draws a tappable choice with a picture, a tick and a lock. Subclasses fill Picture and can
 * extend Refuse. A tap goes to Preview, which runs onTap on an open item and Refuse on a locked
 * one. The list that owns the item sets its tick and lock from outside.
 */
namespace Boltwick.Game.Social;

/// <summary>One avatar or frame to try on, with its tick and its lock.</summary>
public abstract class ProfileOptionItem : VXComponent
{
    protected const float PictureSize = 176;

    private readonly Painted bgImage = Card();
    private readonly Node chooseMark = Layered(Icon(Art.Icons.Check, 68)).Inactive().PoppingIn();
    private readonly Node lockIcon = Icon(Art.Icons.Lock, 96).Inactive();
    private readonly int id;
    private readonly string contentId;
    private readonly Action onTap;

    /// <param name="contentId">What the analytics call this kind of choice.</param>
    protected ProfileOptionItem(int id, string contentId, Action onTap)
    {
        (this.id, this.contentId, this.onTap) = (id, contentId, onTap);
        Content = Tappable(Preview, new Node().Sized(232, 202).On(bgImage)
            .Holding(Picture.At(0, 4), lockIcon.At(0, 4), chooseMark.Pinned(Anchors.BottomRight, -34, 36)));
    }

    /// <summary>
    /// The lock icon's visibility is itself the state. It starts inactive, so an item is open until
    /// CheckUnlockStatus locks it.
    /// </summary>
    public bool CanPreview => !lockIcon.Active;

    protected Node Picture { get; } = new();

    public void CheckUnlockStatus(bool canPreview) => lockIcon.Active = !canPreview;

    public void ToggleChooseSign(int chosenID)
    {
        // The list passes the same id to each option, so marking one clears the others.
        chooseMark.Active = chosenID == id;
        bgImage.Painting = CardLook(chooseMark.Active ? Tone.Green : null);
    }

    protected virtual void Refuse()
    {
        // A second tap may come in mid-pulse, so the lock returns to its normal scale before
        // growing again.
        lockIcon.StopTweens();
        lockIcon.UniformScale = 1;
        lockIcon.ScaleTo(1.1f, 0.15f).Yoyo(2);
    }

    private void Preview()
    {
        if (CanPreview) onTap();
        else Refuse();
        // Reached after a refusal too, so taps on locked items are also felt and tracked.
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("button_select", contentId, $"{id}");
    }
}

/*
 * Offers a city and reports the answer through one of two callbacks, which Show stores along with
 * the name and picture. Accepting closes at once and then calls back; refusing plays the closing
 * animation first.
 */
namespace Boltwick.Game.Home;

/// <summary>Offers the next city. The unlocking itself is the caller's.</summary>
public sealed partial class PopupUnlockMap : UIPanel
{
    private const string ContentId = "pu_unlock_map";

    private readonly Label mapNameText;
    private readonly Sprite mapPreviewImage;
    private readonly PopupAnimCloser animCloser;
    private Action? onUnlockNewMap;
    private Action? onRefuseUnlock;

    public static PopupUnlockMap? Instance => Showing<PopupUnlockMap>();

    public static void Show(BuildMapConfig mapConfig, Action onUnlockNewMap, Action onRefuseUnlock) => Open<PopupUnlockMap>(popup =>
    {
        (popup.mapNameText.Phrase, popup.mapPreviewImage.Art) = (mapConfig.mapName, mapConfig.mapThumbnailSprite);
        (popup.onUnlockNewMap, popup.onRefuseUnlock) = (onUnlockNewMap, onRefuseUnlock);
    });

    public void UnlockNewMap()
    {
        // Closes before calling back, so that the caller's next step does not start with this
        // popup still open.
        Close();
        onUnlockNewMap?.Invoke();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, ContentId);
    }

    /// <summary>Where the cross's animation ends.</summary>
    public void RefuseUnlockNewMap()
    {
        Close();
        onRefuseUnlock?.Invoke();
    }

    public void CloseByAnim()
    {
        // Only starts the animation; the refusal is reported when it ends, in RefuseUnlockNewMap.
        animCloser.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, ContentId);
    }
}

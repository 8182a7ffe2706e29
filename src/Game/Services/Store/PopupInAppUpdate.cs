namespace Boltwick.Game.Services;

/// <summary>Sends a player who has cancelled an urgent update to the store's page.</summary>
public sealed partial class PopupInAppUpdate : UIPanel
{
    public static PopupInAppUpdate? Instance => Showing<PopupInAppUpdate>();

    [DeveloperEntry]
    public static void Show() => Open<PopupInAppUpdate>();

    public void OpenStorePage()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, "pu_in_app_update");
        Links.Open(Outside.AppStore.PageOf(Gm.gameSetting.packageName));
    }
}

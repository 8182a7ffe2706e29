namespace Boltwick.Game.Services;

/// <summary>Starts the network of the app-open ads behind the consent flow. The desktop game leaves it unstarted.</summary>
public sealed class AdmobManager : Singleton<AdmobManager>
{
    public static bool enableGdpr = true;

    /// <param name="onInitSdk">Runs once the network was asked to start, or once it is clear that it may not.</param>
    public void Init(Action? onInitSdk = null) => InitAsync(onInitSdk).Forget();

    private static async Task InitAsync(Action? onInitSdk)
    {
        if (await MayRequestAdsAsync())
        {
            StartNetworkAsync().Forget();
            AppOpenAdManager.Instance.Init();
        }
        onInitSdk?.Invoke();
    }

    /// <summary>Only the player's refusal stops the ads; a consent flow that fails does not.</summary>
    private static async Task<bool> MayRequestAdsAsync()
    {
        var error = await Outside.AdConsent.UpdateAsync();
        if (error == null && !enableGdpr) return true;

        error ??= await Outside.AdConsent.ShowFormIfRequiredAsync();
        if (error == null) return Outside.AdConsent.CanRequestAds;

        Log.Warning(error);
        return true;
    }

    private static async Task StartNetworkAsync()
    {
        await Outside.AppOpenAds.StartAsync(GameManager.Instance.gameSetting.admobAndroidId);
        AppOpenAdManager.Instance.StartRequestAoa();
    }
}

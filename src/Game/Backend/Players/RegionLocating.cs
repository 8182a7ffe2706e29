using Boltwick.Cloud;

namespace Boltwick.Game.Backend;

/// <summary>A probe for developers: put in a scene, it logs what the country service answers, and changes nothing.</summary>
public sealed class RegionLocating : Component
{
    protected override void OnStart() => Locate().Forget();

    private static async Task Locate()
    {
        try
        {
            var (code, name) = await GeoLocation.AskAsync();
            VXDebug.Log($"Country code: {code}");
            VXDebug.Log($"Country name: {name}");
        }
        catch (FormatException)
        {
            VXDebug.LogWarning("Can't parse location json data");
        }
        catch (CloudException)
        {
            VXDebug.LogWarning(GeoLocation.NetworkFailure);
        }
    }
}

namespace Boltwick.Game.Services;

/// <summary>The names are sent to analytics.</summary>
public enum AdsType
{
    Rewarded = 0,
    Interstitial = 1,
    Banner = 2,
    Aoa = 3,
}

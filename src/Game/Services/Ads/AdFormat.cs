namespace Boltwick.Game.Services;

/// <summary>The names are part of the preference keys under which ad revenue is added up.</summary>
public enum AdFormat
{
    interstitial = 0,
    video_rewarded = 1,
    banner = 2,
}

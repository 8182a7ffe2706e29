namespace Boltwick.Game.Services;

public enum AdsNetwork
{
    Max = 0,

    /// <summary>Has no back end: with it no ad is ever ready.</summary>
    IronSource = 1,
}

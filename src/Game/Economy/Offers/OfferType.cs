namespace Boltwick.Game.Economy;

/// <summary>The names are keys in the save.</summary>
public enum OfferType
{
    StarterPack = 0,
    StreakPack = 1,
    SuperSalePack = 2,
    Buy1Get2Pack = 3,
    LimitedTimeOffer = 4,
}

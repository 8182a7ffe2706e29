/*
 * Builds the dialog once, in the constructor, and assigns the three step fields on the way. Fill
 * needs them when the popup appears, and only then gives them rewards, a price and a state.
 */
namespace Boltwick.Game.Economy;

partial class PopupBuy1Get2Pack
{
    public PopupBuy1Get2Pack() : base(OfferType.Buy1Get2Pack, "pu_buy1get2pack") => Content =
        OfferDialog(Strings.Products.Buy1Get2, Strings.Offers.Buy1Get2Pitch, Tone.Pink, Tone.Purple, Column(
            Picture(Art.Packs.Buy1Get2Pack, 330).Bobbing().Glowing(1.4f),
            iapStep = new Buy1Get2Step(Tone.Gold),
            freeStep1 = new Buy1Get2Step(Tone.Cyan).Named("First").Holding(Plus()),
            freeStep2 = new Buy1Get2Step(Tone.Green).Named("Second").Holding(Plus())));

    private static Sprite Plus() => Icon(Art.Icons.Plus, 64).Pinned(Anchors.Top, y: 12);
}

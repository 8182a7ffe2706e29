/*
 * Builds the room's dialog. The key row and the button for more keys are layered in one place,
 * which works because UpdateKeys shows at most one of them.
 */
namespace Boltwick.Game.Economy;

partial class PopupChestRoom
{
    public PopupChestRoom()
    {
        chestItems = [.. Enumerable.Range(0, ChestCount).Select(_ => new ChestItem())];
        Content = Dialog(Strings.ChestRoom.Title, onClose: Close, Tone.Wood, Tone.Purple,
            Body(Strings.ChestRoom.Pitch),
            Tiles(3, chestItems),
            Layered(
                keyContainer = new KeyRow(),
                getKeyButton = Button(GetKey, Tone.Green, Row(Icon(Art.Icons.Key, 84), Number()), 540)).Tall(160));
        getKeyButton.Label.Format(Strings.ChestRoom.MoreKeys, MaxKeys);
    }
}

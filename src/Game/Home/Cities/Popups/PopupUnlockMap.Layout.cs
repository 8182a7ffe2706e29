/*
 * Builds the dialog and wires its two ways out: the button calls UnlockNewMap directly, while the
 * cross goes through CloseByAnim and the closer to RefuseUnlockNewMap.
 */
namespace Boltwick.Game.Home;

partial class PopupUnlockMap
{
    public PopupUnlockMap()
    {
        var dialog = Dialog(Strings.Cities.NewCity, onClose: CloseByAnim,
            Layered(mapPreviewImage = new Sprite().Sized(720, 480), Sparkles(480))
                .Padded(new Insets(14, 14, 14, 24)).On(Slab(Tone.Gold, 66)),
            Column(mapNameText = Heading(), Body(Strings.Cities.NewCityPitch)).Spaced(10),
            Button(UnlockNewMap, Tone.Green, Strings.Cities.Unlock, 520));
        animCloser = dialog.Closer(RefuseUnlockNewMap);
        Content = dialog;
    }
}

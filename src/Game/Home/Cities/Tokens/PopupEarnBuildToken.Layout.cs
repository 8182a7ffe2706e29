/*
 * Builds the dialog, whose trophy, arrow and bricks pop in from left to right to tell that levels
 * earn tokens. The closer ends in Close, with no further step.
 */
namespace Boltwick.Game.Home;

partial class PopupEarnBuildToken
{
    public PopupEarnBuildToken()
    {
        var dialog = Dialog(Strings.Cities.EarnTitle, onClose: CloseByAnims,
            Row(
                Picture(Art.Icons.Trophy, 200).PoppingIn(0.1f),
                Icon(Art.Icons.ArrowRight, 100).Tinted(Tone.Gold.Body).PoppingIn(0.25f),
                Picture(Art.Rewards.Bricks, 270).Glowing(1.4f).PoppingIn(0.4f)).Spaced(34),
            Body(Strings.Cities.EarnPitch),
            Button(Play, Tone.Green, Strings.Ui.Play));
        animCloser = dialog.Closer(Close);
        Content = dialog;
    }
}

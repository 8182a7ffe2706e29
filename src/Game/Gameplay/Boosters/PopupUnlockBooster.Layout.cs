/*
 * Builds the popup's column and assigns the icon, name and description that Show fills in later;
 * the claim button leads straight to Claim.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupUnlockBooster
{
    public PopupUnlockBooster() => Content =
        Overlay(
            Ribbon(Strings.Boosters.Unlocked, Tone.Purple),
            Space(70),
            (boosterIcon = Icon(size: 400).Bobbing()).Glowing(2.2f).Holding(Sparkles(480)).PoppingIn(0.15f),
            Space(40),
            boosterName = Title(),
            boosterDescription = Lettering(),
            Space(10),
            Button(Claim, Tone.Green, Strings.Ui.Claim)).Holding(Confetti());
}

/*
 * Gives the membership popups a shared pair of answers, cancel in blue and confirm in red, and a
 * light haptic tap on closing, whichever answer led there.
 */
namespace Boltwick.Game.Social;

/// <summary>A question about membership that cannot be taken back.</summary>
public abstract class GuildConfirmPopup : UIPanel
{
    private const float AnswerWidth = 378;

    public override void Close()
    {
        base.Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    protected static Stack Answers(Action refuse, Action confirm, Phrase confirmText) => Row(
        Button(refuse, Tone.Blue, Strings.Ui.Cancel, AnswerWidth),
        Button(confirm, Tone.Red, confirmText, AnswerWidth)).Spaced(24);
}

/*
 * Lays out the final loss: closing the dialog does the same as the Home button, and Init decides
 * which of the small buttons show.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupLose
{
    public PopupLose() => Content =
        Dialog(Strings.Results.LevelFailed, onClose: BackToMain,
            Row(new Mascot(Mascot.Mood.Lose, 440), decreaseHeartIcon = Layered(LostLife(220).PoppingIn(0.35f))),
            Button(Replay, Tone.Green, Strings.Results.TryAgain, 640),
            Row(
                skipLevelButton = SmallButton(SkipBonusLevel, Tone.Blue, Strings.Results.Skip, 310),
                homeButton = SmallButton(BackToMain, Tone.Blue, Strings.Results.Home, 310)));

    /// <summary>
    /// Shared with PopupQuit and PopupReplayConfirm, so a change here shows in all three popups.
    /// </summary>
    internal static Sprite LostLife(float size) =>
        Icon(Art.Icons.HeartBroken, size).Holding(Title(Strings.Results.MinusOne).Pinned(Anchors.BottomRight, -24, 36));
}

/*
 * Builds the page for avatars and frames: a preview, two tabs over their lists, and a save button.
 * The lists are made first because the tab strip and the layered area must hold the same two
 * instances. The warning dialog stays out of Content and starts inactive.
 */
namespace Boltwick.Game.Social;

partial class ChangeAvatarPanel
{
    public ChangeAvatarPanel()
    {
        (avatarList, frameList) = (new AvatarList(), new FrameList());
        Content = Column(
            (previewAvatar = new UserAvatar(240)).Glowing(1.35f),
            subTabs = new TabStrip(DialogWidth, Tone.Gold,
                (Strings.Profile.Avatars, avatarList), (Strings.Profile.Frames, frameList)),
            Layered(avatarList, frameList).On(Well()),
            saveButton = Button(SaveChange, Tone.Green, Strings.Profile.Save));

        // Has no close action of its own; the answers are to discard the preview or to save it.
        var warning = Dialog(Strings.Profile.UnsavedTitle, onClose: null,
            new Mascot(Mascot.Mood.Warning).Zoomed(0.7f),
            Body(Strings.Profile.Unsaved),
            Row(
                Button(ConfirmQuit, Tone.Red, Strings.Profile.Discard, 380),
                Button(ConfirmSave, Tone.Green, Strings.Profile.Save, 380)));
        warning.Box.PoppingIn();
        QuitWarningPanel = warning.Filling().Inactive();
    }
}

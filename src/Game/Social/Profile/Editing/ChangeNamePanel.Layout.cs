/*
 * Builds both steps of the name change into one column: the input with its Continue button, and
 * the confirmation with a preview of the name. ShowStep decides which of the two is active.
 */
namespace Boltwick.Game.Social;

partial class ChangeNamePanel
{
    public ChangeNamePanel()
    {
        Content = Column(
            (avatar = new UserAvatar(220)).Glowing(1.4f),
            editName = Column(
                Body(Strings.Profile.NamePitch),
                textInput = TextField(Strings.Profile.NamePlaceholder, MaxLength, icon: Art.Icons.Pencil).Named("NameField"),
                Button(ContinueAfterEdit, Tone.Green, Strings.Ui.Continue)).Spaced(36),
            confirmName = Column(
                Body(Strings.Profile.ConfirmName),
                Layered(previewNameText = Heading().Literal().Fitting(DialogWidth - 60))
                    .Sized(DialogWidth, 116).On(Card(Tone.Gold)).PoppingIn(),
                Row(
                    Button(UnsureChangeName, Tone.Blue, Strings.Profile.Back, 380),
                    Button(ConfirmChangeName, Tone.Green, Strings.Profile.Save, 380))).Spaced(36)).Spaced(36);
        // Keeps _newName in step with the field, so the later steps need not read it.
        textInput.Changed.Add(SetName);
        // Submitting goes through the same length check as the button; the text passed along is
        // ignored because _newName already holds it.
        textInput.Submitted.Add(_ => ContinueAfterEdit());
    }
}

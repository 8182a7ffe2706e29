namespace Boltwick.Game.Backend;

/// <summary>The pieces that every offer to sign in is made of.</summary>
internal static class AccountKit
{
    public static VXButton GoogleButton(Action action, Phrase text, float width) =>
        Button(action, Tone.Green, Face(Art.Icons.Mail, text), width);

    public static VXButton FacebookButton(Action action, Phrase text, float width) =>
        Button(action, Tone.Blue, Face(Art.Icons.People, text), width);

    /// <summary>A spinner over all of its parent, which takes no taps meanwhile.</summary>
    public static Node Waiting() =>
        new Node("Waiting").Filling().Blocking().Holding(Layered(Spinner()).Sized(220).On(Chip(56)).PoppingIn()).Inactive();

    private static Stack Face(Artwork icon, Phrase text) => Row(Icon(icon, 96), Text(TextStyles.Button, text));
}

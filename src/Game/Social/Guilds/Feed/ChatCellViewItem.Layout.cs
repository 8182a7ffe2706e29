/*
 * Lays out a line of chat, mirrored for the player's own, and sizes its bubble. The constructor
 * builds the nodes once; Init fills in the texts and only then calls FitBubble, which measures
 * them.
 */
namespace Boltwick.Game.Social;

partial class ChatCellViewItem
{
    private const float AvatarSize = 124;
    private const float Inset = 32;
    private const float WidestText = 740;
    private const float NameWidth = 330;
    private const float TimeWidth = 190;

    /// <summary>What the name above the text and the lip below it take of a row.</summary>
    private const float TextTop = 70, TextBottom = 24;

    private static readonly TextStyle ChatStyle = TextStyles.Body with { Size = 38, LineHeight = 1.15f };

    public ChatCellViewItem(bool isMine)
    {
        // The sign turns the offset inward from the avatar's edge: 124 + 16 puts the bubble at 140
        // for others and at -140 for the player.
        var (corner, inward) = isMine ? (Anchors.TopRight, -1) : (Anchors.TopLeft, 1);
        var nameStyle = TextStyles.Strong with { Size = 35, Color = isMine ? Tone.Green.Edge : Tone.Blue.Body };
        bubble = Card(isMine ? Tone.Green : null).Docked(corner, inward * (AvatarSize + 16)).Holding(
            chatUserNameText = Text(nameStyle).Literal().Fitting(NameWidth).Docked(Anchors.TopLeft, Inset, -22),
            createdTimeText = Text(TextStyles.Caption with { Size = 28 }).Fitting(TimeWidth)
                .Docked(Anchors.TopRight, -Inset, -28),
            chatContentText = Text(ChatStyle).Literal().Aligned(TextAlign.Left).Docked(Anchors.TopLeft, Inset, -TextTop));
        Content = new Node().Holding(bubble,
            Tappable(ViewMemberProfile, Layered(userAvatar = new UserAvatar(AvatarSize))).Docked(corner));
    }

    /// <summary>The row's height was guessed from the text's length, so the text shrinks where it needs more.</summary>
    private void FitBubble(float height)
    {
        // Set before the layout is read below, since the box limits it. A one-line chat is 168.75
        // high, which leaves 74.75 for the text.
        chatContentText.Size = new Vector2(WidestText, height - TextTop - TextBottom);
        // A short text can be narrower than the name and time above it, so the wider of the two
        // sets the width.
        var width = MathF.Max(chatContentText.Layout.Size.X, chatUserNameText.Width + Inset + createdTimeText.Width);
        bubble.Size = new Vector2(width + 2 * Inset, height);
    }
}

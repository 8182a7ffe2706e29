/*
 * Builds the member's guild page: the feed between a header and a chat bar, with a quiet sign, an
 * error note and a spinner that can stand over the list. The buttons and the field are wired here
 * to the panel's methods, which also switch the nodes on and off as the feed and the network
 * change.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

partial class MyGuildActivityPanel
{
    private const int LongestChat = 200;
    private const float BarHeight = 190;

    public MyGuildActivityPanel()
    {
        const float foot = MainScreenTabContent.BarHeight;
        chatInputField = new InputField(TextStyles.Body, Strings.Guild.ChatHint)
        {
            CharacterLimit = LongestChat,
            KeepsFocusOnSubmit = true,
        };
        chatInputField.Submitted.Add(_ => ClickSendChat());
        // The height comes from the row's cellSize, which is fixed when the row is made, so a
        // message that is modified later keeps its height. A cell hides its message through
        // HideMessageCellView, which takes the row out of the list.
        scroller = new RecyclingList<MessageCellViewData>(gap: 16, new Insets(30, 40, 30, 24))
            .Rows(row => row.Height, () => new MessageCellView(HideMessageCellView), (cell, row, _) => cell.SetData(row));

        // The list ends at foot + 190, just where the chat bar begins. The bar and the offline
        // warning share one place, and the network callbacks show one or the other.
        Content = new Node().Filling().With(networkChecker).Holding(
            scroller.Filling(new Insets(0, HeaderHeight - 12, 0, foot + BarHeight)),
            quietSign = GuildKit.NoteCard(Art.Icons.Chat, Body(Strings.Guild.Quiet)).At(0, 120).Inactive(),
            error = GuildKit.RetryNote(InitMessageData).At(0, 120),
            loading = Spinner(160).At(0, 120).Inactive(),
            new Node().Tall(BarHeight).FullWidth().Docked(Anchors.Bottom, y: foot).Holding(
                Card().Filling(new Insets(-40, 0, -40, -60)),
                chatBar = Row(
                    lifeRequestButton = new ButtonLifeRequest(),
                    chatInputField.Sized(590, 116).On(Well()).Named("Chat"),
                    IconButton(ClickSendChat, Tone.Green, Art.Icons.Send)).Spaced(16).At(0, 14),
                noInternetWarning = Row(Icon(Art.Icons.NoWifi, 96), Strong(Strings.Guild.Offline))
                    .At(0, 14).PoppingIn().Inactive()),
            Header(default, Tone.Blue).Holding(Tappable(ShowMyGuildInfo, Row(
                myGuildBadge = new GuildBadge(140),
                myGuildName = Text(TextStyles.Button).Edged(Tone.Blue).Literal().SingleLine().Aligned(TextAlign.Left).Growing(),
                Tile(Tone.Green, 112, Icon(Art.Icons.People, 72))).Spaced(24).Wide(GuildKit.PageWidth)).At(0, 4)));
    }
}

/*
 * Builds the form for founding a guild, and the two veils that cover it while it waits or after it
 * fails. The constructor assigns the controls to their fields as it places them, and SetContent
 * gives them their values.
 */
namespace Boltwick.Game.Social;

partial class GuildCreateTab
{
    private const float FormWidth = 920;

    public GuildCreateTab(GuildTab guildTab)
    {
        // Kept so that a successful founding can call Welcome on it.
        this.guildTab = guildTab;
        var form = Column(
            GuildKit.BadgeButton(OpenBadgesList, guildBadge = new GuildBadge(260)).Glowing(1.4f),
            guildNameInputField = TextField(Strings.Guild.NameHint, LongestName, FormWidth).Named("GuildName"),
            guildMottoInputField = GuildKit.MottoField(FormWidth),
            GuildKit.FormLine(Strings.Guild.Type, openTypeAdjustor = GuildKit.OpenTypeAdjustor(), FormWidth),
            GuildKit.FormLine(Strings.Guild.RequiredLevel, requiredLevelAdjustor = new NumberOptionsAdjustor(), FormWidth),
            Button(CreateGuild, Tone.Green, width: 620, face:
                Row(Text(TextStyles.Button, Strings.Guild.CreateTab), Icon(Art.Icons.Coin, 84), createCost = Price())));
        // The form itself holds the veils, so they lie over its controls.
        Content = new Node().Holding(form.Spaced(32).Padded(50, 56).On(Card()).Docked(Anchors.Top).Holding(
            loadingPanel = GuildKit.BusyVeil(),
            errorPanel = GuildKit.FailureVeil(Strings.Guild.CreateFailed)));
    }
}

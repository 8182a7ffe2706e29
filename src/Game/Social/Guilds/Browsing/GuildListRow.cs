/*
 * Draws the row shared by suggested guilds and search hits: badge, name, member count, lock and a
 * button. A subclass passes its data to Display and decides in ViewGuild what the button opens.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>A guild in a list of guilds to choose from.</summary>
public abstract class GuildListRow : Component
{
    /// <summary>
    /// The recycling list is told this same height, so the row and the list must agree on it.
    /// </summary>
    public const float Height = 160;
    public const float Gap = 16;

    /// <summary>Lets the last row scroll clear of the tab bar.</summary>
    public static readonly Insets ListPadding = new(0, 0, 0, MainScreenTabContent.BarHeight + 70);

    private readonly GuildBadge guildBadge;
    private readonly Label guildsName;
    private readonly Label members;
    private readonly Node restrictIcon;

    /// <summary>
    /// ViewGuild is handed over here as a delegate and not called, so the subclass need not be
    /// ready yet.
    /// </summary>
    protected GuildListRow() => Content = ListRow(
        guildBadge = new GuildBadge(116),
        Column(
            guildsName = GuildKit.NameLabel().Tall(56).FullWidth(),
            Row(Icon(Art.Icons.People, 48), members = Caption(), restrictIcon = Icon(Art.Icons.Lock, 44)).Spaced(12))
            .Spaced(2).Aligned(Anchors.Left).Growing(),
        SmallButton(ViewGuild, Tone.Green, Strings.Guild.View, 230)).Tall(Height);

    public abstract void ViewGuild();

    protected void Display(int badge, string name, string memberCount, bool isRestricted)
    {
        guildBadge.SetBadge(badge);
        guildsName.Text = name;
        // The count may be a text from the search, so it is escaped before it enters the label's
        // markup.
        members.Text = $"{Markup.Escape(memberCount)}/{FirestoreConst.DefaultGuildCapacity}";
        restrictIcon.Active = isRestricted;
    }
}

/*
 * Reads everything about one guild and hands it to the panel as a single sheet. Show stores the
 * guild's ID and perhaps a record at hand, OnAppear starts a load, and Read gathers activity,
 * relation and join requests in turn. Load then shows the panel, or the retry note when Read gives
 * null. Events from joining, leaving, being kicked and editing close, reload or redraw the popup.
 */
using Boltwick.Cloud;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>One guild, the player's own or another. It does the reading; <see cref="GuildInfoPanel"/> shows and acts.</summary>
public sealed partial class PopupGuildInfo : UIPanel
{
    private readonly GuildInfoPanel guildInfoPanel;
    private readonly Node loadingPanel;
    private readonly Node error;
    private string guildID = "";
    /// <summary>
    /// Kept for the popup's later reloads as well, so a record passed to Show is used again by each
    /// of them.
    /// </summary>
    private GuildData? atHand;

    /// <summary>Goes up with every load, so that one which ends late is dropped.</summary>
    private int loadNumber;

    public static PopupGuildInfo? Instance => Showing<PopupGuildInfo>();

    public static void Show(string guildID) => Show(null, guildID);

    /// <param name="guildData">Null reads it from the cloud.</param>
    public static void Show(GuildData? guildData, string guildID) =>
        Open<PopupGuildInfo>(popup => (popup.atHand, popup.guildID) = (guildData, guildID));

    public override void OnAppear()
    {
        base.OnAppear();
        Reload();
    }

    public void ClosePopupWithHaptic()
    {
        Close();
        Guilds.Press("pu_club_info", ContentTypeValue.ButtonClose);
    }

    protected override void RegisterEvent()
    {
        Listen(Evm.OnJoinedGuild, Close);
        Listen(Evm.OnLeavedGuild, Close);
        // Being kicked changes the player's relation to the guild, so the whole sheet is read
        // again. An edit merely needs the card redrawn.
        Listen(Evm.OnGotKickedFromGuild, Reload);
        Listen(Guilds.Service.OnCompleteEditGuild, guildInfoPanel.DisplayGuildInfo);
    }

    private static async Task<GuildRelationStatus> GetGuildRelationForLocalUser(GuildData guildData, string guildID)
    {
        // The player's own guild is tested first, otherwise an open one would offer Join to its
        // own member. The cloud is asked just for a guild that is neither the player's nor open to
        // all.
        if (Guilds.Me.GuildID == guildID) return GuildRelationStatus.Leave;
        if (guildData.OpenType == Guilds.OpenToAll) return GuildRelationStatus.Join;
        return await Guilds.Service.GetGuildRelationStatus(guildID, Guilds.Me.UserID);
    }

    /// <returns>Null when there is no such guild, or the cloud has failed.</returns>
    private static async Task<GuildSheet?> Read(GuildData? atHand, string guildID)
    {
        try
        {
            var guild = atHand ?? await Guilds.Service.GetGuildInfo(guildID);
            if (guild == null) return null;

            // A record at hand may be old, and its guild gone.
            var activity = atHand == null
                ? GuildPoints.GetGuildActiveStatus(guild)
                : await Guilds.Service.CalculateGuildActivity(guildID);
            // An undefined activity is taken to mean that the guild no longer exists.
            if (activity == GuildActiveStatus.Undefined) return null;

            var relation = await GetGuildRelationForLocalUser(guild, guildID);
            var isLeader = Guilds.Service.IsLocalUserLeader(guild);
            // The requests are fetched for the leader alone. Others get an empty list, which keeps
            // the request list hidden.
            return new GuildSheet(guildID, guild, relation, activity, isLeader,
                isLeader ? await Guilds.Service.GetRequestsToJoinMyGuild() : []);
        }
        catch (CloudException fault)
        {
            Log.Warning($"The guild could not be read: {fault.Message}");
            // A cloud failure ends like a missing guild, with the retry note. Other exceptions are
            // not caught here.
            return null;
        }
    }

    private void Reload() => Load().Forget();

    private async Task Load()
    {
        var number = ++loadNumber;
        (guildInfoPanel.Active, loadingPanel.Active, error.Active) = (false, true, false);
        var sheet = await Read(atHand, guildID);
        // If load 1 is still waiting when a reload starts load 2, loadNumber is 2 by the time load
        // 1 returns. It stops here and leaves the screen to load 2.
        if (number != loadNumber) return;

        (guildInfoPanel.Active, loadingPanel.Active, error.Active) = (sheet != null, false, sheet == null);
        if (sheet != null) guildInfoPanel.Init(sheet);
    }
}

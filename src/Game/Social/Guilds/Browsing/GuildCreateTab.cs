/*
 * Takes the player through founding a guild: fill in the form, pay, send, and then be welcomed or
 * get the coins back. SetContent resets the form, and CreateGuild checks, charges and sends it.
 * One of the two callbacks then lifts the loading veil. The badge's number is kept in
 * _guildBadgeValue, next to the control that draws it.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;

namespace Boltwick.Game.Social;

/// <summary>The form for founding a guild.</summary>
public sealed partial class GuildCreateTab : GeneralTabContent
{
    /// <summary>
    /// The upper limit is given to the text field, while CreateGuild checks the lower one.
    /// </summary>
    public const int LongestName = 20;

    private readonly GuildTab guildTab;
    private readonly GuildBadge guildBadge;
    private readonly InputField guildNameInputField;
    private readonly InputField guildMottoInputField;
    private readonly FixedOptionsAdjustor openTypeAdjustor;
    private readonly NumberOptionsAdjustor requiredLevelAdjustor;
    private readonly CoinPrice createCost;
    private readonly Node loadingPanel;
    private readonly Node errorPanel;
    private int _guildBadgeValue;

    private static int Cost => Guilds.Config.costCreateGuild;

    public override void InitOnce()
    {
    }

    // The loading veil is left to the answer that it waits for: without it a second guild could be paid for meanwhile.
    public override void SetContent()
    {
        // The drawn number is kept, so a player who never opens the picker still founds the guild
        // with the badge on show.
        _guildBadgeValue = guildBadge.SetRandomBadge();
        createCost.Amount = Cost;
        guildNameInputField.Text = guildMottoInputField.Text = "";
        errorPanel.Active = false;
        openTypeAdjustor.SetValue(Guilds.OpenToAll);
        requiredLevelAdjustor.Init();
    }

    public void OpenBadgesList()
    {
        PopupChooseGuildBadge.Show(ChangeBadge);
        Guilds.Press("open_list_logo");
    }

    public void CreateGuild()
    {
        Guilds.Press("create_club");
        if (guildNameInputField.Text.Length < Guilds.ShortestName)
        {
            PopupNotification.Show(Strings.Guild.NameTooShort.Format(Guilds.ShortestName));
            return;
        }
        // Checked before the payment, so that a player without a network is not charged.
        if (!AuthManager.CheckNetwork()) return;
        // The usual notice about missing coins is turned off because the shop opens in its place.
        if (!Gm.SpendMoney(Cost, "Create Guild", showNotifWhenNotEnough: false))
        {
            PopupShop.Show();
            return;
        }

        // The coins are spent by now, so the way out from here is one of the two callbacks.
        var guild = GuildData.FoundedBy(Guilds.Me);
        (guild.GuildName, guild.Description) = (guildNameInputField.Text, guildMottoInputField.Text);
        (guild.OpenType, guild.RequiredLevel) = (openTypeAdjustor.GetValue(), requiredLevelAdjustor.GetValue());
        guild.GuildBadge = _guildBadgeValue;
        // Raised before the request goes out, to cover the button while the answer is pending.
        loadingPanel.Active = true;
        Guilds.Service.CreateGuild(guild, OnCreateGuildSucceed, OnCreateGuildFailed);
    }

    private void ChangeBadge(int badgeID)
    {
        // Sets the picture and the value to be sent together, so they cannot differ.
        guildBadge.SetBadge(_guildBadgeValue = badgeID);
        guildBadge.Bump();
    }

    private void OnCreateGuildSucceed(string guildID)
    {
        loadingPanel.Active = false;
        VXDebug.Log($"Create guild succeed with ID: {guildID}", VxColor.Green);
        // Published before the welcome, which may lead to views that show the new membership.
        Guilds.Publish();
        guildTab.Welcome();
    }

    private void OnCreateGuildFailed()
    {
        (loadingPanel.Active, errorPanel.Active) = (false, true);
        // Gives back the price that CreateGuild took before sending, and the save below makes the
        // refund last.
        Gm.AddMoney(Cost);
        Database.SaveData();
    }
}

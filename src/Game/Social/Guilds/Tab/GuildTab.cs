using Boltwick.Cloud;
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>The home screen's guild page: a notice for new players, the guilds to choose from, or the player's own.</summary>
public sealed class GuildTab : MainScreenTabContent
{
    private readonly GuildManagingPanel guildManagingPanel;
    private readonly MyGuildActivityPanel myGuildActivityPanel;
    private readonly GuildJoinLater joinLater;
    private readonly Node guildLoading;
    private bool _doneVerify;
    private int runningVerifications;

    public GuildTab() => Content = Wash(Tone.Teal).Holding(
        Pattern(),
        joinLater = new GuildJoinLater().Inactive(),
        guildManagingPanel = new GuildManagingPanel(this).Inactive(),
        myGuildActivityPanel = new MyGuildActivityPanel().Inactive(),
        guildLoading = new Node().Filling().Holding(Spinner(160), Header(Strings.Guild.Title, Tone.Blue)));

    public static GuildTab? Instance { get; private set; }

    /// <summary>The pager's current page, which it never is during a level.</summary>
    public static bool IsCurrent =>
        MainScreen.Instance?.MainScreenTab.CurrentTabIndex == (int)MainScreenTab.MainScreenTabType.Guild;

    public override void Init()
    {
        myGuildActivityPanel.Init();
        guildManagingPanel.Init();
        joinLater.Init();
        VerifyGuildStatus().Forget();
    }

    public override void Activate()
    {
        if (_doneVerify) ShowPanelByProfile();
        else if (runningVerifications == 0) VerifyGuildStatus().Forget();
    }

    public void ToGuildManaging()
    {
        ShowOnly(guildManagingPanel);
        guildManagingPanel.TurnOn();
    }

    public void ToMyGuild()
    {
        VXDebug.Log("Guild - to my guild");
        ShowOnly(myGuildActivityPanel);
        myGuildActivityPanel.TurnOn();
    }

    /// <summary>Shows the guild that the player has just joined or founded.</summary>
    public void Welcome()
    {
        ToMyGuild();
        if (IsCurrent) myGuildActivityPanel.Celebrate();
    }

    // Membership also changes during a level, so these outlast the page's being switched off.
    protected override void OnCreate()
    {
        Evm.OnJoinedGuild.Add(Welcome);
        Evm.OnLeavedGuild.Add(ToGuildManaging);
        Evm.OnGotKickedFromGuild.Add(HandleGotKickedFromGuild);
        Evm.OnSignInSucceed.Add(ClearVerification);
    }

    protected override void OnDestroy()
    {
        Evm.OnJoinedGuild.Remove(Welcome);
        Evm.OnLeavedGuild.Remove(ToGuildManaging);
        Evm.OnGotKickedFromGuild.Remove(HandleGotKickedFromGuild);
        Evm.OnSignInSucceed.Remove(ClearVerification);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => Instance = null;

    /// <returns>False when the cloud could not be asked.</returns>
    private static async Task<bool> VerifyMembership()
    {
        var believed = Guilds.Me.GuildID;
        try
        {
            // Someone who was removed while away still has the guild on their profile.
            if (!await Guilds.Service.VerifyMyGuild() && Guilds.IsMember && Guilds.Me.GuildID == believed)
                Evm.OnGotKickedFromGuild.Raise();
            return true;
        }
        catch (CloudException fault)
        {
            Log.Warning($"The guild could not be verified: {fault.Message}");
            return false;
        }
    }

    /// <summary>Without an answer the page goes by the profile, and asks again when it is next shown.</summary>
    private async Task VerifyGuildStatus()
    {
        ShowOnly(guildLoading);
        runningVerifications++;
        _doneVerify = !Guilds.IsUnlocked || await VerifyMembership();
        runningVerifications--;
        ShowPanelByProfile();
    }

    private void ShowPanelByProfile()
    {
        if (!Guilds.IsUnlocked) ShowOnly(joinLater);
        else if (Guilds.IsMember) ToMyGuild();
        else ToGuildManaging();
    }

    private void ShowOnly(IElement shown)
    {
        foreach (var panel in (ReadOnlySpan<IElement>)[joinLater, guildManagingPanel, myGuildActivityPanel, guildLoading])
            panel.Node.Active = panel == shown;
    }

    private void HandleGotKickedFromGuild()
    {
        ToGuildManaging();
        if (IsCurrent) PopupNotification.Show(Strings.Guild.GotKicked);
    }

    private void ClearVerification() => _doneVerify = false;
}

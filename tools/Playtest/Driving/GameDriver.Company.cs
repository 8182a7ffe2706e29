using Boltwick.Game.Backend;

namespace Boltwick.Playtest.Driving;

// The player's account, and their place among the people that Crowd makes up.
partial class GameDriver
{
    /// <summary>The player's account, which a game that is online has by its first screen.</summary>
    public string UserID => GameManager.Instance.data.generalData.UserID ?? throw Failure("The player has no account.");

    private string Relationships => $"{FirestoreConst.UsersGeneralCollection}/{UserID}/{FirestoreConst.RelationshipsCollection}";

    /// <summary>Fills in and sends the sign-in dialog, which something else has asked for.</summary>
    public void LogIn(string name, string password, string? friend = null)
    {
        Until(nameof(PopupSignIn));
        foreach (var (field, text) in Find<PopupSignIn>().Node.FindAll<InputField>().Zip([name, password, friend ?? ""]))
            field.Text = text;
        Tap($"{nameof(PopupSignIn)}/{nameof(PopupSignIn.Continue)}");
        Frame();
    }

    /// <summary>Makes up a guild and puts the player in it. The game hears of it, but stays on the page that it shows.</summary>
    public SeededGuild JoinSeededGuild(int mates = 11, bool asLeader = false, Action<GuildData>? edit = null)
    {
        var guild = Server.SeedGuild(mates, edit);
        var me = GameManager.Instance.data.generalData;
        guild.Data.Members[UserID] = GuildMemberData.Of(me);
        if (asLeader || mates == 0)
        {
            foreach (var (id, member) in guild.Data.Members) member.IsLeader = id == UserID;
        }
        Server.Store(guild);

        (me.GuildID, me.GuildName, me.GuildBadge) = (guild.Id, guild.Data.GuildName, guild.Data.GuildBadge);
        FirestoreManager.Instance.PushUserGeneralData();
        Database.SaveData();
        var pager = Game.Home.MainScreen.Instance?.MainScreenTab;
        var page = pager?.CurrentTabIndex ?? 0;
        EventGlobalManager.Instance.OnJoinedGuild.Raise();
        if (pager?.CurrentTabIndex != page) pager?.SetTab(page, instant: true);
        Frame();
        return guild;
    }

    /// <summary>Replaces the player's friends by made-up ones of about the same level.</summary>
    public List<UserGeneralData> SeedFriends(int count)
    {
        var friends = Server.SeedPlayers(count, GameManager.Instance.data.generalData.Level);
        Server.Set($"{Relationships}/{FirestoreConst.FriendSubDocument}",
            new RelationshipData { RelationMap = friends.ToDictionary(friend => $"{friend.UserID}", _ => 0) });
        Frame();
        return friends;
    }

    /// <summary>Replaces the gifted lives that wait for the player by one from each of so many made-up players.</summary>
    public void SeedGifts(int count)
    {
        var gifts = Server.SeedPlayers(count).ToDictionary(giver => $"gift-{giver.UserID}", LifeHelpUserData.Of);
        Server.Set($"{Relationships}/{FirestoreConst.FreeLivesSubDocument}", new FreeLivesData { FreeLivesMap = gifts });
        Frame();
    }
}

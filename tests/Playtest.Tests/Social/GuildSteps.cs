/*
 * Wraps the guild screens in extension methods on GameDriver, so that a test reads as a list of
 * player actions. The longer steps are built from the shorter ones: CreateGuild goes through
 * FillInGuildForm and JoinGuild through FindGuild, and both of those open the guild tab first.
 * CreateGuild, JoinGuild, Chat and OpenMyGuildInfo end by waiting for a sign on screen, so the
 * next step can follow at once. Me and Gold read the running game's data, while StoredGuild reads
 * what the server holds.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Tests.Social;

/// <summary>What a player does on the guild screens, by taps and typing.</summary>
internal static class GuildSteps
{
    public const int StartingLives = 2;

    /// <summary>Past the guild's unlock, and a level at which nothing new opens a popup or hands out coins.</summary>
    public const int QuietLevel = 26;

    public static UserGeneralData Me => GameManager.Instance.data.generalData;
    public static int Gold => GameManager.Instance.data.privateData.Gold;

    public static GameOptions Named(string name, int level = QuietLevel) => new()
    {
        Level = level,
        AtHome = true,
        Prepare = data =>
        {
            (data.generalData.UserName, data.privateData.DoneInitName) = (name, true);
            (data.privateData.Gold, data.privateData.CurrentLives) = (100, StartingLives);
        },
    };

    extension(GameDriver game)
    {
        public void OpenGuildTab() => game.GoToTab(MainScreenTab.MainScreenTabType.Guild);

        public void UntilSeen(string words) => game.Until(() => game.Sees(words));

        public GuildData StoredGuild(string? id) => game.Server.Get<GuildData>($"Guilds/{id}")!;

        // Typing adds to what the field already holds: "Ri" followed by "v" leaves "Riv". A hidden
        // field of the same name is passed over, and First throws if none is shown.
        public void TypeInto(string field, string text)
        {
            game.Tap(game.All<InputField>().First(input => input.Name == field && input.IsShown));
            game.Type(text);
        }

        public void FillInGuildForm(string name)
        {
            game.OpenGuildTab();
            game.Tap("CreateTab");
            game.TypeInto("GuildName", name);
        }

        public void CreateGuild(string name, bool byRequest = false)
        {
            game.FillInGuildForm(name);
            if (byRequest) game.Tap("FixedOptionsAdjustor/Increase");
            game.Tap("CreateGuild");
            // These words stand in an empty feed, so seeing them means the new guild's own screen
            // is up.
            game.UntilSeen("It is quiet in here");
        }

        public void FindGuild(string name)
        {
            game.OpenGuildTab();
            game.Tap("SearchTab");
            game.TypeInto("Filter", name);
            game.Tap("SearchGuilds");
            game.Tap("ViewGuild");
        }

        public void JoinGuild(string name)
        {
            game.FindGuild(name);
            game.Tap("VerifyJoinGuild");
            game.UntilInGuild();
        }

        /// <summary>Also waits for the notice of joining to be written.</summary>
        public void UntilInGuild()
        {
            game.Until(() => game.CanTap("ShowMyGuildInfo"));
            game.Wait(1);
        }

        public void Chat(string text)
        {
            game.TypeInto("Chat", text);
            game.Press(EditKey.Enter);
            // Pass words that are not on screen yet, or the wait can end before the message
            // arrives.
            game.UntilSeen(text);
        }

        public void OpenMyGuildInfo()
        {
            game.Tap("ShowMyGuildInfo");
            game.Until(() => game.CanTap("LeaveGuild"));
        }
    }
}

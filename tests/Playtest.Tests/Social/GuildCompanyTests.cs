/*
 * Lets several players share one World, and so one server, and follows a guild through chat, help,
 * requests, kicks and a change of leader. Each Play is one player's turn, and the order of turns
 * is the story: what one does is looked for in a later turn of another. Checks read the screen,
 * the player's own save and the guild stored on the server, so that all three agree.
 */
using Boltwick.Game.Home;
using Boltwick.Game.Social;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Social;

/// <summary>Several games on one server.</summary>
public sealed class GuildCompanyTests
{
    /// <summary>
    /// Reads the notice on the Guild tab's button, so it can be checked from any page.
    /// </summary>
    private static bool TabHasDot =>
        MainScreen.Instance!.MainScreenTab[MainScreenTab.MainScreenTabType.Guild].tabButton.Notice.Active;

    [Fact]
    public void TwoPlayersMeetChatAndPassALife()
    {
        using var world = new World();
        // The tags in the names must appear as typed, not work as formatting. The guild's name and
        // the chat message below are tested the same way.
        var (ann, ben) = (world.Join(Named("<b>Ann")), world.Join(Named("Ben")));
        ben.Play(game =>
        {
            game.CreateGuild("<b>Riveters");
            Assert.Equal((70, Me.GuildID), (game.Saved.privateData.Gold, game.Saved.generalData.GuildID));
        });
        ann.Play(game =>
        {
            // Part of the name is enough to find the guild.
            game.JoinGuild("Rivet");
            Assert.True(game.Sees("<b>Riveters"));
            game.Chat("<color=red>Hello</color>");
        });
        ben.Play(game =>
        {
            game.UntilSeen("<color=red>Hello</color>");
            Assert.True(game.Sees("<b>Ann joined the guild"));
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            // Ben has just read the chat, so nothing new is left to point at.
            Assert.False(TabHasDot);
        });
        ann.Play(game =>
        {
            game.Tap("SendRequest");
            game.UntilSeen("<b>Ann asks for lives");
            // The one who asks cannot answer her own request, and cannot ask again until the
            // cooldown ends.
            Assert.False(game.CanTap("SendHelpMake") || ButtonLifeRequest.IsCooldownRequestComplete);
        });
        ben.Play(game =>
        {
            // The request arrives while Ben is on the home page, so the dot has to appear without
            // the chat being opened.
            game.Until(() => TabHasDot);
            game.OpenGuildTab();
            game.Tap("SendHelpMake");
            game.Wait(2);
            Assert.False(TabHasDot || game.CanTap("SendHelpMake"));
            // Helping pays 5 coins, from 70 to 75, and is counted both in Ben's own data and in
            // his member entry on the server.
            Assert.Equal((75, 1, 1), (Gold, Me.HelpsMake, game.StoredGuild(Me.GuildID).Members[game.UserID].HelpsCount));
        });
        ann.Play(game =>
        {
            game.UntilSeen("1/3");
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Tap("OpenFreeLivesPopup");
            game.Tap("UseFreeLives");
            game.Wait(1);
            Assert.True(game.Sees("Ben"));
            game.Tap("AddLife");
            // The life that Ben gave is added to those Ann started with.
            game.Until(() => GameManager.Instance.data.privateData.CurrentLives == StartingLives + 1);
        });

        ben.Restart(after: TimeSpan.FromMinutes(5));
        ben.Play(game =>
        {
            game.SettleAtHome();
            game.OpenGuildTab();
            // The five minutes passed while Ben's game was closed, so the message's age must come
            // from its stored time.
            game.UntilSeen("5 min ago");
            Assert.Equal(2, game.Find<RecyclingList<MessageCellViewData>>().Count);
            Assert.False(game.CanTap("SendHelpMake"));
        });
    }

    [Fact]
    public void TheLeaderAcceptsTwoRequestsAndKicksOnePlayerWhoIsThereAndOneWhoIsAway()
    {
        using var world = new World();
        // The numbers differ so that both the order of members and their sum, 25 + 27 + 26 = 78,
        // can be checked.
        var (ann, ben, cy) = (world.Join(Named("Ann", 25)), world.Join(Named("Ben", 27)), world.Join(Named("Cy", 26)));
        ann.Play(game => game.CreateGuild("Riveters", byRequest: true));
        foreach (var asker in new[] { ben, cy })
        {
            asker.Play(game =>
            {
                game.FindGuild("Riveters");
                game.Tap("RequestToJoinGuild");
                game.UntilSeen("Request sent");
            });
        }
        ann.Play(game =>
        {
            game.OpenMyGuildInfo();
            game.Tap("AcceptRequest");
            game.Wait(0.5f);
            // The first request leaves the list when it is accepted, so the same button name now
            // belongs to the second.
            game.Tap("AcceptRequest");
            game.Wait(0.5f);
            Assert.True(game.Sees("3/50") && game.Sees("78") && !game.Sees("Asking to join"));
            game.Tap("PopupGuildInfo/Close");
            // Opened again, the list is sorted from the highest number to the lowest: Ben 27, Cy
            // 26, Ann 25.
            game.OpenMyGuildInfo();
            var members = game.Find<RecyclingList<GuildMemberCellViewData>>();
            Assert.Equal(["Ben", "Cy", "Ann"], Enumerable.Range(0, members.Count).Select(i => members[i].MemberData.MemberName));
        });
        ben.Play(game => game.Chat("Thanks"));
        cy.Play(game =>
        {
            // The popup from Cy's search is still open and must close by itself once the request
            // is accepted.
            game.UntilGone("PopupGuildInfo");
            game.OpenMyGuildInfo();
            Assert.False(game.CanTap("KickMember") || game.CanTap("EditGuild"));
        });
        // Cy leaves before the kicks, so one of the two is removed with no game running and must
        // find out at the next start.
        cy.Quit();

        ann.Play(game =>
        {
            // Both kicks use the same button, so each count shows that one member, and only one,
            // has gone.
            foreach (var left in new[] { "2/50", "1/50" })
            {
                game.Tap("KickMember");
                game.Tap("ConfirmKick");
                game.UntilGone("PopupConfirmKickGuildMember");
                game.Wait(0.5f);
                Assert.True(game.Sees(left));
            }
        });
        cy.Restart();
        foreach (var kicked in new[] { ben, cy })
        {
            kicked.Play(game =>
            {
                game.SettleAtHome();
                game.OpenGuildTab();
                game.Until(() => game.CanTap("CreateTab"));
                // The saved guild is cleared on both sides, whether the player was playing or
                // away.
                Assert.Equal((null, ""), (game.Saved.generalData.GuildID, game.Saved.generalData.GuildName));
            });
        }
    }

    [Fact]
    public void WhenTheLeaderLeavesAMemberTakesOverAndEdits()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Named("Ann")), world.Join(Named("Ben")));
        ann.Play(game => game.CreateGuild("Riveters"));
        ben.Play(game => game.JoinGuild("Riveters"));
        ann.Play(game =>
        {
            game.OpenMyGuildInfo();
            game.Tap("LeaveGuild");
            game.Tap("ConfirmLeave");
            // Ben is still a member, but Ann's list offers no guild to join.
            game.UntilSeen("no guild to join yet");
            Assert.Null(game.Saved.generalData.GuildID);
        });
        ben.Play(game =>
        {
            game.OpenMyGuildInfo();
            // This button is for the leader, so finding it shows that Ben has taken over.
            game.Tap("EditGuild");
            game.TypeInto("Motto", "Onwards");
            game.Tap("PopupEditGuild/NumberOptionsAdjustor/Increase");
            // The first save is tried offline: it must fail with a notice and leave the editor
            // open, so the typed text is not lost.
            game.Online = false;
            game.Tap("SaveEdit");
            game.Until("PopupNoInternet");
            Assert.True(game.IsShowing("PopupEditGuild"));

            game.Online = true;
            game.Tap("PopupNoInternet/Close");
            game.Tap("SaveEdit");
            game.Wait(1);
            Assert.True(game.Sees("Onwards") && !game.IsShowing("PopupEditGuild"));
            // Read from the server's copy, which shows that the second try sent both the motto and
            // the raised level.
            Assert.Equal(("Onwards", 50), (game.StoredGuild(Me.GuildID).Description, game.StoredGuild(Me.GuildID).RequiredLevel));
        });
    }
}

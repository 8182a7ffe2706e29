/*
 * Puts a game into one of three broken states and lets the Monkey play until it throws. Each fault
 * name selects a case in the switch, and its partner is the start of the message expected.
 */
using Boltwick.Engine.Timing;
using Boltwick.Playtest.Verbs;

namespace Boltwick.Playtest.Tests.Hosts;

/// <summary>The random player stops at a state with no way on, and says which.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Longer than the minute after which a lock or a loading view is reported, so the fault has
    /// time to show.
    /// </summary>
    private const float Minutes = 1.5f;

    public static TheoryData<string, string> Faults => new()
    {
        { "lock in a level", "Input has been locked for a minute." },
        { "loading view", "The loading view has stayed up for a minute." },
        { "booster", "A balance is negative: Hammer -1." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheMonkeyNamesWhatStays(string fault, string named) => Scenario.AtHome(new GameOptions { Level = 14, Offline = true }, game =>
    {
        var gui = GUIManager.Instance;
        switch (fault)
        {
            case "lock in a level":
                // The screws lie outside the panels' lock, and stay there to be tapped.
                game.PlayLevel();
                // Setting the lock once would let the game lift it again, so it is renewed for as
                // long as the coroutine runs.
                gui.Run(Forever(() => gui.SetInteractable(false)));
                break;
            case "loading view":
                gui.Run(Forever(() => gui.loadingUi.Active = true));
                break;
            default:
                GameManager.Instance.data.privateData.BoosterQuantityMap["Hammer"] = -1;
                break;
        }

        var failure = Assert.Throws<PlaytestException>(() => new Monkey(game, seed: 1).Play(Minutes));
        Assert.StartsWith(named, failure.Message);
    });

    private static IEnumerator<Wait> Forever(Action hold)
    {
        // The condition never comes true, so the wait never ends and hold runs at every check.
        yield return Wait.Until(() =>
        {
            hold();
            return false;
        });
    }
}

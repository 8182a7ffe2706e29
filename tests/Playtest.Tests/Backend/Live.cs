using Boltwick.Game.Backend;

namespace Boltwick.Playtest.Tests.Backend;

/// <summary>Short names for what the game that a script runs in has.</summary>
internal static class Live
{
    public static FirestoreManager Hub => FirestoreManager.Instance;
    public static FirestoreGuild Guilds => Hub.Guild;
    public static GameData Data => GameManager.Instance.data;
    public static UserGeneralData Me => Data.generalData;

    public static T Stored<T>(this GameDriver game, string path) where T : class => Assert.IsType<T>(game.Server.Get<T>(path));

    /// <summary>Lets what was started run to its end. A write that the server refuses would be a warning.</summary>
    public static void Finish(this GameDriver game)
    {
        game.Frame();
        Assert.Empty(game.Warnings);
    }
}

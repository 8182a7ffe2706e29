using System.Reflection;
using System.Runtime.Loader;

namespace Boltwick.Playtest.Isolation;

/// <summary>
/// A private copy of the engine, the game and whatever is built on them, so that each game starts with fresh statics.
/// Libraries, the server and its wire types are shared.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext("game")
{
    public static bool Copies(AssemblyName name) =>
        name.Name is { } text && text.StartsWith("Boltwick.") && text is not ("Boltwick.Cloud" or "Boltwick.Server");

    protected override Assembly? Load(AssemblyName name) =>
        Copies(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
}

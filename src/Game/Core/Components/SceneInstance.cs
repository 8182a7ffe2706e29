namespace Boltwick.Game.Core;

/// <summary>The instance of a manager that is found or made on demand; shared by the bases that offer it.</summary>
internal static class SceneInstance<T> where T : Component, new()
{
    public static T? Registered { get; set; }

    /// <param name="home">Where a new one goes.</param>
    public static T Get(Node home) => Registered.Exists()
        ? Registered
        : Registered = Scene.FindAll<T>().FirstOrDefault() ?? home.Find<T>() ?? home.Add(new T());
}

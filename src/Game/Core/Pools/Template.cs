namespace Boltwick.Game.Core;

/// <summary>A named way to make a thing, by which a pool is found again. Keep it in a static field.</summary>
public class Template(string name, Func<IElement> make)
{
    public string Name => name;

    public Node Instantiate() => make().Node.Named($"{name}(Clone)");
}

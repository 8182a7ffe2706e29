/*
 * Draws a row of MaxKeys key icons, each over a shadow-tinted copy that remains as the empty place
 * when Show switches the key off.
 */
namespace Boltwick.Game.Economy;

/// <summary>A place for each key that the player can hold.</summary>
public sealed class KeyRow : Component
{
    private const float KeySize = 110;

    public KeyRow()
    {
        Keys = [.. Enumerable.Range(0, GameData.UserData.MaxKeys).Select(_ => Icon(Art.Icons.Key, KeySize))];
        Content = Row(Keys.Select(key => Layered(Icon(Art.Icons.Key, KeySize).Tinted(Palette.Shadow), key)))
            .Padded(44, 18).On(Chip(72));
    }

    public IReadOnlyList<Node> Keys { get; }

    public void Show(int count)
    {
        // A count of 2 lights the keys at 0 and 1.
        for (var i = 0; i < Keys.Count; i++) Keys[i].Active = i < count;
    }
}

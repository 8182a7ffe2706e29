using System.Globalization;

namespace Boltwick.Game.Core;

public static class StoredKeys
{
    /// <summary>The text under which a stored map holds a level, an id or an index, whatever the player's culture.</summary>
    public static string ToKey(this int number) => number.ToString(CultureInfo.InvariantCulture);
}

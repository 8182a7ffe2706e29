using Newtonsoft.Json;

namespace Boltwick.Game.Core;

/// <summary>The second drawer of small helpers: chance, lists in texts, frame timers and conversions.</summary>
public static partial class Qelt
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int LongestName = 15;

    public static List<string> PlayersName { get; } = [];

    public static Vector3 RandomVector => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);

    /// <summary>In place.</summary>
    public static void Shuffle<T>(IList<T> list) => Utils.Shuffle(list, Rng.Generator);

    /// <summary>A draw below <paramref name="max"/> that is not <paramref name="me"/>, unless the range holds nothing else.</summary>
    public static int PefectRandom(int min, int max, int me)
    {
        if (me < min || me >= max || max - 1 == min) return Rng.Range(min, max);
        var drawn = Rng.Range(min, max - 1);
        return drawn < me ? drawn : drawn + 1;
    }

    /// <inheritdoc cref="PefectRandom"/>
    public static int RandomExcept(int start, int end, int except) => PefectRandom(start, end, except);

    public static T RandomEnumValue<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandom();

    public static string RandomString(int length) => new(Rng.Generator.GetItems<char>(Alphabet, length));

    /// <summary>Positive numbers that add up to about the sum.</summary>
    public static int[] MakeRandomListWithSum(int num, int sum)
    {
        var drawn = Enumerable.Range(0, num).Select(_ => Rng.Range(1, sum)).ToList();
        var total = drawn.Sum(value => (float)value);
        return [.. drawn.Select(value => Math.Max(1, (int)(value / (total / sum))))];
    }

    /// <param name="randomRange">How far each number may stray from the mean; half the mean when negative.</param>
    public static int[] MakeRandomListWithSum2(int num, int sum, int randomRange)
    {
        if (num == 0) return [];
        var mean = sum / num;
        var reach = randomRange < 0 ? mean / 2 : randomRange;
        return [.. Enumerable.Range(0, num).Select(_ => mean + Rng.Range(-reach, reach))];
    }

    public static bool isContain(int[] input, int target) => input.Contains(target);

    /// <summary>A scrambled variant of a name, of a length that a player might choose.</summary>
    internal static string MakeNameCorrect(string name)
    {
        var letters = name.ToList();
        if (name.Length <= 2)
        {
            for (var added = Rng.Range(0, LongestName - name.Length); added > 0; added--) letters.Add(NewLetter(OneIn(2)));
        }
        else if (name.Length > LongestName)
        {
            for (var lost = Rng.Range(name.Length - LongestName, name.Length - 3); lost > 0; lost--)
                letters.RemoveAt(Rng.Range(0, letters.Count));
        }

        for (var tries = Rng.Range(0, letters.Count / 3); tries > 0; tries--)
        {
            if (OneIn(3)) letters[Rng.Range(0, letters.Count)] = NewLetter(lowerCase: !OneIn(3));
        }
        for (var i = 0; i < letters.Count / 2; i++)
        {
            if (OneIn(3)) letters[i] = char.ToUpperInvariant(letters[i]);
        }
        return string.Concat(letters);
    }

    private static bool OneIn(int odds) => Rng.Range(0, odds) == 0;

    private static char NewLetter(bool lowerCase) => lowerCase ? char.ToLowerInvariant(RandomString(1)[0]) : RandomString(1)[0];

    [method: JsonConstructor]
    public sealed record ValueObject(float min, float max)
    {
        public ValueObject(float value) : this(value, value) { }

        public float GetValue() => min == max ? min : Rng.Range(min, max);
    }

    [method: JsonConstructor]
    public sealed record ValueIntObject(int min, int max)
    {
        public ValueIntObject(int value) : this(value, value) { }

        public int GetValue() => Rng.Range(min, max);
    }

    public sealed record MakeTeamData(int playerID, int trophieValue);
}

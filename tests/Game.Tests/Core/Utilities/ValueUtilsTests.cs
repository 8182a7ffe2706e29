/*
 * Covers the small value helpers: number and price texts, parsing, the serialized map, random
 * draws, byte conversion and combinations. Random helpers are tested through properties that hold
 * for many draws, such as a range, a set of outcomes or a share, with a fixed seed where a share
 * or the reach of a shuffle is measured. Fruit and Prize exist only to give the generic helpers a
 * type to work on.
 */
using System.Globalization;
using Boltwick.Game.Core;
using Newtonsoft.Json;

namespace Boltwick.Game.Tests.Core;

public class ValueUtilsTests
{
    private enum Fruit { None, Apple }

    private sealed record Prize(string Name, float Weight) : IWeighted;

    [Fact]
    public void NumbersFollowTheDeviceButPricesFollowTheirCurrency()
    {
        // German grouping uses dots, which shows in the plain number, while the call with an
        // explicit "N2" keeps the comma for thousands and the dot for decimals.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1.234.567", 1234567.ToFormatString());
        Assert.Equal("x3", 2.5.ToQuantityString());
        Assert.Equal("1,234.50", 1234.5f.ToFormatString("N2"));
        Assert.Contains("£", Utils.ToPriceString(2, "GBP"));
        Assert.Contains("€", Utils.ToPriceString(2, "???"));
    }

    /// <summary>
    /// The width includes the sign, so -7 in three places is "-07". A longer number is not cut.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "007")]
    [InlineData(-7, 3, "-07")]
    [InlineData(1234, 2, "1234")]
    public void PaddingGoesAfterTheSign(int value, int digits, string text) => Assert.Equal(text, Utils.ToCountFormat(value, digits));

    [Fact]
    public void TextsSplitIntoTheirValues()
    {
        // The split is at the first underscore, so later ones stay in the content. Without an
        // underscore the prefix is empty.
        Assert.Equal(("a", "b_c", ""), ("a_b_c".GetPrefix(), "a_b_c".GetContent(), "abc".GetPrefix()));
        // Names match in any case, and an unknown name gives None, the enum's zero value.
        Assert.Equal((Fruit.Apple, Fruit.None), ("aPPLE".ToEnum<Fruit>(), "pear".ToEnum<Fruit>()));
        // Pieces that are not numbers are skipped, among them the empty one between two
        // separators.
        Assert.Equal([1, 2, 3], Qelt.StringToNumberList("1,2;x/3"));
        Assert.Equal([4, 5], Qelt.StringToNumberList("4--5", '-'));
        // Both spellings parse to the same value, and a repeated value is refused.
        Assert.Throws<ArgumentException>(() => Qelt.StringToEnumList<Fruit>("Apple,apple"));
    }

    [Theory]
    [InlineData("""{ "Monday": 3, "Friday": 2 }""")]
    [InlineData("""{ "keyData": [1, 5, 1, 6], "valueData": [1, 2, 3] }""")]
    public void AMapIsReadFromEitherFormAndSurvivesWriting(string json)
    {
        var map = JsonConvert.DeserializeObject<SerializedDictionary<DayOfWeek, int>>(json);
        // In the two-list form a later duplicate replaces the value but keeps the first position,
        // so Monday ends as 3. The last key, 6, has no value beside it and is dropped.
        Assert.Equal([new(DayOfWeek.Monday, 3), new(DayOfWeek.Friday, 2)], map?.ToList());
        Assert.Equal(map, JsonConvert.DeserializeObject<SerializedDictionary<DayOfWeek, int>>(JsonConvert.SerializeObject(map)));
    }

    [Fact]
    public void ThePickerFollowsTheWeights()
    {
        Prize[] prizes = [new("rare", 1), new("common", 3), new("never", 0)];
        // A weight of zero is refused unless the check is switched off.
        Assert.Throws<ArgumentException>(() => new RandomWeightedPicker<Prize>(prizes));

        var picker = new RandomWeightedPicker<Prize>(prizes, checkWeights: false);
        picker.ResetRandomGenerator(1);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => picker.PickAnItem().Name).ToDictionary();
        // The weight is 1 of 4, so about 1000 of 4000 draws are expected.
        Assert.InRange(counts["rare"], 900, 1100);
        Assert.DoesNotContain("never", counts.Keys);
        // Even when the total weight is zero, the picker still returns an item.
        Assert.Equal("never", new RandomWeightedPicker<Prize>(prizes[2..], checkWeights: false).PickAnItem().Name);
    }

    [Fact]
    public void DrawsAvoidTheExcludedValueWhenTheyCan()
    {
        // The upper bound is exclusive, so 1 to 4 without 2 leaves 1 and 3. When the excluded
        // value is the only one in range, it is returned.
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => Qelt.PefectRandom(1, 4, me: 2)).Distinct().Order());
        Assert.Equal(5, Qelt.PefectRandom(5, 6, me: 5));
        // The sum may miss 1000 by up to 5.
        Assert.InRange(Qelt.MakeRandomListWithSum(5, 1000).Sum(), 995, 1005);
        Assert.InRange(Qelt.MakeNameCorrect(new string('a', 40)).Length, 4, 15);
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        var random = new Random(1);
        // Three items have 3! = 6 orders, and all of them must turn up.
        Assert.Equal(6, Enumerable.Range(0, 200).Select(_ => string.Concat(Utils.Shuffle([1, 2, 3], random))).Distinct().Count());
    }

    [Fact]
    public void BytesReadBackOnlyAsTheTypeAskedFor()
    {
        string[] words = ["a", "ü"];
        Assert.Equal(words, Qelt.ConvertString_StringArray_Receiver(Qelt.ConvertString_StringArray_Send(words)));
        Assert.Null(Qelt.ConvertString_StringArray_Receiver(Qelt.ConvertString_StringArray_Send(null)));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Qelt.ByteArrayToObject<string[]>(Qelt.ObjectToByteArray(new Int2(1, 2))));
    }

    /// <summary>
    /// Each number is followed by a comma, so an entry ends in one too. Asking for more numbers
    /// than there are gives no entries.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "1,2, 1,3, 1,4, 2,3, 2,4, 3,4,")]
    [InlineData(3, 3, "1,2,3,")]
    [InlineData(6, 5, "")]
    public void CombinationsComeInOrder(int k, int n, string all) => Assert.Equal(all, string.Join(' ', ToHop.main(k, n)));
}

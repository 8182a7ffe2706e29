/*
 * Writes the preferences and the store ledger of a game into a temporary folder and lets
 * SavedFolder judge them. One test compares a reading from the start with one from the end to find
 * payments not granted; the other compares a reported load with the saves on disk. Both go through
 * Write, which replaces the two files each time.
 */
using Boltwick.Playtest.Verbs;
using Newtonsoft.Json;

namespace Boltwick.Playtest.Tests.Hosts;

/// <summary>What the killer finds in a data folder between two runs of the game.</summary>
public sealed class SavedFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("boltwick-saved-");

    [Theory]
    [InlineData("paid\n", new string[0])]
    [InlineData("", new[] { "paid was paid before the start, and is still not granted" })]
    public void APaymentThatWasOpenAtTheStartMustBeGrantedByTheEnd(string appliedAtTheEnd, string[] faults)
    {
        Write(applied: "", (Id: "paid", IsComplete: false), (Id: "old", IsComplete: true));
        var start = SavedFolder.Read(folder.FullName);
        // The start has already been read, so overwriting the files does not disturb it. The
        // payment "old" was complete from the beginning and must not be reported in either case.
        Write(applied: "old\n" + appliedAtTheEnd, (Id: "paid", IsComplete: appliedAtTheEnd != ""), (Id: "old", IsComplete: true));

        Assert.Equal(faults, SavedFolder.Read(folder.FullName).Undelivered(start));
    }

    [Theory]
    [InlineData("up 5 100 2", false, true)]
    [InlineData("up 5 80 2", false, true)]
    [InlineData("up 4 80 2", false, false)]
    [InlineData("up 5 90 2", false, false)]
    [InlineData("up 5 130 2", false, false)]
    [InlineData("up 5 130 2", true, true)]
    public void ARestartLoadsTheLastSaveOrTheOneBefore(string up, bool isPaying, bool isSound)
    {
        // The numbers after "up" are level, coins and tasks built. With saves of 100 and 80 coins,
        // 90 matches neither and is a fault; 130 is accepted only while a payment is open, since
        // that may have added coins.
        Write(applied: "", saves: (Gold: 100, Before: 80), (Id: "paid", IsComplete: !isPaying));
        Assert.Equal(isSound, SavedFolder.Read(folder.FullName).FaultInLoad(up) == null);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void Write(string applied, params (string Id, bool IsComplete)[] ledger) => Write(applied, saves: null, ledger);

    /// <param name="saves">The coins of the last save and of the one before, both at level 5 with two tasks built.</param>
    private void Write(string applied, (int Gold, int Before)? saves, params (string Id, bool IsComplete)[] ledger)
    {
        var prefs = new Dictionary<string, string> { ["AppliedTransactions"] = applied };
        // Without saves, both save keys stay out of the preferences.
        if (saves is var (gold, before)) (prefs[Database.dataKey], prefs[Database.LastGoodKey]) = (Save(gold), Save(before));
        File.WriteAllText(Path.Combine(folder.FullName, PreferencesFile.Name), JsonConvert.SerializeObject(prefs));
        File.WriteAllText(Path.Combine(folder.FullName, StoreLedger.FileName), JsonConvert.SerializeObject(
            ledger.Select(entry => new { TransactionId = entry.Id, ProductId = "coins", Time = 1, entry.IsComplete })));
    }

    /// <summary>
    /// Two of the three tasks are true, which gives the 2 at the end of the "up" lines.
    /// </summary>
    private static string Save(int gold) => JsonConvert.SerializeObject(new
    {
        generalData = new { Level = 5 },
        privateData = new { Gold = gold, TaskDoneMap = new Dictionary<string, bool> { ["1"] = true, ["2"] = true, ["3"] = false } },
    });
}

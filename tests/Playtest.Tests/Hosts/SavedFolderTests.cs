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
        Write(applied: "old\n" + appliedAtTheEnd, (Id: "paid", IsComplete: appliedAtTheEnd != ""), (Id: "old", IsComplete: true));

        Assert.Equal(faults, SavedFolder.Read(folder.FullName).Undelivered(start));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void Write(string applied, params (string Id, bool IsComplete)[] ledger)
    {
        File.WriteAllText(Path.Combine(folder.FullName, PreferencesFile.Name),
            JsonConvert.SerializeObject(new Dictionary<string, string> { ["AppliedTransactions"] = applied }));
        File.WriteAllText(Path.Combine(folder.FullName, StoreLedger.FileName), JsonConvert.SerializeObject(
            ledger.Select(entry => new { TransactionId = entry.Id, ProductId = "coins", Time = 1, entry.IsComplete })));
    }
}

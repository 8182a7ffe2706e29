namespace Boltwick.Game.Economy;

/// <summary>
/// The purchases that were granted on this device. They lie in the preferences beside the save, so both reach the disk in one
/// write, and a record pulled from the cloud cannot make the game forget one.
/// </summary>
internal static class AppliedTransactions
{
    private const string Key = "AppliedTransactions";
    private const char Separator = '\n';

    public static bool Contains(string transactionId) => Preferences.GetString(Key).Split(Separator).Contains(transactionId);

    public static void Add(string transactionId) =>
        Preferences.SetString(Key, Preferences.GetString(Key) + transactionId + Separator);
}

/*
 * Adds up what the player has earned and spent in each currency, in two separate maps. VerifyData
 * gives every currency a zero entry in both and leaves existing totals alone; reading a missing
 * entry gives 0.
 */
namespace Boltwick.Game.Core;

/// <summary>Lifetime totals for analytics, by <see cref="Tracking.Currency"/> name.</summary>
public sealed class VirtualCurrencyData
{
    public Dictionary<string, int> TotalCurrencyEarnMap { get; set; } = [];
    public Dictionary<string, int> TotalCurrencySpendMap { get; set; } = [];

    public void VerifyData()
    {
        foreach (var name in Enum.GetNames<Tracking.Currency>())
        {
            TotalCurrencyEarnMap.TryAdd(name, 0);
            TotalCurrencySpendMap.TryAdd(name, 0);
        }
    }

    public void EarnCurrency(Tracking.Currency currency, int amount) => Add(TotalCurrencyEarnMap, currency, amount);

    public void SpendCurrency(Tracking.Currency currency, int amount) => Add(TotalCurrencySpendMap, currency, amount);

    public int GetTotalCurrencyEarn(Tracking.Currency currency) => TotalCurrencyEarnMap.GetValueOrDefault(currency.ToString());

    public int GetTotalCurrencySpend(Tracking.Currency currency) => TotalCurrencySpendMap.GetValueOrDefault(currency.ToString());

    private static void Add(Dictionary<string, int> totals, Tracking.Currency currency, int amount)
    {
        var name = currency.ToString();
        // Adding never creates an entry, so VerifyData has to run first on a new record. With an
        // entry of 200, adding 50 makes 250; without one, the amount is not counted.
        if (totals.ContainsKey(name)) totals[name] += amount;
    }
}

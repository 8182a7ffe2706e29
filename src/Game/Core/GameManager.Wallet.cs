using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Core;

// Coins, build tokens and lives. Nothing here saves: the caller does, at the end of its own flow.
partial class GameManager
{
    public void AddMoney(int value)
    {
        data.privateData.Gold += value;
        Evm.OnMoneyChange.Raise(true);
    }

    /// <param name="spendPosition">What the coins buy, for analytics. Empty reports nothing.</param>
    public bool SpendMoney(int value, string spendPosition = "", bool showNotifWhenNotEnough = true)
    {
        if (data.privateData.Gold < value)
        {
            if (showNotifWhenNotEnough) PopupNotification.Show(Strings.Ui.NotEnoughCoins);
            Evm.OnMoneyChange.Raise(false);
            return false;
        }

        data.privateData.Gold -= value;
        Evm.OnMoneyChange.Raise(true);
        AudioAssistant.Instance.PlaySfx(Sounds.Rewards.SpendCoin);
        if (!string.IsNullOrEmpty(spendPosition))
            AnalyticManager.TrackSpendVirtualCurrency(Tracking.Currency.Gold, value, spendPosition);
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.SpendCoin, value);
        return true;
    }

    public bool CheckEnoughBuildTokens(int value) => data.privateData.BuildToken >= value;

    public bool SpendBuildToken(int value)
    {
        var canPay = CheckEnoughBuildTokens(value);
        if (canPay) data.privateData.BuildToken -= value;
        Evm.OnBuildTokenChange.Raise(canPay);
        return canPay;
    }

    public void AddBuildToken(int value)
    {
        data.privateData.BuildToken += value;
        Evm.OnBuildTokenChange.Raise(true);
    }

    /// <summary>The record keeps the count between none and the maximum.</summary>
    public void AddLives(int value)
    {
        data.privateData.CurrentLives += value;
        Evm.OnAddLives.Raise();
    }

    public bool CheckEnoughLife()
    {
        data.privateData.UpdateChargedLives(out _);
        return data.privateData.CurrentLives > 0 || data.privateData.HasUnlimitedLives;
    }

    /// <summary>The levels before the home screen are free.</summary>
    private void TryDecreaseLife()
    {
        var player = data.privateData;
        if (player.HasUnlimitedLives || !Onboarding.IsUnlocked(OnboardingType.MainScreen)) return;

        if (player.CurrentLives == player.GetMaxLives()) player.LastTimeStartChargingLives = TimerUtils.UtcNow;
        player.CurrentLives--;
    }
}

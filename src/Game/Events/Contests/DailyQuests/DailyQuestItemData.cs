namespace Boltwick.Game.Events.Contests;

public sealed class DailyQuestItemData
{
    public DailyQuestType Type { get; set; }
    public DailyQuestDifficulty Difficulty { get; set; }
    public int CurrentProgress { get; set; }
    public int TotalRequired { get; set; }
    public bool IsComplete { get; set; }
    public bool IsRewardClaimed { get; set; }

    /// <summary>The reward is claimed by watching an ad.</summary>
    public bool IsAds { get; set; }

    internal bool IsClaimable => IsComplete && !IsRewardClaimed;

    /// <summary>Only these call for the player's attention: nobody is nagged to watch an ad.</summary>
    internal bool IsClaimableForFree => IsClaimable && !IsAds;

    public void Gain(int gainValue) => SetProgress(CurrentProgress + gainValue);

    /// <summary>For a quest that counts a best: its progress never falls.</summary>
    public void UpdateProgress(int newValue)
    {
        if (newValue > CurrentProgress) SetProgress(newValue);
    }

    private void SetProgress(int progress)
    {
        CurrentProgress = Math.Min(progress, TotalRequired);
        IsComplete |= progress >= TotalRequired;
    }
}

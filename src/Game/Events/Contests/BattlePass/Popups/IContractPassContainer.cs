namespace Boltwick.Game.Events.Contests;

/// <summary>What the pass's list tells the popup that holds it.</summary>
public interface IContractPassContainer
{
    void HandleCardFreeClicked(UIPassReward card);

    void HandleCardGoldClicked(UIPassReward card);
}

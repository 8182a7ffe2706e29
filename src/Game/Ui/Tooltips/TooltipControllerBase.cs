using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

/// <summary>Owns a reward bubble and fills it. Put it anywhere in a panel, outside its lists: it takes no room.</summary>
public abstract class TooltipControllerBase : VXComponent
{
    public readonly TooltipEnhanced tooltipEnhanced = new();
    public float rewardScale = 0.65f;

    private long pressFrame = -1;

    protected TooltipControllerBase() => Content = new Node().Pinned(Anchors.Center).Holding(tooltipEnhanced);

    public void HideTooltip() => tooltipEnhanced.HideTooltip();

    protected override void OnFrame() => HearPress();

    /// <summary>
    /// A quick tap is pressed and clicked in one frame, before the frame hooks; its press must still count first.
    /// </summary>
    protected void HearPress()
    {
        if (!Pointer.WentDown || pressFrame == Time.Frame) return;
        pressFrame = Time.Frame;
        OnPress();
    }

    protected abstract void OnPress();

    /// <summary>A lone reward is described in words, unless the description is off; several are shown as icons.</summary>
    protected void Present(IElement anchor, IReadOnlyList<RewardConfig> rewards, string customMessage, bool descriptionOff)
    {
        List<IElement> icons = [];
        if (rewards.Count > 1 || descriptionOff)
        {
            icons.AddRange(rewards.Select(reward => reward.SpawnReward(Node, rewardScale)));
        }
        else if (customMessage == "" && rewards is [var only])
        {
            customMessage = Cfg.gameCfg.rewardPrefabConfig.GetRewardInfo(only.rewardType)?.TempDescription.Text ?? "";
        }
        tooltipEnhanced.Init(anchor, customMessage, icons);
        tooltipEnhanced.ShowTooltip();
    }
}

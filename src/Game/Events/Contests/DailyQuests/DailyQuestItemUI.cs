/*
 * Runs one quest row, taking progress from the saved quest and the text, icon and reward from the
 * catalogue. Init binds the data and two callbacks, and Refresh redraws bar, card and button from
 * that data. Claiming, directly or through an ad, ends in ClaimReward, which marks the quest,
 * pays, tells the listeners and shrinks the row away. The row keeps a reference to the quest it is
 * given, so a claim changes that same object.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>One quest in the list: what it asks, how far it has come, and the button that leads on or pays.</summary>
public sealed partial class DailyQuestItemUI : VXComponent
{
    private const float RewardScale = 0.72f;
    private const float ShrinkDelay = 0.5f;
    private const float ShrinkTime = 0.35f;

    private readonly Sprite icon;
    private readonly Label descriptionText;
    private readonly ProgressBar progressFill;
    private readonly Node rewardContainer;
    private readonly Node adsIcon;
    private readonly Painted card;
    private readonly Dictionary<DailyQuestButton, IElement> buttonMap;
    private DailyQuestItemData _questItemData = new();
    private DailyQuestConfig? _questConfig;
    private RewardConfig? _rewardConfig;
    private Action? _onGoForQuest;
    private Action? _onClaimReward;

    public enum DailyQuestButton { None, Claim, ClaimAds, UnClaimable, Claimed }

    public bool IsDone => _questItemData.IsRewardClaimed;
    public DailyQuestType QuestType => _questItemData.Type;
    public DailyQuestDifficulty Difficulty => _questItemData.Difficulty;

    /// <summary>From 0 to 1.</summary>
    public float Progress => progressFill.Value;

    /// <summary>
    /// Order matters: a claimed ad quest fits both the second and the third arm, and must show the
    /// check mark rather than ask for the ad again.
    /// </summary>
    private DailyQuestButton State => _questItemData switch
    {
        { IsComplete: false } => DailyQuestButton.UnClaimable,
        { IsRewardClaimed: true } => DailyQuestButton.Claimed,
        { IsAds: true } => DailyQuestButton.ClaimAds,
        _ => DailyQuestButton.Claim,
    };

    public void Init(DailyQuestItemData data, Action onGoForQuest, Action onClaimReward)
    {
        (_questItemData, _onGoForQuest, _onClaimReward) = (data, onGoForQuest, onClaimReward);
        _questConfig = Cfg.gameCfg.dailyQuestConfigGroup.GetDailyQuestConfig(data.Type);
        _rewardConfig = _questConfig?.GetReward(Difficulty);

        // ClaimReward leaves the row at scale 0, so a reused row must drop that tween and regain
        // full size.
        Node.StopTweens(Channels.Scale);
        Node.UniformScale = 1;
        icon.Art = _questConfig?.icon;
        descriptionText.Text = _questConfig?.GetDescription(Difficulty) ?? "";
        rewardContainer.DestroyChildren();
        _rewardConfig?.SpawnReward(rewardContainer, RewardScale);
        adsIcon.Active = data.IsAds;
        Refresh();
    }

    public void Refresh()
    {
        // The catalogue's present amount sets the bar's full length; the amount stored with the
        // quest serves only when its kind is not in the catalogue.
        progressFill.Set(_questItemData.CurrentProgress, _questConfig?.GetRequired(Difficulty) ?? _questItemData.TotalRequired);
        card.Painting = CardLook(_questItemData.IsComplete ? Tone.Gold : null);
        foreach (var (state, look) in buttonMap) look.Node.Active = state == State;
    }

    public void ClaimReward()
    {
        if (!_questItemData.IsClaimable) return;

        // Set before the payout and the callbacks, so that a second tap stops at the check above
        // and listeners already see the quest as claimed.
        _questItemData.IsRewardClaimed = true;
        if (_rewardConfig != null)
            CompactRewardController.Instance.GetReward([_rewardConfig], rewardContainer.WorldPosition, DailyQuestManager.EarnPosition);
        Refresh();
        _onClaimReward?.Invoke();
        DailyQuestManager.Instance.OnUpdateQuestData.Raise();
        // The row hides after 0.85 seconds: 0.5 waiting, then 0.35 shrinking.
        Node.ScaleTo(0, ShrinkTime, Ease.OutSine).Delay(ShrinkDelay).OnComplete(() => Active = false);
    }

    public void ClaimRewardAds() => AdManager.Instance.ShowRewardedAds(AdPlacement.ClaimRewardDailyQuest, ClaimReward);

    public void NotClaimable()
    {
        if (!_questItemData.IsComplete) PopupNotification.Show(Strings.Quests.NotClaimable);
    }

    public void Go()
    {
        if (_questItemData.IsComplete) return;

        _onGoForQuest?.Invoke();
        DailyQuestGuide.LeadTo(QuestType);
    }

    public void ChangeOrder(int newIndex) => Node.SiblingIndex = newIndex;
}

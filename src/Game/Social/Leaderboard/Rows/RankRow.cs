using Boltwick.Game.Economy;

namespace Boltwick.Game.Social;

/// <summary>
/// The row of every ranking: a place, an avatar or a badge, a name over a second line, perhaps a prize, and a score. The
/// player's own row stands out. Use it as it is, or derive from it for a <c>SetData</c>.
/// </summary>
public partial class RankRow : VXComponent, IProfileShowableItem
{
    public const float Height = 144;

    private readonly Painted itemBg = Card();
    private readonly Label nameText, subtitleText, scoreText;
    private readonly ScaleOnTap press = new();
    private readonly UILocalUserChanger[] uiChangers;
    private readonly Pile rewardSlot = Layered().Inactive();
    private RewardChestButton? chestButton;

    public RankIndexMarker Marker { get; }

    public UserAvatar Avatar { get; } = new();

    public GuildBadge Badge { get; } = new();

    /// <summary>Under the name. What is added to it stands beside the subtitle.</summary>
    public Stack SecondLine { get; }

    /// <summary>Between the name and the score: the prize, and whatever else is added to it.</summary>
    public Stack Extras { get; }

    public Action? OnClick { get; set; }

    /// <summary>It shows the player, or the player's guild.</summary>
    public bool IsOwn { get; private set; }

    /// <summary>The row stays still under the finger.</summary>
    public bool IgnoreEffectTouching
    {
        get => !press.Enabled;
        set => press.Enabled = !value;
    }

    public Node ItemTF => Node;

    public Node ViewProfileAnchorPoint => Node;

    /// <summary>The player's own row takes the name and the avatar from the save, since the cloud's may be older.</summary>
    public void ShowPlayer(
        int rankIndex, string? userID, string name, ProfileAvatarData avatar, long score, string? subtitle = null)
    {
        var me = Gm.data.generalData;
        var isOwn = userID == me.UserID;
        Show(rankIndex, isOwn ? me.UserName : name, score, isOwn, subtitle);
        (Avatar.Active, Badge.Active) = (true, false);
        Avatar.Init(isOwn ? me.ProfileAvatarData : avatar);
    }

    public void ShowGuild(int rankIndex, string? guildID, string name, int badge, long score, string? subtitle = null)
    {
        Show(rankIndex, name, score, !string.IsNullOrEmpty(guildID) && guildID == Gm.data.generalData.GuildID, subtitle);
        (Avatar.Active, Badge.Active) = (false, true);
        Badge.SetBadge(badge);
    }

    /// <summary>All but the picture.</summary>
    public void Show(int rankIndex, string name, long score, bool isOwn, string? subtitle = null)
    {
        Marker.SetIndex(rankIndex);
        (nameText.Text, subtitleText.Text, IsOwn) = (name, subtitle ?? "", isOwn);
        SecondLine.Active = (subtitleText.Active = !string.IsNullOrEmpty(subtitle)) || SecondLine.Children.Any(child => child.Active);
        SetScore(score);
        SetTone(isOwn ? Tone.Green : null);
        foreach (var changer in uiChangers) changer.Init(isOwn);
    }

    public void SetScore(long score) => scoreText.Text = score.ToFormatString();

    /// <summary>Repaints the card, after the row has been filled.</summary>
    public void SetTone(Tone? tone) => itemBg.Painting = CardLook(tone);

    /// <summary>The place's prize as a chest that tells what it holds. Null shows none.</summary>
    /// <param name="isOpen">For a prize that the player has taken.</param>
    public void ShowChest(RewardChestConfig? chest, TooltipController? tooltip = null, bool isOpen = false)
    {
        if (chest != null) (chestButton ??= Extras.Add(new RewardChestButton(PrizeSize, tooltip))).Show(chest, isOpen);
        chestButton?.Active = chest != null;
    }

    /// <summary>The place's prize as one icon with its amount. Null shows none.</summary>
    public void ShowReward(RewardConfig? reward)
    {
        while (rewardSlot.Children.Count > 0) rewardSlot.Children[0].DestroyNow();
        if (reward != null) rewardSlot.Add(RewardIcon(reward, PrizeSize));
        rewardSlot.Active = reward != null;
    }

    /// <summary>Lets go of a press as soon as that list scrolls.</summary>
    public void ReleaseOnScroll(ScrollDetector? scrollDetector) => press.Init(scrollDetector, this);

    public virtual void ClickItem()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        OnClick?.Invoke();
    }
}

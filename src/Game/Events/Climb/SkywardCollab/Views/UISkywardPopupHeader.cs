using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>The guild's badge and name, and the crew's total against the last chest.</summary>
public sealed class UISkywardPopupHeader : VXComponent
{
    private readonly Node contentRoot;
    private readonly GuildBadge guildBadge = new(110);
    private readonly Label textGuildName;
    private readonly UICollectibleLabel totalCollectible = new();

    public UISkywardPopupHeader() => Content = contentRoot = Row(
            guildBadge,
            Column(textGuildName = Text(TextStyles.Button).Fitting(420),
                Row(Icon(Art.Rewards.Balloon, 56), totalCollectible).Spaced(8)).Spaced(0).Aligned(Anchors.Left))
        .Spaced(16).Padded(24, 10).On(Chip(40));

    public void Init() => contentRoot.Visible = false;

    public void UpdateData()
    {
        contentRoot.Visible = true;
        var guild = SkywardCollabController.Guild;
        guildBadge.SetBadge(guild?.GuildBadge ?? 0);
        textGuildName.Text = guild?.GuildName ?? "";
        UpdateCollectible();
    }

    public void UpdateCollectible() => totalCollectible.SetValue(
        SkywardCollabController.GetTotalCollectibleCount(), SkywardCollabConfig.Current.GetMaxPoint());

    public void ToggleContent(bool shown) => contentRoot.Visible = shown;

    public void PlayShow() => contentRoot.PopIn();
}

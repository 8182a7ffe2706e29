using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>A climber on a floor: the avatar, and the name under it.</summary>
public sealed class UICloudChasersProfile : VXComponent
{
    private readonly UserAvatar avatar;
    private readonly Label textName;
    private readonly TextStyle style;
    private ProfileAvatarData _profileAvatarData = new();
    private string _profileName = "";
    private bool _isCurrent;

    private const float AvatarSize = 104, NameUnder = 220, NameBeside = 380;

    /// <param name="nameBeside">The name to the right of the avatar, larger, as a ranking row shows it; else under it.</param>
    public UICloudChasersProfile(bool nameBeside = false)
    {
        avatar = new UserAvatar(AvatarSize);
        style = nameBeside ? TextStyles.Lettering : TextStyles.Small;
        textName = Text(style).Literal();
        Content = nameBeside
            ? Row(avatar.Node, Layered(textName.Fitting(NameBeside)).Wide(NameBeside).Aligned(Anchors.Left)).Spaced(20)
            : Column(avatar.Node, textName.Fitting(NameUnder)).Spaced(2);
    }

    public void SetProfile(ProfileAvatarData? avatarData, string name, bool isCurrent)
    {
        (_profileAvatarData, _profileName, _isCurrent) = (avatarData ?? new(), name, isCurrent);
        avatar.Init(_profileAvatarData);
        textName.Text = name;
        textName.Style = isCurrent ? style with { Color = Palette.Sunlight } : style;
    }

    public void SetCurrent(ProfileAvatarData avatarData) => SetProfile(avatarData, Strings.CloudChasers.You.Text, true);

    public void Match(UICloudChasersProfile other) => SetProfile(other._profileAvatarData, other._profileName, other._isCurrent);
}

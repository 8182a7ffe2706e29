using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>A climber on a floor: the avatar, and the name under it.</summary>
public sealed class UICloudChasersProfile : VXComponent
{
    private readonly UserAvatar avatar;
    private readonly Label textName;
    private ProfileAvatarData _profileAvatarData = new();
    private string _profileName = "";
    private bool _isCurrent;

    public UICloudChasersProfile()
    {
        avatar = new UserAvatar(104);
        Content = Column(avatar.Node, textName = Text(TextStyles.Small).Fitting(220).Literal()).Spaced(2);
    }

    public void SetProfile(ProfileAvatarData? avatarData, string name, bool isCurrent)
    {
        (_profileAvatarData, _profileName, _isCurrent) = (avatarData ?? new(), name, isCurrent);
        avatar.Init(_profileAvatarData);
        textName.Text = name;
        textName.Style = isCurrent ? TextStyles.Small with { Color = Palette.Sunlight } : TextStyles.Small;
    }

    public void SetCurrent(ProfileAvatarData avatarData) => SetProfile(avatarData, Strings.CloudChasers.You.Text, true);

    public void Match(UICloudChasersProfile other) => SetProfile(other._profileAvatarData, other._profileName, other._isCurrent);
}

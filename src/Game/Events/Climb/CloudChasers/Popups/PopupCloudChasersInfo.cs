/*
 * Fills the shared info popup with the tower's four picture and text steps, and sets the player's
 * own avatar in the first of them each time it appears.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>How the tower works, in four steps; the first shows the player climbing.</summary>
public sealed class PopupCloudChasersInfo : EventInfoPopup<PopupCloudChasersInfo>
{
    private readonly UserAvatar avatar;

    public PopupCloudChasersInfo()
        : this(new UserAvatar(150))
    {
    }

    /// <summary>
    /// The avatar comes in as a parameter because it is needed twice: inside the base constructor's
    /// arguments, where no instance field can be read yet, and in the field that OnAppear uses.
    /// </summary>
    private PopupCloudChasersInfo(UserAvatar avatar)
        : base(Strings.CloudChasers.Title, Tone.Cyan, "pu_cloud_chaser_info",
            (Layered(Picture(Art.CloudChasers.Tower, 260), avatar.Node.At(-70, -60)), Strings.CloudChasers.InfoClimb),
            (Picture(Art.Climb.Parachute, 190), Strings.CloudChasers.InfoFall),
            (Picture(Art.Chests.SmallClosed, 190), Strings.CloudChasers.InfoChests),
            (Picture(Art.Icons.Trophy, 190), Strings.CloudChasers.InfoRace)) => this.avatar = avatar;

    public override void OnAppear()
    {
        base.OnAppear();
        avatar.Init(Gm.data.generalData.ProfileAvatarData);
    }
}

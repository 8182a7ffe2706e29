using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>How the tower works, in four steps; the first shows the player climbing.</summary>
public sealed class PopupCloudChasersInfo : UIPanel
{
    private readonly UserAvatar avatar;

    public PopupCloudChasersInfo()
    {
        avatar = new UserAvatar(150);
        Content = InfoPage(Strings.CloudChasers.Title, Close, Tone.Cyan,
            (Layered(Picture(Art.CloudChasers.Tower, 260), avatar.Node.At(-70, -60)), Strings.CloudChasers.InfoClimb),
            (Picture(Art.Climb.Parachute, 190), Strings.CloudChasers.InfoFall),
            (Picture(Art.Chests.SmallClosed, 190), Strings.CloudChasers.InfoChests),
            (Picture(Art.Icons.Trophy, 190), Strings.CloudChasers.InfoRace));
    }

    public static PopupCloudChasersInfo? Instance => Showing<PopupCloudChasersInfo>();

    public static PopupCloudChasersInfo Show() => Open<PopupCloudChasersInfo>();

    public override void OnAppear()
    {
        base.OnAppear();
        avatar.Init(Gm.data.generalData.ProfileAvatarData);
    }

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_cloud_chaser_info");
    }
}

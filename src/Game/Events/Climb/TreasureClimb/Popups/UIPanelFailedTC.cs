namespace Boltwick.Game.Events.Climb;

/// <summary>The lost round, and why: a fall from a one-shot platform, or the chests gone before the player got there.</summary>
public sealed partial class UIPanelFailedTC : PopupTreasureClimbLevels.PanelResult
{
    private readonly Node bannerParachuteContainer, bannerLateContainer;
    private readonly UITreasureClimbAvatar faller;

    public override void PostShow()
    {
        bannerParachuteContainer.Active = Climb.Stopped;
        bannerLateContainer.Active = !Climb.Stopped;
        if (!Climb.Stopped) return;

        faller.Init();
        faller.SetProfile(Gm.data.generalData.ProfileAvatarData);
        faller.PlayParachute();
    }

    /// <summary>The player has seen it: the round is settled, and the start popup offers the next climb.</summary>
    public override void Continue()
    {
        CloseAndHandOn();
        Climb.TryConfirmRoundFailed();
        OpenStart();
    }
}

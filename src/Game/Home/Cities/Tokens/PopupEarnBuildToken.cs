using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Home;

/// <summary>Says that tokens come from levels, and offers the next one.</summary>
public sealed partial class PopupEarnBuildToken : UIPanel
{
    private const string ContentId = "pu_earn_token";

    private readonly PopupAnimCloser animCloser;
    private BonusLevelData? pendingBonus;

    public static PopupEarnBuildToken? Instance => Showing<PopupEarnBuildToken>();

    public static void Show() => Open<PopupEarnBuildToken>();

    public override void OnAppear()
    {
        base.OnAppear();
        pendingBonus = HomeStartLevelButton.BonusOnOffer;
    }

    public void Play()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonPlay, ContentId);
        Close();
        if (PopupBuild.Instance is not { } buildMode)
        {
            StartLevel();
            return;
        }

        // Or the end of build mode would open the queue's next popup over the level.
        Gm.PendingActionController.Clear();
        buildMode.Close();

        // The player may turn down the bonus level or the lives, and must then have a screen to stay on.
        if (pendingBonus != null || !Gm.CheckEnoughLife()) HomeTrips.Return(MainScreenTab.MainScreenTabType.Home, StartLevel);
        else StartLevel();
    }

    public void CloseByAnims()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, ContentId);
    }

    private void StartLevel()
    {
        if (pendingBonus != null) PopupBonusLevelStart.Show(pendingBonus, () => HomeTab.Instance?.Init());
        else Gm.PlayLevel();
    }
}

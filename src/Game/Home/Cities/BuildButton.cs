/*
 * Decides what the home screen's build button offers, and carries it out. Refresh reads the city
 * configs into the status, newMap, caption, glow and badge, and OnClick acts on that stored state,
 * so a change of tokens or unlocked cities must lead to a refresh. Init refreshes too, and may
 * queue a suggestion that points a tooltip at the button. A tap shows a notice, offers the next
 * city, or hides the home screen and starts build mode.
 */
namespace Boltwick.Game.Home;

/// <summary>The home screen's way into build mode, and into the next city once this one is finished.</summary>
public sealed partial class BuildButton : VXComponent, IHomeFeature
{
    /// <summary>Seconds that the home screen takes to slide away.</summary>
    private const float LeaveTime = 0.6f;
    private const int InstructionWidth = 320;
    private const string PressedStep = "9.2";

    private readonly TutorialButton tutorialButton;
    private readonly NoticeBadge notif;
    private readonly Node glowEffect;
    private readonly UIAnimationScaleLoop scaleLoopEffect;
    private readonly Animator hammer;
    private readonly Label caption;
    private BuildMapConfig? newMap;
    /// <summary>
    /// True while a suggestion waits in the queue, so that repeated Init calls do not add a second
    /// one.
    /// </summary>
    private bool isOnboardingChecked;
    /// <summary>
    /// Tells the tooltip's click handler that the button itself was tapped, and that it must not
    /// end the queued action.
    /// </summary>
    private bool buildButtonClicked;

    public enum Status
    {
        Buildable,
        OpenNewMap,
        AllMapFinished,
    }

    public HomeFeature Feature => HomeFeature.Build;
    public Status BuildButtonStatus { get; private set; }

    private static BuildMapConfigGroup Cities => Cfg.gameCfg.buildMapConfigGroup;

    public void Init()
    {
        Refresh();
        // The flag is tested first because NeedSuggestBuildAtCurrentLevel uses a suggestion up
        // whenever it returns true.
        if (!isOnboardingChecked && Cities.NeedSuggestBuildAtCurrentLevel())
        {
            isOnboardingChecked = true;
            Gm.PendingActionController.AddAction(SuggestBuilding);
        }
        buildButtonClicked = false;
    }

    public void OnClick()
    {
        if (BuildButtonStatus == Status.AllMapFinished) PopupNotification.Show(Strings.Cities.AllFinished);
        else if (newMap != null) OfferUnlock(newMap);
        else EnterBuildMode();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "button_build");
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnUnlockNewMap, Init);
        Listen(Evm.OnBuildTokenChange, changed =>
        {
            // A null Instance passes this test as well; only an open build popup holds the refresh
            // back.
            if (changed && BuildingManager.Instance is not { IsInBuildPopup: true }) Init();
        });
        Refresh();
    }

    // Leaving home empties the queue, and a suggestion that was waiting in it goes too.
    protected override void OnDisable() => isOnboardingChecked = false;

    private void Refresh()
    {
        var canUnlock = Cities.AnyMapAvailableForUnlock(out newMap);
        // With city 1 done and city 2 locked, newMap is city 2 and the status is OpenNewMap. Once
        // city 2 is unlocked but unfinished, newMap is null and the status is Buildable.
        BuildButtonStatus = Cities.IsAllMapComplete ? Status.AllMapFinished : canUnlock ? Status.OpenNewMap : Status.Buildable;
        caption.Phrase = canUnlock ? Strings.Cities.NextCity : Strings.Cities.Build;
        SetGlow(canUnlock);
        SetNotif(canUnlock || Cities.CanAffordTask);
    }

    private void SetGlow(bool on)
    {
        glowEffect.Active = on;
        if (on) scaleLoopEffect.PlayAnim();
        else scaleLoopEffect.Kill();
    }

    private void SetNotif(bool on)
    {
        notif.Show(on);
        hammer.SwitchTo(on ? IdleAnim : StaticAnim);
    }

    private void EnterBuildMode()
    {
        SetNotif(false);
        MainScreen.Instance?.HideButtonsTab();
        HomeTab.Instance?.HideItems();
        Run(BuildOnceClear());
    }

    private static IEnumerator<Wait> BuildOnceClear()
    {
        yield return Wait.Seconds(LeaveTime);
        // Looked up only after the wait, so if the manager has gone by then, nothing starts.
        BuildingManager.Instance?.StartBuildMode();
    }

    private void OfferUnlock(BuildMapConfig city)
    {
        // Glow and badge go out for the offer; Refresh is handed to the popup to set them again
        // from the configs.
        SetGlow(false);
        SetNotif(false);
        PopupUnlockMap.Show(city, () =>
        {
            CityProgress.Unlock(city);
            HomeTab.Instance?.PlayUnlockNewMapFx();
        }, Refresh);
    }

    private PendingActionEndHandler? SuggestBuilding()
    {
        // PopupBuild triggers this same handler when it disappears, so a tap on the button keeps
        // the queued action open until build mode ends.
        var endHandler = BuildingManager.Instance?.EndHandler;
        var bubble = GUIManager.Instance.InstructionTooltip;
        bubble.ShowTooltip(Strings.Cities.TapBuild, Node, InstructionWidth);
        bubble.AddOnClickEvent(() =>
        {
            if (buildButtonClicked) return;

            Log.Info("Build onboarding - end handler");
            endHandler?.Trigger();
        });
        tutorialButton.onClick.AddOnce(OnSuggestionTaken);
        // The suggestion is no longer waiting, so a later Init may queue the next.
        isOnboardingChecked = false;
        return endHandler;
    }

    private void OnSuggestionTaken()
    {
        buildButtonClicked = true;
        GUIManager.Instance.InstructionTooltip.HideTooltip();
        Log.Info("Build onboarding - tutorial button click");
        AnalyticManager.TrackOnboardingStepDone(PressedStep);
    }
}

/*
 * Moves a strip of pages and a bar of buttons so that both agree with CurrentTabIndex. Button
 * presses enter through Choose and the scroller's signals through Scrolling, SwitchTab and
 * ClampTabs; a change of page ends in SetTab, which swaps the active page, slides the strip and
 * rearranges the bar. While the strip moves, the pages are visible together; Arrive then hides
 * those out of view and announces the page. Init must run before the buttons respond, since it
 * gives them their click actions.
 */
namespace Boltwick.Game.Home;

/// <summary>The home screen's pager: which page is current, and how the pages and their buttons move when that changes.</summary>
public sealed class MainScreenTab : VXComponent
{
    private const int Home = (int)MainScreenTabType.Home;
    private const float TabTransitionTime = 0.35f;
    private const Ease TransitionCurve = Ease.OutCubic;

    /// <summary>Pixels that a slow drag must exceed to turn the page.</summary>
    private const float TurnDistance = 360;

    // Shares of the bar's width: one active button and four others fill it.
    private const float ActiveButtonFlex = 0.28f, InactiveButtonFlex = 0.18f;

    /// <summary>
    /// Indexed by MainScreenTabType, so position and enum value must agree.
    /// </summary>
    private readonly Tab[] tabs;
    private readonly Node content;
    private readonly Node tabButtonContainer;
    private readonly MainScreenScroller scroller;

    public MainScreenTab(Tab[] tabs, Node tabButtonContainer, MainScreenScroller scroller)
    {
        (this.tabs, this.tabButtonContainer, this.scroller) = (tabs, tabButtonContainer, scroller);
        Node[] pages = [.. tabs.Select(tab => tab.tabContent.Node)];
        // The strip is as large as the view and the pages stand side by side in it, so moving this
        // one node turns the page. TabContentSizeUpdate sets the places when it is enabled.
        var view = new Node().Filling().Holding(content = new Node().Filling().Holding(pages));
        Content = view.With(new TabContentSizeUpdate(view, pages));
        // The widths are worked out here once and stored in the buttons, so the container needs
        // its final width by now.
        foreach (var tab in tabs) tabButtonContainer.Add(tab.tabButton).SetWidths(ActiveButtonSize, InactiveButtonSize);
    }

    public enum MainScreenTabType { Map, Leaderboard, Home, Guild, Shop }

    /// <summary>
    /// Starts at Home, so the first SetTab to Home deactivates nothing.
    /// </summary>
    public int CurrentTabIndex { get; private set; } = Home;

    public float ActiveButtonSize => ActiveButtonFlex * tabButtonContainer.Width;

    public float InactiveButtonSize => InactiveButtonFlex * tabButtonContainer.Width;

    public Tab this[MainScreenTabType type] => tabs[(int)type];

    public void Init()
    {
        // Runs at every opening of the screen; SetOnClick replaces the old action, so a press
        // never chooses twice.
        foreach (var type in Enum.GetValues<MainScreenTabType>()) this[type].tabButton.SetOnClick(() => Choose(type));
        foreach (var tab in tabs) tab.tabContent.Init();
        UpdateTabTitle();
        // Comes after the pages' Init, because it activates the home page.
        ForceSetTab(Home);
    }

    public void InitHome() => tabs[Home].tabContent.Init();

    public void UpdateTabTitle()
    {
        foreach (var tab in tabs) tab.UpdateTitle();
    }

    public void SetTab(MainScreenTabType type, bool instant) => SetTab((int)type, instant);

    public void SetTab(int tabIndex, bool instant)
    {
        // Choosing the current page again skips Deactivate but still runs Activate below.
        if (tabIndex != CurrentTabIndex) tabs[CurrentTabIndex].tabContent.Deactivate();
        CurrentTabIndex = tabIndex;
        ShowPages(all: true);
        tabs[tabIndex].tabContent.Activate();
        Snap(instant);
        // Passes over buttons whose state stays the same, and animates the others even when
        // instant is true.
        for (var i = 0; i < tabs.Length; i++) tabs[i].tabButton.SetActive(i == CurrentTabIndex);
        CalculateButtonsPosition(instant);
        DisplayButtonLinesSeparate();
    }

    public void ForceSetTab(MainScreenTabType type) => ForceSetTab((int)type);

    /// <summary>At once, buttons and all.</summary>
    public void ForceSetTab(int tabIndex)
    {
        SetTab(tabIndex, instant: true);
        // Poses every button, also those that SetActive skipped as unchanged, and finishes the
        // animations it started. At the first opening the four inactive buttons get their width
        // this way.
        for (var i = 0; i < tabs.Length; i++) tabs[i].tabButton.ForceSetActive(i == CurrentTabIndex, isInstant: true);
    }

    /// <param name="value">Pixels that the finger has taken the current page to the right.</param>
    public void Scrolling(float value)
    {
        if (!scroller.CanScroll.Check()) return;
        ShowPages(all: true);
        content.StopTweens();
        // With a view 1000 wide, page 2 rests at -2000, and a drag of 300 puts the strip at -1700.
        // The limits, here -4000 and 0, keep it from leaving the first or last page.
        content.X = Math.Clamp(Threshold(CurrentTabIndex) + value, Threshold(tabs.Length - 1), 0);
    }

    public void SwitchTab(float speed)
    {
        if (!scroller.CanScroll.Check()) return;
        // A leftward fling has negative speed and goes to the next page. On page 4 the clamp turns
        // 5 back into 4: no sound plays, and SetTab slides the strip back into place.
        var next = Math.Clamp(CurrentTabIndex + (speed < 0 ? 1 : -1), 0, tabs.Length - 1);
        if (next != CurrentTabIndex) AudioAssistant.Instance.PlaySfx(Sounds.Ui.Swipe);
        SetTab(next, instant: false);
    }

    public void ClampTabs(float speed)
    {
        if (!scroller.CanScroll.Check()) return;
        // Measures the strip, not the finger. Past an end page the strip has not moved, so the
        // distance is 0 and the page stays.
        if (MathF.Abs(Threshold(CurrentTabIndex) - content.X) > TurnDistance) SwitchTab(speed);
        else Snap(instant: false);
    }

    protected override void OnEnable()
    {
        // OnScroll comes while the finger is down, and at most one of the other two at its
        // release. A quick flick can switch the page without a single OnScroll.
        Listen(scroller.OnScroll, Scrolling);
        Listen(scroller.OnForceSwitchTab, SwitchTab);
        Listen(scroller.OnClampTab, ClampTabs);
    }

    /// <summary>Where the strip of pages stands while that one is in view.</summary>
    private float Threshold(int tabIndex) => -Node.Width * tabIndex;

    private void Choose(MainScreenTabType type)
    {
        // Drags do not pass through here, so only button presses are tracked.
        SetTab(type, instant: false);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonTab, $"main_screen_{type}");
    }

    private void Snap(bool instant)
    {
        ShowPages(all: true);
        // Drops an earlier slide together with its Arrive, which would otherwise hide pages in the
        // middle of this one.
        content.StopTweens();
        var snap = content.MoveXTo(Threshold(CurrentTabIndex), TabTransitionTime, TransitionCurve).OnComplete(Arrive);
        // Finishing also runs Arrive, so an instant change hides the other pages and raises the
        // event as well.
        if (instant) snap.Finish();
    }

    private void Arrive()
    {
        ShowPages(all: false);
        // Raised too when a short drag falls back to the same page, so listeners must bear
        // repeats.
        Evm.OnSetMainScreenTab.Raise(CurrentTabIndex);
    }

    private void ShowPages(bool all)
    {
        for (var i = 0; i < tabs.Length; i++) tabs[i].tabContent.Node.Visible = all || i == CurrentTabIndex;
    }

    private void CalculateButtonsPosition(bool instant)
    {
        var left = 0f;
        for (var i = 0; i < tabs.Length; i++)
        {
            // Buttons are placed by their centres. On a bar 1000 wide with page 2 current, the
            // widths are 180, 180, 280, 180, 180 and the centres 90, 270, 500, 730, 910.
            var (button, width) = (tabs[i].tabButton, i == CurrentTabIndex ? ActiveButtonSize : InactiveButtonSize);
            button.StopTweens(Channels.Move);
            var move = button.MoveXTo(left + width / 2, TabTransitionTime, Ease.InSine);
            if (instant) move.Finish();
            left += width;
        }
    }

    private void DisplayButtonLinesSeparate()
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            // A line belongs between two inactive neighbours. With page 2 current, the border of 0
            // and 1 and that of 3 and 4 are drawn, each by both its buttons; the bar's ends and
            // the active button get none.
            tabs[i].tabButton.ToggleLeftLine(IsQuiet(i) && IsQuiet(i - 1));
            tabs[i].tabButton.ToggleRightLine(IsQuiet(i) && IsQuiet(i + 1));
        }

        bool IsQuiet(int index) => index >= 0 && index < tabs.Length && index != CurrentTabIndex;
    }

    /// <summary>A page and its button in the bar.</summary>
    public sealed class Tab
    {
        public readonly Phrase titleLs;
        public readonly MainScreenTabButton tabButton;
        public readonly MainScreenTabContent tabContent;

        /// <param name="notice">Makes what decides when the button asks for attention; it joins the button's node.</param>
        public Tab(Phrase title, Artwork icon, MainScreenTabContent content, Func<MainScreenTabButton, Component>? notice = null)
        {
            (titleLs, tabButton, tabContent) = (title, new MainScreenTabButton(icon).Named(title.Key), content);
            // The button is complete by now, so the factory may read its Notice.
            if (notice != null) tabButton.With(notice(tabButton));
        }

        public void UpdateTitle() => tabButton.SetTitle(titleLs);
    }
}

/*
 * Shows one gifted life as a row with a button to take it. Init fills the row and staggers its
 * entrance by index. AddLife checks for room, then for the network, and either calls the matching
 * callback or goes on to Take. Take plays the row out and destroys it, while the popup flies the
 * life to the counter and grants it on landing.
 */
namespace Boltwick.Game.Economy;

/// <summary>One gifted life in the list, with who sent it.</summary>
public sealed class FreeLifeItemUI : VXComponent
{
    private const float AppearTime = 0.2f, FirstDelay = 0.2f, DelayPerRow = 0.075f;
    private const float LeaveDelay = 0.1f, LeaveTime = 0.25f, LeaveScale = 0.25f;

    private readonly PopupFreeLives popup;
    private readonly Label senderNameText;
    private readonly Sprite lifeIcon;
    private readonly VXButton button;
    private Action? _onShowFullLives;
    private Action? _onShowNoInternet;
    private string _freeLifeID = "";

    public FreeLifeItemUI(PopupFreeLives popup)
    {
        this.popup = popup;
        Content = ListRow(
            lifeIcon = Icon(Art.Icons.Heart, 96),
            Column(senderNameText = Strong().Literal().Fitting(340), Caption(Strings.Lives.SentALife).Fitting(340))
                .Spaced(0).Aligned(Anchors.Left).Growing(),
            button = SmallButton(AddLife, Tone.Green, Strings.Lives.Take, 220));
    }

    public void Init(string freeLifeID, string senderName, Action? onShowFullLives, Action? onShowNoInternet, int index)
    {
        (_freeLifeID, _onShowFullLives, _onShowNoInternet) = (freeLifeID, onShowFullLives, onShowNoInternet);
        senderNameText.Text = senderName;
        lifeIcon.Visible = true;
        Node.UniformScale = 0;
        // The row stays at scale zero until its turn: row 0 starts after 0.2 s, row 4 after 0.2 +
        // 4 * 0.075 = 0.5 s.
        this.ScaleTo(1, AppearTime, Ease.OutQuad).Delay(FirstDelay + DelayPerRow * index);
    }

    public void AddLife()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, "free_life");
        if (!popup.HasRoomForLife) _onShowFullLives?.Invoke();
        else if (!GameManager.NetworkAvailable) _onShowNoInternet?.Invoke();
        else Take();
    }

    private void Take()
    {
        lifeIcon.Sparkle();
        AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
        // The button goes dead at once, so a second tap during the fade cannot take the same gift
        // again. The icon hides because a flying heart starts from its place.
        lifeIcon.Visible = button.Interactable = false;
        Tween.Sequence(this).Pause(LeaveDelay)
            .Then(this.FadeTo(0, LeaveTime)).And(this.ScaleTo(LeaveScale, LeaveTime)).Then(Node.Destroy);
        popup.Take(_freeLifeID, lifeIcon.WorldPosition);
    }
}

/*
 * Lets the player ask guild mates for lives once in eight hours. The time of the last request in
 * the private data decides the state, and SetVisual turns it into either the ready face or the
 * grey one with a timer. SendRequest checks the cooldown and the gifts waiting, stores the new
 * time, sends the request and calls SetVisual again.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Asks the guild for lives, and then counts down to the next time.</summary>
public sealed class ButtonLifeRequest : VXComponent
{
    /// <summary>In seconds.</summary>
    private const int RequestLifeCooldown = 8 * 60 * 60;

    /// <summary>A player with so many gifts waiting has to use some first.</summary>
    private const int MostWaitingLives = 5;

    private const float Width = 290;

    private readonly VXButton button;
    private readonly Node availableBg;
    private readonly Node coolDownBg;
    private readonly UITimer timer;

    public ButtonLifeRequest() => Content = button = SmallButton(SendRequest, Tone.Pink, width: Width, face: Layered(
        availableBg = Row(Icon(Art.Icons.Heart, 70), Text(TextStyles.Lettering, Strings.Guild.Ask)).Spaced(10),
        coolDownBg = Row(Icon(Art.Icons.Heart, 56), timer = new UITimer(Text(TextStyles.Small))).Spaced(8).Inactive()));

    public static bool IsCooldownRequestComplete => SecondsLeft <= 0;

    /// <summary>
    /// Two hours after a request, 28800 - 7200 leaves 21600 seconds. Once the cooldown is over the
    /// value is negative, which counts as complete.
    /// </summary>
    private static double SecondsLeft =>
        RequestLifeCooldown - (TimerUtils.UtcNow - Gm.data.privateData.LastTimeRequestLives).TotalSeconds;

    public void SetVisual()
    {
        ShowReady(IsCooldownRequestComplete);
        // A rest of 0.3 seconds would round to 0, so a running cooldown gets at least 1. The
        // timer's callback brings the ready face back without another look at the clock.
        timer.InitTimer(IsCooldownRequestComplete ? 0 : Math.Max((int)Math.Round(SecondsLeft), 1), () => ShowReady(true));
    }

    public void SendRequest()
    {
        Guilds.Press("send_life_request");
        // The button still takes taps while it is grey, so the cooldown is tested here.
        if (!IsCooldownRequestComplete) return;
        if (FirestoreManager.Instance.FreeLives.CurrentFreeLivesCount >= MostWaitingLives)
        {
            PopupNotification.Show($"{Strings.Guild.TooManyGiftsBefore} {MostWaitingLives} {Strings.Guild.TooManyGiftsAfter}");
            return;
        }

        // Has to be stored before SetVisual, which works out the countdown from it.
        Gm.data.privateData.LastTimeRequestLives = TimerUtils.UtcNow;
        Guilds.Service.SendLifeRequest();
        AnalyticManager.TrackGuildLivesRequest();
        SetVisual();
    }

    /// <summary>
    /// Time goes on while the button is hidden, so the state is worked out afresh when it comes
    /// back.
    /// </summary>
    protected override void OnEnable() => SetVisual();

    private void ShowReady(bool isReady)
    {
        (availableBg.Active, coolDownBg.Active) = (isReady, !isReady);
        button.SetTone(isReady ? Tone.Pink : Tone.Steel);
    }
}

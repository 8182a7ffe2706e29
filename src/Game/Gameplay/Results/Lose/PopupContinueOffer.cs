/*
 * Runs the offer to play on after a loss. OnAppear turns the reason given to Show into a price, a
 * picture and a text. PlayOn leads to Revive, by coins or by ad. The ways out go through the quit
 * warning first: GiveUp hands the loss to PopupLose, which settles it, while Restart and
 * BackToMain settle it here through OnLose. A loss must take just one of these two paths, or it
 * would be counted twice.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>Offers to play on after a loss: for coins, or once in an attempt for an ad. Leaving it is what loses the level.</summary>
public sealed partial class PopupContinueOffer : UIPanel
{
    private const int LevelThatTeachesLosing = 3;

    private static readonly Dictionary<LoseReason, (Artwork Icon, Phrase Description)> Reasons = new()
    {
        [LoseReason.HoleQueueFull] = (Art.Hud.FullQueue, Strings.Results.OutOfSpace),
        [LoseReason.BombExplode] = (Art.Mechanics.BombScrew, Strings.Results.BombExploded),
        [LoseReason.ShutterClose] = (Art.Mechanics.ShutterScrew, Strings.Results.ShuttersClosed),
        [LoseReason.Timeout] = (Art.Mechanics.TimeLimit, Strings.Results.TimeIsUp),
    };

    private readonly Sprite reasonIcon;
    private readonly Label description;
    private readonly CoinPrice playOnPrice;
    private readonly VXButton howToPlayButton;
    private readonly VXButton playOnAds;
    private readonly VXButton tryAgainButton;
    private readonly VXButton homeButton;
    private readonly VXButton skipLevelButton;
    private readonly ConfirmQuit confirmQuit;
    private readonly InPopupPacks failOffers;
    private LoseReason _loseReason;
    /// <summary>
    /// Worked out in OnAppear and charged by PlayOn, so the price shown is the price paid.
    /// </summary>
    private int _playOnPrice;

    public static PopupContinueOffer? Instance => Showing<PopupContinueOffer>();

    private static GameController Game => GameController.Instance;

    public static void Show(LoseReason loseReason) => Open<PopupContinueOffer>(popup => popup._loseReason = loseReason);

    public override void OnAppear()
    {
        base.OnAppear();
        Node.Visible = true;    // it stands aside while the shop is open, and a change of scene may close both
        var prices = Cfg.gameCfg.priceConfig;
        // A full queue costs more with each hole already added to continue: a base of 100 and an
        // increment of 50 would give 100 + 2 * 50 = 200 at a count of 2. Other reasons have one
        // flat price.
        _playOnPrice = _loseReason == LoseReason.HoleQueueFull
            ? prices.addScrewContinuePrice + Game.AddHoleToContinueCount * prices.addScrewContinuePriceIncrement
            : prices.otherContinuePrice;
        playOnPrice.Amount = _playOnPrice;
        // A reason without an entry hides the icon, and the default values are assigned below
        // instead of the lookup failing.
        reasonIcon.Active = Reasons.TryGetValue(_loseReason, out var reason);
        (reasonIcon.Art, description.Phrase) = reason;

        var isHard = Cfg.gameCfg.LevelConfig.GetLevelData(Attempt.Level).Difficulty == Difficulty.Hard;
        failOffers.Show(isHard ? IapProductName.HardLevelFailOffer : IapProductName.FailOffer);
        // The ad is on offer while the count is 0; from the first play-on, coins are the way to
        // continue.
        playOnAds.Active = Game.PlayOnCount == 0;
        howToPlayButton.Active = !Attempt.HasHome;
        homeButton.Active = Attempt.HasHome;
        (tryAgainButton.Active, skipLevelButton.Active) = (!Attempt.IsBonusLevel, Attempt.IsBonusLevel);
        confirmQuit.Arm();
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Offer);
        VXVibrate.Haptic(VxHapticTypes.Warning);
    }

    public void PlayOn(bool isAds)
    {
        // This branch returns at once and leaves the popup open; Revive runs later, from the ad's
        // callback.
        if (isAds)
        {
            AdManager.Instance.ShowRewardedAds(AdPlacement.PlayOn, () => Revive(isAds: true));
            AnalyticManager.TrackSelectContent("button_ads", "level_play_on");
            return;
        }

        AnalyticManager.TrackSelectContent("button_buy", "level_play_on");
        if (Gm.SpendMoney(_playOnPrice, "ContinueLevel", showNotifWhenNotEnough: false))
        {
            Revive(isAds: false);
            return;
        }
        // Hidden and not closed, so the offer and its price are still there when the shop closes.
        // The player then has to press again.
        Node.Visible = false;
        PopupShop.Show(onClose: () => Node.Visible = true);
    }

    public void GiveUp()
    {
        if (!confirmQuit.TryWarningQuit())
        {
            // No OnLose here: PopupLose counts and reports the loss itself when it is shown with
            // the lose sound.
            PopupLose.Show(_loseReason, playLoseSound: true);
            Close();
        }
        AnalyticManager.TrackSelectContent("button_continue", "pu_continue_offer");
    }

    /// <summary>
    /// The life is asked for before the quit warning, which Restart checks. A refusal opens the
    /// offer again for the same reason.
    /// </summary>
    public void TryAgain() => Attempt.WithLife(Restart, onRefused: () => Show(_loseReason));

    public void BackToMain()
    {
        if (!Attempt.HasHome) TryAgain();
        else if (!confirmQuit.TryWarningQuit()) OnLose(() => Gm.LoadMainFromGameplay());
        AnalyticManager.TrackSelectContent("button_close", "lose_level");
    }

    public void SkipBonusLevel()
    {
        Attempt.PassBonusLevel(Attempt.Level);
        BackToMain();
    }

    public void HowToPlay()
    {
        PopupHowToPlay.Show();
        AnalyticManager.TrackSelectContent("button_info", "gameplay_continue_offer");
    }

    private void Revive(bool isAds)
    {
        // The ad's callback can come after the popup has closed, and a closed offer must not
        // revive the attempt.
        if (!IsOpen) return;

        Game.PlayOn(_loseReason, isAds);
        // Play stopped because the queue was full, so it needs one more hole to go on.
        if (_loseReason == LoseReason.HoleQueueFull) BoosterController.Instance.AddHole(1);
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Revive);
        Close();
    }

    private void Restart()
    {
        if (!confirmQuit.TryWarningQuit())
        {
            OnLose(() =>
            {
                if (Attempt.Level == LevelThatTeachesLosing) AnalyticManager.TrackOnboardingStepDone("5.2");
                Gm.PlayLevel();
            });
        }
        AnalyticManager.TrackSelectContent("button_continue", "try_again_level");
    }

    /// <summary>The loss is settled before <paramref name="leave"/>, so that it is in the save and not laid on the next attempt.</summary>
    private void OnLose(Action leave)
    {
        // Blocks further presses while the ad runs, since a second one would settle the same loss
        // again.
        Node.Interactable = false;
        Attempt.CountAsLost();
        Attempt.ReportLoss(_loseReason);
        AdManager.Instance.ShowEndLevelInter(() =>
        {
            leave();
            Close();
        });
    }
}

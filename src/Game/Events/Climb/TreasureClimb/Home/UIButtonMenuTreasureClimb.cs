using Boltwick.Game.Home;
using static Boltwick.Game.Events.Climb.TreasureClimbData;

namespace Boltwick.Game.Events.Climb;

/// <summary>The climb's home button: the lock, or the day's countdown with the round's progress, and a dot for a result.</summary>
public sealed class UIButtonMenuTreasureClimb : VXComponent, IHomeFeature
{
    private readonly HomeButton face;

    public UIButtonMenuTreasureClimb() => Content = face = new HomeButton(HandleOpenTreasureClimb, Tone.Teal, Art.Events.TreasureClimb)
        .With(new HomeButtonMarker(HomeTabEventButton.TreasureClimb));

    public HomeFeature Feature => HomeFeature.TreasureClimb;

    private static TreasureClimbData Climb => TreasureClimbData.Current;

    /// <summary>Opens today first, if it is due, so that a start popup queued now has today's climbs.</summary>
    public void Init()
    {
        Climb.Init();
        UpdateData();
    }

    public void UpdateData()
    {
        Active = CheckTeaser(out _);
        if (CheckUnlock(out var unlockLevel))
        {
            face.ShowCountdown(Climb.GetRemaingSeconds());
            face.Notice.Show(Climb.IsRoundOver);
            face.Beckons = Climb.IsRoundOver;
            face.Progress = (float)Climb.CompletedLevelCount / LevelCount;
        }
        else
        {
            face.ShowLocked(unlockLevel);
        }
    }

    public void HandleOpenTreasureClimb()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "event_treasure_climb");
        if (!CheckUnlock(out var unlockLevel))
        {
            PopupNotification.Show(Strings.TreasureClimb.Locked.Format(unlockLevel));
            return;
        }

        if (Climb.Status == EventStatus.NotStarted) PopupTreasureClimbStart.Show();
        else PopupTreasureClimbLevels.Show();
    }

    /// <summary>The start popup comes by itself on the day of the unlock, and on the first homecoming of each new day.</summary>
    public void CheckActions()
    {
        if (Climb.Status != EventStatus.NotStarted) return;

        var onboarding = Cfg.gameCfg.onboardingConfig;
        if (onboarding.IsOnboardingTrigger(OnboardingType.SkyscraperRise))
        {
            Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.SkyscraperRise);
        }
        else if (Climb.ShowFlag)
        {
            Climb.TurnOffShowFlag();
        }
        else
        {
            return;
        }
        Gm.PendingActionController.AddAction(() => PopupTreasureClimbStart.Show().endHandler);
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnTreasureClimbReset, UpdateData);
        Listen(Evm.OnTreasureClimbRoundEnded, UpdateData);
    }
}

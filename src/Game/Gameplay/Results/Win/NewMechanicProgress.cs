/*
 * Shows the progress towards the next mechanic, or hides itself when the onboarding config has
 * none left. PopupWin calls Init after it has raised the player's level.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>How far it still is to the next new kind of screw.</summary>
public sealed class NewMechanicProgress : VXComponent
{
    private const float UnlockedScale = 1.2f;
    private const float UnlockedBeat = 0.35f;

    private readonly Sprite nextMechanicIcon;
    private readonly ProgressBar slider;
    private readonly Label title;

    public NewMechanicProgress() => Content = Row(
        Column(title = Strong().Fitting(580), slider = new ProgressBar(Tone.Cyan, 580)).Spaced(10),
        nextMechanicIcon = Icon(size: 130));

    private static OnboardingConfig Onboarding => Cfg.gameCfg.onboardingConfig;

    public void Init()
    {
        // A pulse left from an earlier showing would otherwise go on and override the scale reset
        // below.
        nextMechanicIcon.StopTweens();
        nextMechanicIcon.UniformScale = 1;
        var next = Onboarding.GetNextUnlockingNewMechanic(out var progress, out var maxProgress);
        Active = next != null;
        if (next == null) return;

        nextMechanicIcon.Art = next.icon;
        slider.Set(progress, maxProgress);
        // At 5 of 5, say, the icon swings between 1 and 1.2; at 4 of 5 it stays still.
        if (progress == maxProgress) nextMechanicIcon.ScaleTo(UnlockedScale, UnlockedBeat, Ease.InOutSine).Yoyo();
        UpdateTitle();
    }

    /// <summary>
    /// Asks the config again and does not rely on Init, so it can be called alone; with no next
    /// mechanic the title stays as it was.
    /// </summary>
    public void UpdateTitle()
    {
        if (Onboarding.GetNextUnlockingNewMechanic(out var progress, out var maxProgress) != null)
            title.Phrase = progress == maxProgress ? Strings.Results.NewMechanicUnlocked : Strings.Results.NewMechanic;
    }
}

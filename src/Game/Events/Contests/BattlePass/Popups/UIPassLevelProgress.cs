/*
 * Shows a season's level beside either a progress bar or a "max level" title. The view keeps no
 * season and does not follow changes, so Set has to be called again whenever the level or points
 * change.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The season's level and the points towards the next one.</summary>
public sealed class UIPassLevelProgress : Component
{
    private const float BarWidth = 560;

    private readonly Label textLevel;
    private readonly ProgressBar slider;
    private readonly Node collectibleContainer, maxLevelContainer;

    public UIPassLevelProgress() => Content = Row(
            Layered(textLevel = Title().Edged(Tone.Orange)).Sized(132).On(new Painted(new Chunk(Tone.Orange, 66, Lip: 10))),
            Layered(
                collectibleContainer = Row(Icon(Art.Rewards.PassPoint, 84), slider = new ProgressBar(Tone.Gold, BarWidth, 60).OnDark())
                    .Spaced(6),
                maxLevelContainer = Title(Strings.SeasonPass.MaxLevel).Edged(Tone.Gold).Inactive()))
        .Spaced(12).Padded(18, 6).On(Shade(48));

    /// <summary>Where the tutorial's arrow points.</summary>
    public Vector2 TutorialPoint => slider.Node.ToWorld(new Vector2(0, slider.Node.Height / 2));

    public void Set(SeasonDataBase season)
    {
        textLevel.Text = $"{season.Level}";
        // The bar and the title share one layered place, so exactly one of them is active.
        var isMax = season.Level >= season.MaxLevel;
        (collectibleContainer.Active, maxLevelContainer.Active) = (!isMax, isMax);
        // Skipped at the last level, where there is no next level to measure against and the bar
        // is hidden.
        if (!isMax) slider.Set(season.Exp, season.GetLevelUpRequiredExp(season.Level + 1));
    }
}

/*
 * Dresses a stop for a given level. Init compares the level with the player's own and reads its
 * difficulty, then sets every part that depends on them, so the same node can be given another
 * level later. ShowNewContent runs last and fills the sign from the onboarding config, if that has
 * something for the level.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Home;

/// <summary>One stop on the road of levels, with a sign over it when the level brings something new.</summary>
public sealed partial class LevelRoadmapNode : VXComponent
{
    private readonly Label levelLabel;
    private readonly Painted levelBg;
    private readonly Node glow;
    private readonly Node hardIcon;
    private readonly Node bonusLevelIcon;
    private readonly Node newContent;
    private readonly Painted newContentBg;
    private readonly Label newContentTitle;
    private readonly Typewriter newContentTitleAnimator = new(charactersPerSecond: 10);
    private readonly Sprite newContentIcon;

    /// <summary>
    /// Bonus wins over hard: a hard bonus level is purple, not red.
    /// </summary>
    public static Tone ToneOf(bool isBonus, bool isHard) => isBonus ? Tone.Purple : isHard ? Tone.Red : Tone.Green;

    public void Init(int level, bool isBonusLevel, bool showNewContent)
    {
        var isCurrent = level == Gm.data.generalData.Level;
        var isHard = Cfg.gameCfg.LevelConfig.GetLevelData(level).Difficulty == Difficulty.Hard;
        var tone = isCurrent ? ToneOf(isBonusLevel, isHard) : Tone.Steel;

        levelBg.Painting = Disc(tone);
        levelBg.Zoom = isCurrent ? CurrentZoom : 1;
        levelLabel.Edged(tone).Text = $"{level}";
        (levelLabel.Active, bonusLevelIcon.Active) = (!isBonusLevel, isBonusLevel);
        // A hard bonus level shows its star without the skull, in line with ToneOf.
        hardIcon.Active = isHard && !isBonusLevel;
        glow.Active = isCurrent;
        // Hidden first, because ShowNewContent returns early when there is no news and would leave
        // the sign of an earlier level standing.
        newContent.Active = false;
        if (showNewContent) ShowNewContent(level, isCurrent);
    }

    private void ShowNewContent(int level, bool isCurrent)
    {
        var onboarding = Cfg.gameCfg.onboardingConfig;
        // An event hides a mechanic that arrives at the same level.
        var news = onboarding.GetNewEventDataAtLevel(level) ?? onboarding.GetNewMechanicDataAtLevel(level);
        if (news == null) return;

        // The lucky wheel is also a NewEventData, so its narrower pattern has to come before the
        // general one.
        newContentTitle.Phrase = news switch
        {
            NewEventData { onboardingType: OnboardingType.LuckyWheel } => Strings.Home.NewFeature,
            NewEventData => Strings.Home.NewEvent,
            _ => Strings.Home.NewMechanic,
        };
        newContentTitle.Color = isCurrent ? Tone.Red.Edge : Palette.Ink;
        newContentBg.Painting = CardLook(isCurrent ? Tone.Gold : null);
        newContentIcon.Art = isCurrent ? news.icon : news.incomingIcon;
        newContentTitleAnimator.Enabled = isCurrent;
        newContent.Active = true;
    }
}

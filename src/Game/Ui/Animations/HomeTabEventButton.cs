namespace Boltwick.Game.Ui;

/// <summary>The home buttons that an event's popup can shrink into.</summary>
public enum HomeTabEventButton
{
    ElementGathering,
    TeamBattle,
    ContractWar,
    TreasureClimb,
    CloudChaser,
    SkywardCollab,
}

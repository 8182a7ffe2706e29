/*
 * Chooses whether a press scales a tab button's titles; None is the default.
 */
namespace Boltwick.Game.Ui;

public enum GeneralTabButtonEffectType
{
    None,
    TitleFromScale,
}

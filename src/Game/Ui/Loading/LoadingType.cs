/*
 * Selects UILoading's picture, and whether GUIManager fades the view.
 */
namespace Boltwick.Game.Ui;

public enum LoadingType
{
    Splash,
    Loading,
}

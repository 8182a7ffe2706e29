/*
 * Builds the overlay's nodes and fills the fields the other methods use. Arrow and instruction are
 * children of the mask, so they go when it is deactivated.
 */
namespace Boltwick.Game.Ui;

partial class UITutorial
{
    /// <summary>
    /// The icon hangs 100 below the arrow node, so turning that node swings it around the target
    /// point.
    /// </summary>
    public UITutorial() => Content = new Node { Sorting = GuiOrder.TutorialMask }.Filling().With(tutorialOnClick).Holding(
        maskCanvasGroup = new Solid(Palette.Dim).Filling().Inactive().Holding(
            new Node { Sorting = GuiOrder.TutorialPointers }.Holding(
                arrow = new Node().Holding(Icon(Art.Icons.ArrowUp, 150).Tinted(Tone.Gold.Body).At(0, -100).Bobbing(22, 0.4f)),
                instruction = Row(Mascot.Portrait(170), instructionText = Body().Wide(620)).Padded(36, 28).On(Bubble()))));
}

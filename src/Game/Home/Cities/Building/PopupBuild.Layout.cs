/*
 * Lays out the build popup: a container for the cards, a top bar with token counter, city name and
 * close button, a bottom bar with the progress, and the nodes of the tutorial. The constructor
 * fills the fields that the slides, the token display and the tutorial work on.
 */
namespace Boltwick.Game.Home;

partial class PopupBuild
{
    public PopupBuild()
    {
        var token = Icon(Art.Icons.Brick, 104);
        var ribbon = Ribbon(default, Tone.Blue, 700);
        var close = new TutorialButton(closeButton = CloseButton(CloseBuild));
        closeButton.greysOut = false;
        // Single throws unless the ribbon holds exactly one label.
        cityNameText = ribbon.FindAll<Label>().Single();
        Content = new Node().Holding(
            itemsContainer = new Node().Pinned(Anchors.Top),
            topBar = new Node().Tall(340).FullWidth().Docked(Anchors.Top).Holding(
                Counter(token, tokenText = Text(TextStyles.Heading)).Docked(Anchors.TopLeft, 70, -52),
                close.Pinned(Anchors.TopRight, -92, -90),
                ribbon.Zoomed(0.85f).Pinned(Anchors.Bottom, y: 112)),
            bottomBar = new Node().Tall(300).FullWidth().Docked(Anchors.Bottom).Holding(
                progress = new BuildMapProgress().Docked(Anchors.Bottom, y: 60)),
            buildInstructionTrans = new Node().At(0, -440),
            instruction = new TaskOnboardingInstruction(close).Pinned(Anchors.Top, y: -440).Inactive(),
            BuildTokenConsumeFx = new BuildTokenConsumeFx(token));
    }
}

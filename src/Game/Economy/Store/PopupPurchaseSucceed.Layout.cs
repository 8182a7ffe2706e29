namespace Boltwick.Game.Economy;

partial class PopupPurchaseSucceed
{
    public PopupPurchaseSucceed()
    {
        Content = Overlay(
                Ribbon(Strings.Store.Thanks, Tone.Green),
                new Node().Sized(960, 780).Holding(
                    Rays(1100).Faded(0.45f),
                    rewardPositioner = new RewardPositioner().Zoomed(1.35f)),
                Button(Close, Tone.Green, Strings.Ui.Continue))
            .Holding(Confetti());

        // Darker than most, since it lies over a shop full of the same icons.
        Node.Add(new Solid(Palette.Dim).Filling().Faded(0.7f)).MoveToBack();
    }
}

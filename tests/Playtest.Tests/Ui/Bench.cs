namespace Boltwick.Playtest.Tests.Ui;

internal static class Bench
{
    /// <summary>Puts widgets over the whole game, where nothing else takes a tap.</summary>
    public static Node Show(params IEnumerable<IElement> widgets) =>
        Scene.Root.Add(new UiRoot(GuiOrder.Rewards).Blocking().Holding(widgets));
}

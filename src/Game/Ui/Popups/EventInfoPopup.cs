namespace Boltwick.Game.Ui;

/// <summary>
/// The page that tells how an event works: its title in the event's tone over a few pictured steps, closed by a tap. Each
/// event names its own subclass, which is its panel id.
/// </summary>
public abstract class EventInfoPopup<TSelf> : UIPanel where TSelf : EventInfoPopup<TSelf>
{
    private readonly string? closeContent;

    /// <param name="closeContent">The item under which the close is reported; none for an event whose screens report nothing.</param>
    protected EventInfoPopup(Phrase title, Tone tone, string? closeContent, params (IElement Picture, Phrase Text)[] steps)
    {
        this.closeContent = closeContent;
        Content = InfoPage(title, Close, tone, steps);
    }

    public static TSelf? Instance => Showing<TSelf>();

    public static TSelf Show() => Open<TSelf>();

    public override void Close()
    {
        base.Close();
        if (closeContent != null) AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, closeContent);
    }
}

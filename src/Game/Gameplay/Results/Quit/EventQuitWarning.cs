namespace Boltwick.Game.Gameplay;

/// <summary>One thing that leaving the level would cost: a picture with its progress, and words for the sentence.</summary>
public abstract class EventQuitWarning : VXComponent
{
    protected readonly Label progressText;

    private readonly Phrase warningTextLs;

    protected EventQuitWarning(Artwork icon, Phrase warningTextLs)
    {
        this.warningTextLs = warningTextLs;
        Content = Icon(icon, 200).Holding(progressText = Number().Pinned(Anchors.Bottom, y: 14));
    }

    public enum WarningType { Lose, Fail }

    public abstract bool IsActive { get; }

    /// <summary>The smallest is shown first.</summary>
    public abstract int Priority { get; }

    public virtual WarningType Type => WarningType.Lose;

    public string WarningText => warningTextLs;

    public virtual void Init()
    {
    }
}

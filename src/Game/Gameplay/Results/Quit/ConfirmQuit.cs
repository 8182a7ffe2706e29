using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Gameplay;

/// <summary>
/// Shows a popup's plain question until the player first tries to leave. If the running events would cost them something
/// for it, the question gives way to a warning, and only a second press leaves.
/// </summary>
public sealed class ConfirmQuit : VXComponent
{
    private const string WarningTextColor = "#EC3120";
    private const int MaxWarningEvent = 2;
    private const float PopTime = 0.2f;

    private readonly EventQuitWarning[] eventQuitWarnings =
    [
        new ContractWarStreakQuitWarning(),
        new CloudChasersQuitWarning(),
        new FirstTryBonusQuitWarning(),
        new SkyScrapperQuitWarning(),
        new ElementGatheringQuitWarning(),
    ];

    private readonly Node question;
    private readonly Node bubble;
    private readonly Label warningLabel;
    private EventQuitWarning[] shown = [];
    private bool _quitWarned;

    public ConfirmQuit(IElement question) => Content = Layered(
        this.question = question.Node,
        bubble = Column(Row(eventQuitWarnings).Spaced(50), warningLabel = Body().Wrapping(DialogWidth - 90))
            .Padded(30, 34).Wide(DialogWidth).On(Card(Tone.Gold)));

    public bool HasActiveEvent => eventQuitWarnings.Any(warning => warning.IsActive);

    /// <summary>Back to the plain question, at each showing of the popup.</summary>
    public void Arm() => (question.Active, bubble.Active, _quitWarned) = (true, false, !HasActiveEvent);

    /// <summary>True when it has just shown the warning, and the player must press again.</summary>
    public bool TryWarningQuit()
    {
        if (_quitWarned || Attempt.IsBonusLevel) return false;

        (question.Active, bubble.Active, _quitWarned) = (false, true, true);
        Init();
        return true;
    }

    public void Init()
    {
        bubble.PopIn(PopTime);
        foreach (var warning in eventQuitWarnings) warning.Active = false;
        shown = [.. eventQuitWarnings.Where(warning => warning.IsActive).OrderBy(warning => warning.Priority).Take(MaxWarningEvent)];
        foreach (var warning in shown)
        {
            warning.Active = true;
            warning.Init();
            warning.Node.MoveToFront();
        }
        UpdateWarningLabel();
    }

    /// <summary>"You will lose A and fail B!"</summary>
    public void UpdateWarningLabel()
    {
        if (shown.Length == 0) return;

        var and = $" {Strings.Results.And} ";
        var clauses = shown.GroupBy(warning => warning.Type).Select(kind =>
            $"{(kind.Key == EventQuitWarning.WarningType.Lose ? Strings.Results.Lose : Strings.Results.Fail)} "
            + string.Join(and, kind.Select(warning => $"<color={WarningTextColor}>{warning.WarningText}</color>")));
        warningLabel.Text = $"{Strings.Results.YouWill} {string.Join(and, clauses)}!";
    }
}

namespace Boltwick.Game.Ui;

/// <summary>The one bubble that says what to do next. It goes at the next tap, at a change of scene, or by itself.</summary>
public sealed class InstructionTooltip : TooltipBubble
{
    private const float PopTime = 0.25f;
    private const float ShowingTime = 3.5f;

    private readonly UITutorialOnClick tutorialOnClick;
    private Routine? _autoHideCrt;

    public InstructionTooltip() => tutorialOnClick = Node.Attach(new UITutorialOnClick());

    /// <param name="maxWidth">Of the text, in pixels.</param>
    public void ShowTooltip(string instruction, IElement context, int maxWidth)
    {
        descriptionText.Wrapping(maxWidth).Text = instruction;
        ActivateAt(context.Node);
        tutorialOnClick.onClick.RemoveAll();
        Appear(PopTime).OnComplete(() => AddOnClickEvent(HideTooltip));
        _autoHideCrt?.Stop();
        _autoHideCrt = Run(AutoHide());
    }

    /// <summary>Runs once, at the next tap. Add it after <see cref="ShowTooltip"/>, which forgets the earlier ones.</summary>
    public void AddOnClickEvent(Action onClick) => tutorialOnClick.onClick.AddOnce(onClick);

    protected override void OnEnable() => Listen(Evm.OnStartLoadScene, HideTooltip);

    private IEnumerator<Wait> AutoHide()
    {
        yield return Wait.Seconds(ShowingTime);
        yield return this.ScaleTo(0, PopTime, Ease.InBack);
        HideTooltip();
    }
}

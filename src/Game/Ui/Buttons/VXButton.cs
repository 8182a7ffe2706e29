namespace Boltwick.Game.Ui;

/// <summary>The game's button. The kit's words make them; any element can be the look.</summary>
public class VXButton : Clickable
{
    /// <summary>Without one the button neither moves nor sounds.</summary>
    public ButtonAnim? buttonAnim;

    /// <summary>Whether it loses its colour while it is not interactable.</summary>
    public bool greysOut = true;

    /// <summary>It takes the name of the method that it calls, which is what Playtest taps it by.</summary>
    public VXButton(Action? action, IElement look) : base(action)
    {
        if (look.Node.Name == "" && action?.Method.Name is { } name && !name.Contains('<')) look.Node.Name = name;
        Content = look;
    }

    public override bool Interactable
    {
        set
        {
            base.Interactable = value;
            Node.Greyed = greysOut && !value;
        }
    }

    /// <summary>The first label on the button.</summary>
    public Label Label => Node.Find<Label>() ?? throw new InvalidOperationException($"The button {Node} has no label.");

    /// <summary>Repaints a button that the kit made, along with the outlines of its lettering.</summary>
    public void SetTone(Tone tone)
    {
        foreach (var face in Node.Children.OfType<Painted>())
        {
            if (face.Painting is Chunk chunk) face.Painting = chunk with { Tone = tone };
        }
        Node.Edged(tone);
    }

    public void Setup() => buttonAnim = Node.Get<ButtonAnim>();

    public void Show(bool instant = false)
    {
        Active = true;
        if (!instant && buttonAnim != null)
        {
            buttonAnim.ShowAnim();
            return;
        }
        Node.StopTweens(Channels.Scale | Channels.Fade);
        (Node.UniformScale, Node.Alpha) = (1, 1);
    }

    public void Hide(bool instant = false)
    {
        if (instant || buttonAnim == null) Active = false;
        else buttonAnim.HideAnim(() => Active = false);
    }
}

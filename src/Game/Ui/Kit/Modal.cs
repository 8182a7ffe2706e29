namespace Boltwick.Game.Ui;

/// <summary>The root of a popup: a backdrop that blocks, and a box that springs in over it.</summary>
public sealed class Modal : Node
{
    private const float PeekingShare = 0.72f;

    public Modal(IElement box)
    {
        AddAll(Backdrop = new Solid(Palette.Dim).Filling().Blocking(), Box = box.Node);
        Anim = Attach(new PanelAnim
        {
            popup = Box,
            rootGraphic = this,
            animIn = PanelAnim.AnimInType.FromScale,
            initScale = 0.6f,
            animInTime = 0.3f,
            animInEasingType = Ease.OutBack,
            animOut = PanelAnim.AnimOutType.ToScale,
            targetScale = 0.7f,
            animOutTime = 0.2f,
            animOutEasingType = Ease.InBack,
        });
    }

    public Solid Backdrop { get; }
    public Node Box { get; }
    public PanelAnim Anim { get; }

    /// <summary>The label on the ribbon or the header, for a title that code sets.</summary>
    public Label TitleLabel => FindAll<Label>().First(label => label.Name == nameof(TitleLabel));

    /// <summary>Pins things to the box, outside its column: an info button, a mascot looking over the edge.</summary>
    public Modal Decorated(params IEnumerable<IElement> pinned)
    {
        Box.AddAll(pinned);
        return this;
    }

    /// <summary>Stands a figure behind the box, looking over its ribbon. The box moves down to make room.</summary>
    public Modal Under(IElement figure)
    {
        var shown = figure.Node.Height * figure.Node.Zoom * PeekingShare;
        Box.Add(figure.Pinned(Anchors.Top, y: shown / 2)).Node.MoveToBack();
        Box.Y -= shown / 2;
        return this;
    }

    public Modal Sliding(PanelAnim.AnimInType from, PanelAnim.AnimOutType to)
    {
        (Anim.animIn, Anim.animOut, Anim.animInEasingType, Anim.animOutEasingType) = (from, to, Ease.OutCubic, Ease.InCubic);
        return this;
    }

    public Modal Fading() => Sliding(PanelAnim.AnimInType.FadeAlpha, PanelAnim.AnimOutType.FadeAlpha);

    /// <summary>Makes the popup leave by shrinking away: <c>Close</c> on the result plays that, and then calls back.</summary>
    /// <param name="into">The home button to shrink into, if not on the spot.</param>
    public PopupAnimCloser Closer(Action close, HomeTabEventButton? into = null)
    {
        UIAnimationBase[] leave = into is { } button
            ? [new UIAnimationCloseToButton(button, Box, this)]
            : [
                new UIAnimationFromScale { tweenTarget = Box, initScale = 1, endScale = Anim.targetScale, easeType = Ease.InBack, animTime = 0.2f },
                new UIAnimationFadeAlpha { startAlpha = 1, endAlpha = 0, animTime = 0.2f },
            ];
        foreach (var anim in leave) Attach(anim).isShowOnEnable = false;
        leave[^1].animCompleteEvent.Add(close);
        Anim.animOut = PanelAnim.AnimOutType.None;
        return Attach(new PopupAnimCloser(new UIAnimationGroup(leave)));
    }
}

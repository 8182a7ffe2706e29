namespace Boltwick.Game.Ui;

public static partial class Kit
{
    /// <summary>The bar at the top of a page.</summary>
    public const float HeaderHeight = 190;

    private const float RibbonHeight = 156;
    private const float InfoStepDelay = 0.3f;

    /// <summary>A column on paper in a blue frame under a red ribbon. Without <paramref name="onClose"/> it has no cross.</summary>
    public static Modal Dialog(Phrase title, Action? onClose, params IEnumerable<IElement> content) =>
        Dialog(title, onClose, Tone.Blue, Tone.Red, content);

    public static Modal Dialog(Phrase title, Action? onClose, Tone frame, Tone ribbon, params IEnumerable<IElement> content)
    {
        const float side = DialogFrame.Border + 36;
        var box = Column(content).Spaced(36)
            .Padded(new Insets(side, RibbonHeight * 0.5f + 62, side, DialogFrame.Border + DialogFrame.Lip + 46))
            .Wide(DialogWidth + 2 * side).On(new Painted(new DialogFrame(frame))).At(0, -RibbonHeight * 0.25f)
            .Holding(Ribbon(title, ribbon).Pinned(Anchors.Top, y: 8));
        if (onClose != null) box.Add(CloseButton(onClose).Pinned(Anchors.TopRight, -24, 40));
        return new Modal(box);
    }

    /// <summary>A column straight on the backdrop, with no frame: a prize, an announcement. Its backdrop is the darker one, so
    /// that the words read over any screen.</summary>
    public static Modal Overlay(params IEnumerable<IElement> content)
    {
        var overlay = new Modal(Column(content).Spaced(40));
        overlay.Backdrop.Color = Palette.DeepDim;
        return overlay;
    }

    /// <summary>A popup that takes the whole picture: a header with a cross, and a <see cref="PageBody"/> below.</summary>
    public static Modal Page(Phrase title, Action? onClose, Tone tone, params IEnumerable<IElement> content)
    {
        var header = Header(title, tone);
        if (onClose != null) header.Add(CloseButton(onClose).Docked(Anchors.Right, -30));
        var page = new Modal(Wash(tone).Holding(Pattern(), PageBody(content), header)).Fading();
        page.Backdrop.Alpha = 0;
        return page;
    }

    /// <summary>The column under a header, from the top down. Let the list in it be <c>Growing().FullWidth()</c>.</summary>
    public static Stack PageBody(params IEnumerable<IElement> content) =>
        Column(content).Aligned(Anchors.Top).Padded(30, 0).Filling(new Insets(0, HeaderHeight + 26, 0, 0));

    public static Node Header(Phrase title, Tone tone) => new Node().Tall(HeaderHeight).FullWidth().Docked(Anchors.Top).Holding(
        Slab(tone, 60).Filling(new Insets(-8, -70, -8, 0)),
        Title(title).Fitting(720).Edged(tone).Named(nameof(Modal.TitleLabel)).At(0, 4));

    public static Pile Ribbon(Phrase title, Tone tone, float width = 760) =>
        Layered(Title(title).Fitting(width - 130).Edged(tone).Named(nameof(Modal.TitleLabel)))
            .Padded(new Insets(0, 0, 0, 10)).Sized(width, RibbonHeight).On(new Painted(new RibbonBand(tone)));

    /// <summary>
    /// How a feature works, in steps that pop in one by one on paper, under a ribbon in the feature's tone. A tap skips that,
    /// and the next one closes.
    /// </summary>
    public static Modal InfoPage(Phrase title, Action onClose, Tone tone, params (IElement Picture, Phrase Text)[] steps)
    {
        const float belowBox = 96;
        var page = Dialog(title, onClose: null, Tone.Blue, tone,
                steps.Select((step, i) => InfoStep(step.Picture, step.Text, pictureFirst: i % 2 == 0).PoppingIn((i + 1) * InfoStepDelay)))
            .Decorated(TapToContinue().FadingIn((steps.Length + 1) * InfoStepDelay).Pinned(Anchors.Bottom, y: -belowBox));
        var entrance = new UIAnimationGroup(page.Box.Children.Select(child => child.Get<UIAnimationBase>()).OfType<UIAnimationBase>());
        var taps = page.Attach(new UIInfoAnimationController(entrance, onClose));
        return page.Holding(TapArea(taps.CheckCompleted).Named("Continue"));
    }

    public static Pile TapToContinue() => Layered(Lettering(Strings.Ui.TapToContinue).Pulsing());

    private static Stack InfoStep(IElement picture, Phrase text, bool pictureFirst)
    {
        const float artWidth = 210, wordsWidth = DialogWidth - artWidth - 2 * 30 - 18;
        IElement art = new FitBox(picture, artWidth).Wide(artWidth), words = Text(TextStyles.Strong, text).Wrapping(wordsWidth).Wide(wordsWidth);
        return Row(pictureFirst ? [art, words] : [words, art]).Padded(30, 18).FullWidth().On(Card());
    }
}

namespace Boltwick.Game.Ui;

public static partial class Kit
{
    private const float TabHeight = 108;
    private const float RestingTabHeight = 92;
    private const float TabGap = 10;

    private static readonly Chunk RestingTab = new(Tone.Indigo, 34, Lip: 4) { Glossy = false, CastsShadow = false, Rim = 2 };

    /// <summary>The trough that a row of tab buttons lies in.</summary>
    public static Stack TabBar(params IEnumerable<IElement> buttons) => Row(buttons).Spaced(TabGap).Padded(TabGap)
        .On(new Painted(new Plate(Tone.Indigo.Edge, 46) { Edge = Tone.Indigo.Edge.Darker(0.3f), Sunk = 5 }));

    /// <summary>The width of each of so many buttons in a <see cref="TabBar"/> of that width.</summary>
    public static float TabWidth(float barWidth, int count) => (barWidth - TabGap * (count + 1)) / count;

    /// <summary>A tab that its owner drives; a <see cref="TabStrip"/> makes its own.</summary>
    public static GeneralTabButton TabButton(Tone tone, float width = 300) =>
        new GeneralTabButton(new Vector2(width, TabHeight), RaisedTab(tone), RestingTab, Text(RestingTabTitle),
            (RaisedTabTitle(tone), RestingTabTitle))
        {
            isShowTransition = true,
            activeHeight = TabHeight,
            inActiveHeight = RestingTabHeight,
        }.With(new GeneralTabButtonAnimFromScale(GeneralTabButtonEffectType.TitleFromScale));

    /// <summary>The same look, for a <see cref="UITabGroup"/>.</summary>
    public static UITabButton GroupTabButton(Phrase title, Tone tone, float width = 300) => new UITabButton(
        TabFace(Text(RaisedTabTitle(tone), title), RaisedTab(tone), width, TabHeight),
        TabFace(Text(RestingTabTitle, title), RestingTab, width, RestingTabHeight)).Sized(width, TabHeight).Named(title.Key);

    private static TextStyle RestingTabTitle => TextStyles.Lettering with { Color = Tone.Indigo.Light.Lighter(0.6f) };

    private static TextStyle RaisedTabTitle(Tone tone) => TextStyles.Lettering with { OutlineColor = tone.Edge };

    private static Chunk RaisedTab(Tone tone) => new(tone, 36, Lip: 9) { CastsShadow = false };

    private static Pile TabFace(Label title, Chunk look, float width, float height) =>
        Layered(title.Fitting(width - 40).At(0, 4)).Sized(width, height).On(new Painted(look));
}

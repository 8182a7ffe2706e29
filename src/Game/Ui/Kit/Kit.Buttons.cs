namespace Boltwick.Game.Ui;

public static partial class Kit
{
    private const float ButtonHeight = 156;
    private const float SmallButtonHeight = 108;

    /// <summary>Makes anything a button that gives under the finger and clicks.</summary>
    public static VXButton Tappable(Action? action, IElement look)
    {
        var button = new VXButton(action, look).With(new ButtonAnim
        {
            btnSound = Sfx.Button,
            pressAnimType = ButtonAnim.PressAnimType.Scale,
            pressedTargetScale = new Vector2(0.93f),
            pressAnimTime = 0.08f,
            releaseAnimEasingType = Ease.OutBack,
            showAnimType = ButtonAnim.ShowAnimType.FromScale,
            showAnimEasingType = Ease.OutBack,
            hideAnimType = ButtonAnim.HideAnimType.ToScale,
            hideAnimTime = 0.2f,
        });
        button.Setup();
        return button;
    }

    /// <summary>Fills its parent and takes a tap without any look or sound: "tap to continue".</summary>
    public static VXButton TapArea(Action action) => new(action, new Node().Filling());

    /// <param name="captions">Buttons that stand in for one another, whose faces shrink alike to fit the widest.</param>
    public static VXButton Button(Action? action, Tone tone, Phrase text, float width = 480, FitGroup? captions = null) =>
        Button(action, tone, Text(TextStyles.Button, text), width, captions);

    public static VXButton Button(Action? action, Tone tone, IElement face, float width = 480, FitGroup? captions = null) =>
        Chunky(action, new Chunk(tone, 52), face, new Vector2(width, ButtonHeight), captions);

    /// <param name="captions">Buttons that stand in for one another, whose faces shrink alike to fit the widest.</param>
    public static VXButton SmallButton(Action? action, Tone tone, Phrase text, float width = 280, FitGroup? captions = null) =>
        SmallButton(action, tone, Text(TextStyles.Lettering, text), width, captions);

    public static VXButton SmallButton(Action? action, Tone tone, IElement face, float width = 280, FitGroup? captions = null) =>
        Chunky(action, new Chunk(tone, 36, Lip: 9), face, new Vector2(width, SmallButtonHeight), captions);

    /// <summary>A coin and a price, which reads as unaffordable while the player is short of coins.</summary>
    public static VXButton PriceButton(Action? action, CoinPrice price, float width = 480) =>
        Button(action, Tone.Green, Row(Icon(Art.Icons.Coin, 84), price), width);

    /// <summary>An amount of coins to pay: set its <see cref="CoinPrice.Amount"/>.</summary>
    public static CoinPrice Price() => new(Number());

    public static VXButton AdButton(Action? action, Phrase text, float width = 480) =>
        Button(action, Tone.Orange, Row(Icon(Art.Icons.Video, 84), Text(TextStyles.Button, text)), width);

    public static VXButton IconButton(Action? action, Tone tone, Artwork icon, float size = 120) =>
        Chunky(action, new Chunk(tone, size * 0.3f, Lip: size * 0.07f), Icon(icon, size * 0.62f), new Vector2(size));

    public static VXButton RoundButton(Action? action, Tone tone, Artwork icon, float size = 112) =>
        Chunky(action, new Chunk(tone, size / 2, Lip: size * 0.06f), Icon(icon, size * 0.52f), new Vector2(size));

    public static VXButton CloseButton(Action action) => RoundButton(action, Tone.Red, Art.Icons.Close).Named("Close");

    public static VXButton InfoButton(Action action) => RoundButton(action, Tone.Blue, Art.Icons.Info, 96).Named("Info");

    /// <summary>The quiet way out, under a loud button: "No, thanks".</summary>
    public static VXButton TextButton(Action action, Label text) => Tappable(action, Layered(text).Padded(40, 18));

    private static VXButton Chunky(Action? action, Chunk look, IElement face, Vector2 size, FitGroup? captions = null) =>
        Tappable(action, new FitBox(face.Edged(look.Tone), size.X - MathF.Min(look.Radius, size.X * 0.3f), group: captions)
            .Padded(new Insets(0, 0, 0, look.Lip)).Sized(size.X, size.Y).On(new Painted(look)));
}

namespace Boltwick.Game.Ui;

public static partial class Kit
{
    private const float RaysTurnTime = 24;

    public static Sprite Icon(Artwork? art = null, float size = 76) => new Sprite(art).Sized(size);

    /// <param name="size">Of its longer side.</param>
    public static Sprite Picture(Artwork art, float size) => new(art) { Size = art.Size * size / MathF.Max(art.Size.X, art.Size.Y) };

    /// <summary>A slowly turning sunburst.</summary>
    public static Node Rays(float size) => new Node { Tint = Palette.Sunlight }.Sized(size).Holding(
        Icon(Art.Fx.Glow, size).Faded(0.8f),
        Icon(Art.Fx.Rays, size).Faded(0.85f).Spinning(RaysTurnTime));

    /// <summary>Gives the element back inside a holder, with a sunburst behind it that takes no room.</summary>
    public static Pile Glowing(this IElement element, float spread = 1.6f) =>
        Layered(Rays(MathF.Max(element.Node.Width, element.Node.Height) * element.Node.Zoom * spread).Pinned(Anchors.Center), element);

    public static Sprite Spinner(float size = 120) => Icon(Art.Icons.Spinner, size).Spinning(1.1f).Named("Spinner");

    /// <summary>A burst and a short rain over the whole picture, whenever it is enabled. Put it last in a popup's root.</summary>
    public static Node Confetti() => new Node().Filling().Holding(
        new Particles(Effects.ConfettiBurst, playOnEnable: true).At(0, 200),
        new Particles(Effects.ConfettiRain, playOnEnable: true).Pinned(Anchors.Top, y: 30));

    /// <summary>Twinkles over a square in the middle of its parent.</summary>
    public static Particles Sparkles(float size) =>
        new Particles(Effects.Glitter with { Area = new Vector2(size) }, playOnEnable: true).Pinned(Anchors.Center);

    /// <summary>Throws a few stars from the element, over all panels.</summary>
    public static void Sparkle(this IElement element) =>
        Particles.Spawn(Effects.SparkleBurst, GUIManager.Instance.root, element.Node.WorldPosition).Sorting = GuiOrder.Rewards;

    /// <summary>Grows from nothing with a little overshoot, now.</summary>
    public static Tween PopIn(this IElement element, float time = 0.3f)
    {
        element.Node.StopTweens(Channels.Scale);
        element.Node.UniformScale = 0;
        return element.ScaleTo(1, time, Ease.OutBack);
    }

    /// <summary>A quick swell, for a counter or a tile that has just changed.</summary>
    public static Tween Bump(this IElement element, float amount = 0.18f)
    {
        element.Node.StopTweens(Channels.Scale);
        element.Node.UniformScale = 1;
        return element.PunchScale(amount, 0.3f);
    }

    extension<T>(T element) where T : IElement
    {
        /// <summary>Pops in whenever it is enabled.</summary>
        public T PoppingIn(float delay = 0) => element.With(new UIAnimationFromScale { delayAnimTime = delay, easeType = Ease.OutBack });

        public T FadingIn(float delay = 0) => element.With(new UIAnimationFadeAlpha { delayAnimTime = delay });

        public T Pulsing(float scale = 1.06f, float time = 0.6f) =>
            element.With(new UIAnimationScaleLoop { maxScale = scale, animTime = time, easeType = Ease.InOutSine });

        /// <summary>Floats up and down from where it stands now.</summary>
        public T Bobbing(float height = 14, float time = 1.1f) => element.With(new UIAnimationMoveToLoop
        {
            initLocalPos = element.Node.Position,
            targetLocalPos = element.Node.Position + new Vector2(0, height),
            animTime = time,
            easeType = Ease.InOutSine,
        });

        /// <param name="turnTime">Seconds for one clockwise turn.</param>
        public T Spinning(float turnTime)
        {
            var node = element.Node;
            return element.With(new EveryFrame(() => node.Rotation = (node.Rotation - 360 * Time.UnscaledDelta / turnTime) % 360));
        }
    }
}

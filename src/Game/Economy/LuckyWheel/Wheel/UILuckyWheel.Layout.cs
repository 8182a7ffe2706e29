namespace Boltwick.Game.Economy;

partial class UILuckyWheel<T>
{
    /// <summary>Of the whole wheel in pixels. <c>Zoomed</c> gives it another size.</summary>
    public const float Diameter = 800;

    private const float FaceDiameter = 690;
    private const float SlotRadius = 232;

    /// <param name="centerArrow">The arrow stands on the hub and points up, instead of hanging over the rim.</param>
    /// <param name="initAngleOffset">Degrees clockwise from the arrow to the first slot.</param>
    protected UILuckyWheel(IEnumerable<T> items, bool centerArrow = false, float initAngleOffset = 0)
    {
        (Items, this.centerArrow, this.initAngleOffset) = ([.. items], centerArrow, initAngleOffset);
        arrowBody = new Sprite(Art.Wheel.Arrow).Pivoted(new Vector2(0.5f, 0.66f)).Turned(centerArrow ? 180 : 0);
        Content = new Node().Sized(Diameter).Holding(
            wheelContainer = new Node().Holding(
                [new Painted(new WheelFace(Items.Count)).Sized(FaceDiameter).Turned(-initAngleOffset), .. Items]),
            new Sprite(Art.Wheel.Rim),
            lights = new Sprite(Art.Wheel.Lights1),
            new Sprite(Art.Wheel.Hub),
            pointArrow = new Node().At(0, centerArrow ? 0 : Diameter / 2).Holding(arrowBody));
        Reposition(SlotRadius);
    }
}

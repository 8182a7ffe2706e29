/*
 * Draws a jointed figure from separate pictures and moves it with endless back-and-forth tweens
 * chosen by mood. Both a new mood and a new showing go through Animate, which first clears all
 * movement with Rest and then starts the tweens of the current mood. Hiding the figure only clears
 * the movement; the mood is kept for the next showing.
 */
namespace Boltwick.Game.Ui;

/// <summary>Bolt the builder. He breathes and blinks by himself, and keeps up a mood until he is given another.</summary>
public sealed class Mascot : Component
{
    private const float BlinkEvery = 3.2f;
    private const float BlinkTime = 0.12f;

    private static readonly Vector2 CanvasSize = new(400, 480);

    private readonly Node figure, head, leftArm, rightArm;
    private readonly Sprite face;
    private Mood mood;

    /// <summary>
    /// The parts are laid out on the 400 by 480 canvas and zoomed as a whole, so a height of 240
    /// gives a zoom of 0.5 and leaves the joints as they are.
    /// </summary>
    public Mascot(Mood mood = Mood.Idle, float height = 480)
    {
        this.mood = mood;
        Content = new Node { Size = CanvasSize }.Zoomed(height / CanvasSize.Y).Holding(
            figure = Part(Art.Mascot.Body, 200, 474).Holding(
                head = Part(Art.Mascot.Head, 200, 262).Holding(face = new Sprite(Art.Mascot.FaceHappy)),
                leftArm = Part(Art.Mascot.ArmLeft, 148, 290),
                rightArm = Part(Art.Mascot.ArmRight, 252, 290)));
    }

    public enum Mood { Idle, Win, Lose, Warning }

    /// <summary>Just his face, for a speech bubble.</summary>
    public static Node Portrait(float size) => new Node().Sized(290).Zoomed(size / 290)
        .Holding(new Sprite(Art.Mascot.Head).At(0, -92).Holding(new Sprite(Art.Mascot.FaceHappy)));

    /// <summary>
    /// While the figure is not running the mood is only stored, and OnEnable starts it later.
    /// </summary>
    public void Play(Mood next)
    {
        mood = next;
        if (IsRunning) Animate();
    }

    protected override void OnEnable() => Animate();

    protected override void OnDisable() => Rest();

    /// <summary>The parts share one canvas; each turns about its joint, given in that canvas's pixels with Y down.</summary>
    private static Sprite Part(Artwork art, float x, float y)
    {
        // Turns canvas pixels into fractions with Y up: the head's joint (200, 262) becomes (0.5,
        // 0.454). Anchor and pivot are the same point, so a part at position zero sits where it
        // was drawn.
        var joint = new Vector2(x / CanvasSize.X, 1 - y / CanvasSize.Y);
        return new Sprite(art) { Anchor = joint, Pivot = joint };
    }

    /// <summary>
    /// Sets the starting angle at once, then swings to the other and back without end; the time is
    /// for one way.
    /// </summary>
    private static void Swing(Node part, float from, float to, float time)
    {
        part.Rotation = from;
        part.RotateTo(to, time, Ease.InOutSine).Yoyo();
    }

    /// <summary>
    /// Undoes whatever a mood may have changed in the four moving parts. The face keeps its
    /// picture, which Pose replaces.
    /// </summary>
    private void Rest()
    {
        StopRoutines();
        foreach (var part in (ReadOnlySpan<Node>)[figure, head, leftArm, rightArm])
        {
            part.StopTweens();
            (part.Position, part.Rotation, part.Scale) = (default, 0, Vector2.One);
        }
    }

    private void Animate()
    {
        // Without this the endless tweens and the blinking of the last mood would run on beneath
        // the new one.
        Rest();
        switch (mood)
        {
            case Mood.Win:
                Pose(Art.Mascot.FaceCheer, nod: (-5, 5), arms: (85, 115), beat: 0.3f);
                figure.MoveYTo(36, 0.3f, Ease.OutQuad).Yoyo();
                break;
            case Mood.Lose:
                Pose(Art.Mascot.FaceSad, nod: (4, 8), arms: (-10, -6), beat: 1.4f);
                figure.ScaleTo(new Vector2(1.02f, 0.96f), 1.4f, Ease.InOutSine).Yoyo();
                break;
            case Mood.Warning:
                Pose(Art.Mascot.FaceWorried, nod: (-6, 6), arms: (45, 70), beat: 0.28f);
                break;
            default:
                Pose(Art.Mascot.FaceHappy, nod: (-2, 2), arms: (0, 7), beat: 1.2f);
                figure.ScaleYTo(1.02f, 1.2f, Ease.InOutSine).Yoyo();
                // Only this mood blinks, as Blink puts the happy face back after each one.
                Run(Blink());
                break;
        }
    }

    /// <param name="arms">Degrees that they are raised by.</param>
    private void Pose(Artwork expression, (float From, float To) nod, (float From, float To) arms, float beat)
    {
        face.Art = expression;
        // The head takes two beats for each swing, so it nods at half the pace of the arms.
        Swing(head, nod.From, nod.To, beat * 2);
        // The left arm gets the negated angles, which mirrors the right one.
        Swing(leftArm, -arms.From, -arms.To, beat);
        Swing(rightArm, arms.From, arms.To, beat);
    }

    private IEnumerator<Wait> Blink()
    {
        // Ends only when Rest stops the routines.
        while (true)
        {
            yield return Wait.Seconds(BlinkEvery);
            face.Art = Art.Mascot.FaceBlink;
            yield return Wait.Seconds(BlinkTime);
            face.Art = Art.Mascot.FaceHappy;
        }
    }
}

/*
 * Builds the toolbox's node tree and its closing animation. The nesting keeps movements apart:
 * Jolt punches the body, while the closing clip scales the squash node inside it, so neither
 * overwrites the other. Close shows the lid and plays the clip, which calls CloseFx at the slam.
 */
namespace Boltwick.Game.Gameplay;

partial class Toolbox
{
    private const float HoleWidth = 80;
    private const float HoleGap = 40;
    private const float Height = 190;

    /// <summary>Seconds into the closing at which the lid hits the box.</summary>
    private const float Slam = 0.12f;

    public Toolbox(ObjConfig cfg, ToolboxData data)
    {
        var count = data.HoleConfigs.Count;
        (this.data, Color, Tone) = (data, data.Color, cfg.GetTone(data.Color));
        // Each hole has a gap on both sides, plus 20 for the rim: three holes give 240 + 160 + 20
        // = 420, with centres at -120, 0 and 120.
        Width = HoleWidth * count + HoleGap * (count + 1) + 20;
        _holes = [.. Enumerable.Range(0, count)
            .Select(index => new ScrewHole().At((index - (count - 1) / 2f) * (HoleWidth + HoleGap), -2))];

        var (squash, tick) = (new Node(), Icon(Art.Icons.Check, 104).At(0, 8 - Height / 2));
        highlight = new Painted(new Plate(Tone.Gold.Light, 58)).Sized(Width + 34, Height + 34).Inactive();
        highlight.Attach(new Animator(new Clip("pulse", 1).Looping().Alpha(highlight, 0.35f, 1, 0.35f)) { Default = "pulse" });
        Content = new Node { IsSortingGroup = true }.Sorted(PlayOrder.Toolboxes).Holding(body = new Node().Holding(squash.Holding(
            highlight,
            new Painted(new HandleLook(Tone)).Sized(MathF.Min(190, Width - 50), 110).At(0, Height / 2 + 2),
            new Painted(new ToolboxLook(Tone, IsLid: false)).Sized(Width, Height),
            new Node().Holding(_holes),
            lid = new Node().At(0, Height / 2).Inactive().Holding(
                new Painted(new ToolboxLook(Tone, IsLid: true)).Sized(Width, Height).At(0, -Height / 2), tick))));

        // The lid's node sits on the top edge and its picture hangs below, so scaling its height
        // pulls it down like a shutter. Width and height swell in opposition, which makes the box
        // seem to keep its volume.
        animator = Node.Attach(new Animator(new Clip(Closing, 0.4f)
            .ScaleY(lid, (0, 0), (Slam, 1, Ease.InQuad))
            .ScaleY(squash, (0, 1), (Slam, 1.08f), (Slam + 0.06f, 0.84f), (0.3f, 1.06f), (0.4f, 1))
            .ScaleX(squash, (0, 1), (Slam, 0.97f), (Slam + 0.06f, 1.1f), (0.3f, 0.97f), (0.4f, 1))
            .Scale(tick, (0, 0), (Slam, 0), (0.32f, 1, Ease.OutBack))
            .Event(Slam, CloseFx)));
    }
}

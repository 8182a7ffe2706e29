namespace Boltwick.Game.Ui;

/// <summary>The red dot that asks for attention. It pins itself to its parent's top right corner and starts hidden.</summary>
public sealed class NoticeBadge : Component
{
    private const int MostShown = 99;

    private readonly Label count;
    private readonly Sprite mark;

    public NoticeBadge(Tone? tone = null, float size = 62) => Content =
        Layered(mark = Icon(Art.Icons.Exclamation, size * 0.6f), count = Text(TextStyles.OnChip with { Size = size * 0.55f }).Fitting(size * 0.72f))
            .Sized(size)
            .On(new Painted(new Plate((tone ?? Tone.Red).Body, size / 2) { Edge = Color.White, Rim = 5, CastsShadow = true }))
            .Pinned(Anchors.TopRight, -size / 4, -size / 4).PoppingIn().Inactive();

    /// <summary>An exclamation mark, or nothing.</summary>
    public void Show(bool on) => (mark.Active, count.Active, Active) = (true, false, on);

    /// <summary>A number, or nothing for 0.</summary>
    public void Show(int number)
    {
        count.Text = number > MostShown ? $"{MostShown}+" : $"{number}";
        (mark.Active, count.Active, Active) = (false, true, number > 0);
    }
}

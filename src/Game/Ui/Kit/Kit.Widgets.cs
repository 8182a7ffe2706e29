namespace Boltwick.Game.Ui;

public static partial class Kit
{
    /// <summary>A clock and a countdown on a dark chip.</summary>
    public static UIClockTimer TimerChip()
    {
        var label = Text(TextStyles.OnChip);
        var (running, stopped) = (Icon(Art.Icons.Clock, 72), Icon(Art.Icons.Clock, 72).Inactive());
        stopped.Greyed = true;
        var chip = Row(label).Padded(new Insets(66, 0, 28, 0)).Tall(62).On(Chip()).Holding(Layered(running, stopped).Pinned(Anchors.Left, 18, 3));
        return new UIClockTimer(label, chip, running, stopped);
    }

    /// <summary>A bare countdown, for a <see cref="HomeButton"/> or another dark chip.</summary>
    public static UITimer Countdown() => new(ChipText());

    public static Label ChipText(Phrase text = default) => Text(TextStyles.OnChip with { Size = 31 }, text);

    /// <summary>A word on a coloured pill: "New", "Best value".</summary>
    public static Stack Tag(Tone tone, Phrase text = default) => Row(Text(TextStyles.Small, text).Edged(tone))
        .Padded(new Insets(24, 0, 24, 5)).Tall(62).On(new Painted(new Chunk(tone, 26, Lip: 4) { Rim = 4 }));

    /// <summary>A currency's icon at the head of a cream pill with the amount in it.</summary>
    public static Pile Counter(IElement icon, IElement amount, float width = 260) =>
        new FitBox(amount, width - 96).Padded(new Insets(62, 0, 16, 0)).Sized(width, 76)
            .On(new Painted(new Plate(Palette.Paper, 38) { Edge = Tone.Wood.Body, Rim = 4, CastsShadow = true }))
            .Holding(icon.Pinned(Anchors.Left, 20));

    /// <summary>One line to type in, sunk into the paper, perhaps with an icon at its head.</summary>
    public static InputField TextField(Phrase placeholder, int limit, float width = DialogWidth, Artwork? icon = null)
    {
        var field = new InputField(TextStyles.Body, placeholder)
        {
            CharacterLimit = limit,
            Padding = new Insets(icon == null ? 32 : 116, 8, 32, 8),
        };
        if (icon != null) field.Add(Icon(icon, 68).Docked(Anchors.Left, 28));
        return field.Sized(width, 116).On(Well());
    }

    /// <summary>What a list shows while it has nothing in it.</summary>
    public static Stack EmptyNote(Artwork picture, Label text) => Column(Picture(picture, 240).Faded(0.9f), text);
}

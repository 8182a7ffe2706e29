/*
 * Checks that every figure in the book gives a sound layout, and that the Maker turns a brief into
 * a level that is valid and repeatable.
 */
namespace Boltwick.LevelMaker.Tests.Making;

public class MakerTests
{
    [Fact]
    public void EveryFigureCanBeScrewedTogether() => Assert.Empty(
        from figure in FigureBook.All
        from variant in new[] { figure, figure.WithoutDetails().Mirrored() }
        from fault in LayoutCheck.Faults(Layout.Bare(variant))
        select $"{figure.Name}: {fault}");

    [Fact]
    public void ALevelWithEveryMechanicIsValidOnceStoredAndTheSameEachTime()
    {
        var house = FigureBook.All.Single(figure => figure.Name == "house");
        var brief = new Brief(Seed: 1, house, Palette.All[0], Screws: 60, Layers: 8)
        {
            WinRate = 0.5f,
            Mechanics = [.. Curriculum.Lessons.Values],
        };

        var text = Made(brief);

        // The level is checked after writing and parsing, so anything lost in the file would show.
        Assert.Empty(Validator.Faults(LevelFile.Parse(text)));
        Assert.Equal(brief.Mechanics.Order(), Validator.MechanicsOf(LevelFile.Parse(text)).Order());
        Assert.Equal(text, Made(brief));
    }

    /// <summary>
    /// The type assertion also stops the test if no level was made.
    /// </summary>
    private static string Made(Brief brief) => LevelWriter.Write(Assert.IsType<LevelData>(new Maker(brief).Make()));
}

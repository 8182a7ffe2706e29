/*
 * Searches for a level whose measured win rate is close to the brief's. Make goes through up to
 * eight layouts, finds several teardowns for each, and tries several colourings on each teardown.
 * Games of the greedy player measure the colourings that pass the screw checks, and the result
 * steers pressure, which later tries carry on from. Only a faultless level with a smaller miss
 * replaces best, so the closest find is returned even if the search runs out.
 */
using Boltwick.Game;

namespace Boltwick.LevelMaker.Making;

/// <summary>Makes the level that a brief asks for: lays it out, then tries colourings until one is as hard as wanted.</summary>
public sealed class Maker(Brief brief)
{
    private const int Layouts = 8;
    private const int TeardownsPerLayout = 4;
    private const int ColouringsPerTeardown = 14;
    private const int QuickGames = 16;
    private const int CarefulGames = 160;
    private const float QuickTolerance = 0.2f;
    private const float Tolerance = 0.045f;
    private const float EnoughScrews = 0.9f;
    private const float TimeToSpare = 1.25f;

    private readonly Random random = new(brief.Seed);

    /// <summary>
    /// From 0 to 1, steered towards the brief's win rate: it sets the number of colours and the use of the queue.
    /// </summary>
    private float pressure = 1.2f - brief.WinRate;

    private (LevelData? Level, float Miss) best = (null, float.MaxValue);

    /// <summary>Why the latest attempt was thrown away.</summary>
    public string LastFault { get; private set; } = "the boards never settle";

    /// <summary>Null if no attempt was valid.</summary>
    public LevelData? Make()
    {
        // Integer division loosens the demand after every second layout: 0.045 for the first two,
        // then 0.09, 0.135 and 0.18. A miss of 0.08 is thus worked on through two layouts and then
        // accepted.
        for (var attempt = 0; attempt < Layouts && best.Miss > Tolerance * (1 + attempt / 2); attempt++) TryLayout();
        return best.Level;
    }

    private void TryLayout()
    {
        var layout = LayOut();
        if (!Passes(LayoutCheck.Faults(layout))) return;
        var atlas = new BoardAtlas(layout);
        for (var attempt = 0; attempt < TeardownsPerLayout && best.Miss > Tolerance; attempt++)
        {
            var mechanics = new Mechanics(brief, layout.ScrewDatas, random);
            // Linked screws leave in one tap, so the teardown has to be searched with the ropes in
            // place. The other kinds are fitted afterwards to the taps it finds.
            mechanics.TieRopes(new EstimatedBoards(atlas).Covered);
            var teardown = Teardown.Find(layout with { ScrewDatas = [.. mechanics.Screws] }, atlas, pressure, random);
            if (teardown == null) continue;
            mechanics.AddTheRest(teardown);
            TryColourings(layout, mechanics, teardown, atlas);
        }
    }

    private LevelData LayOut()
    {
        var area = LayoutCheck.AreaFor(brief.IsLesson);
        var figure = brief.Figure;
        var isTooMuch = ScrewPlacer.FewestScrews(figure.Boards) > brief.Screws * 0.8f || figure.Bounds.Height > area.Height;
        if (isTooMuch) figure = figure.WithoutDetails();
        figure = (random.OneIn(2) ? figure.Mirrored() : figure).CenteredIn(area);

        return (brief.IsLesson ? Layout.Of(figure, brief.Palette, brief.Screws) : DeepEnough(figure)) with
        {
            Difficulty = brief.Difficulty,
            NewMechanic = brief.NewMechanic,
            TutorialTextLs = brief.IsLesson ? Strings.Hints.Named(brief.NewMechanic.ToString()) : default,
        };
    }

    /// <summary>With the brief's layers, or more if those have no room for its screws.</summary>
    private LevelData DeepEnough(Figure figure)
    {
        // Each round draws new scenery. The layer limit is tested for equality, so the brief must
        // start at or below it for the loop to be sure of an end.
        for (var layers = brief.Layers; ; layers++)
        {
            var layout = Layout.Of(Scenery.Deepened(figure, layers, brief.IsMounted, random), brief.Palette, brief.Screws);
            if (layout.ScrewDatas.Count >= brief.Screws * EnoughScrews || layers == LevelData.LayerCount) return layout;
        }
    }

    private void TryColourings(LevelData layout, Mechanics mechanics, Teardown teardown, BoardAtlas layoutAtlas)
    {
        var atlas = layoutAtlas;
        for (var attempt = 0; attempt < ColouringsPerTeardown && best.Miss > Tolerance; attempt++)
        {
            // The random fraction turns rounding into odds: 60 screws and a pressure of 0.5 give 3
            // + 2 + 2.5 plus up to 1, cut to a whole number, so 7 or 8 colours equally often.
            var colors = Math.Min(3 + brief.Screws / 30 + (int)(pressure * 5 + random.NextSingle()), 10);
            var parked = Math.Min(1 + (int)(pressure * 4 + random.NextSingle()), layout.DefaultQueueHole - 1);
            var colouring = new Colouring(teardown, colors, parked, brief.Mechanics.Contains(NewMechanic.ShapedScrew), random);
            var level = Assembled(layout, mechanics, teardown, colouring);
            if (!Passes(Validator.ScrewFaults(level))) continue;

            // Chains reorder the screws, which the atlas knows by number.
            if (mechanics.Chains.Count > 0 && atlas == layoutAtlas) atlas = new BoardAtlas(level);
            var excess = GreedyPlayer.WinRate(level, atlas, QuickGames, random) - brief.WinRate;
            // A colouring that is far off after the quick games only steers the pressure. While
            // nothing is kept yet, even a poor one gets the careful games, so that there may be
            // something to return.
            if (MathF.Abs(excess) < QuickTolerance || best.Level == null)
            {
                excess = GreedyPlayer.WinRate(level, atlas, CarefulGames, random) - brief.WinRate;
                if (MathF.Abs(excess) < best.Miss) KeepIfProved(level, MathF.Abs(excess));
            }
            // Too many wins raise the pressure: 0.7 where 0.5 was wanted adds 0.05 for the next
            // try.
            pressure = Maths.Clamp01(pressure + excess / 4);
        }
    }

    private void KeepIfProved(LevelData level, float miss)
    {
        if (brief.Mechanics.Contains(NewMechanic.TimeLimit))
        {
            // Rounded up to whole tens: a proof of 100 seconds gives 125, so a limit of 130. It is
            // set before the validator runs, which then judges the level with its limit.
            level = level with { TimeLimit = (int)MathF.Ceiling(Proof.Of(level).Seconds * TimeToSpare / 10) * 10 };
        }
        if (Passes(Validator.Faults(level))) best = (level, miss);
    }

    private bool Passes(IEnumerable<string> faults)
    {
        if (faults.FirstOrDefault() is not { } fault) return true;
        LastFault = fault;
        return false;
    }

    private static LevelData Assembled(LevelData layout, Mechanics mechanics, Teardown teardown, Colouring colouring)
    {
        var screws = mechanics.Screws.Select((record, screw) =>
        {
            // A swap pair trades looks with every tap until the first of the two is taken.
            var partner = Puzzle.PartnerOf(mechanics.Screws, screw);
            // With taps 3 and 7 the looks trade three times before the first is taken, so each
            // screw starts in the other's paint and shows its own by then.
            var startsSwapped = record is SwapScrewData && Math.Min(teardown.TapOf(screw), teardown.TapOf(partner)) % 2 == 1;
            return colouring.Painted(record, startsSwapped ? partner : screw);
        }).ToArray();

        foreach (var (held, children) in mechanics.Chains)
        {
            screws[held] =
                (ChainedScrewData)screws[held] with { Screws = [.. children.Select(child => (ScrewData)screws[child])] };
        }
        var chained = mechanics.Chains.Values.SelectMany(children => children).ToHashSet();
        var level = layout with
        {
            ToolboxDatas = colouring.Toolboxes,
            ScrewDatas = [.. screws.Where((_, screw) => !chained.Contains(screw))],
        };
        // Taps use the layout's numbers, but moving children into their holders changes the order,
        // so the first screw of each tap is looked up again in the finished level.
        var built = level.AllScrews().ToList();
        return level with { Solution = [.. teardown.Taps.Select(tap => built.IndexOf(screws[tap[0]]))] };
    }
}

namespace Boltwick.LevelMaker.Rules;

/// <summary>The rules of play without time: each tap is followed to where everything has landed.</summary>
public sealed class Puzzle
{
    private const int DriveTypes = 3;

    private readonly LevelData level;
    private readonly IBoards boards;
    private readonly IReadOnlyList<ScrewDataBase> screws;

    /// <summary>What each screw needs of a hole: its colour and drive type as one number.</summary>
    private readonly int[] fits;

    /// <summary>Ice pieces left, a bomb's count, or 1 for a closed shutter.</summary>
    private readonly int[] counters;

    /// <summary>The screws that must go first: a lock's key, a chain's children.</summary>
    private readonly ScrewSet[] needs;

    /// <summary>The other screw of a linked or swap pair, else the screw itself.</summary>
    private readonly int[] partners;

    private readonly ScrewSet special;
    private readonly List<int> holes = [];
    private readonly List<int> queue = [];
    private int toolbox;

    public Puzzle(LevelData level, IBoards boards)
    {
        this.level = level;
        this.boards = boards;
        screws = level.AllScrews();
        fits = [.. screws.Select(screw => FitOf(screw.Color, screw.DriveType))];
        counters = [.. screws.Select(StartCount)];
        needs = [.. screws.Select(NeedsOf)];
        partners = [.. screws.Select((_, index) => PartnerOf(screws, index))];
        special = ScrewSet.Where(screws, screw => screw is not ScrewData);
        Left = ScrewSet.Where(screws, _ => true);
        OpenToolbox();
    }

    /// <summary>The screws that have not been taken.</summary>
    public ScrewSet Left { get; private set; }

    public bool IsWon => !IsLost && toolbox == level.ToolboxDatas.Count;
    public bool IsLost { get; private set; }
    public int ToolboxesDone => toolbox;
    public int FreeQueueHoles => level.DefaultQueueHole - queue.Count;

    /// <summary>The screws that a tap would take now.</summary>
    public ScrewSet Takeable
    {
        get
        {
            if (IsLost) return default;
            var takeable = Left - boards.Covered;
            foreach (var screw in takeable & special)
            {
                if (IsHeld(screw)) takeable = takeable.Without(screw);
            }
            return takeable;
        }
    }

    public static int PartnerOf(IReadOnlyList<ScrewDataBase> screws, int index)
    {
        if (screws[index] is not (LinkedScrewData or SwapScrewData)) return index;
        return Enumerable.Range(0, screws.Count).FirstOrDefault(other => other != index && (screws[index], screws[other]) switch
        {
            (LinkedScrewData a, LinkedScrewData b) => a.LinkId == b.LinkId,
            (SwapScrewData a, SwapScrewData b) => a.LinkId == b.LinkId,
            _ => false,
        }, index);
    }

    public bool FitsToolbox(int screw) => holes.Contains(fits[screw]);

    public bool HasLikeInQueue(int screw) => queue.Contains(fits[screw]);

    /// <summary>How many queue holes tapping this screw would fill.</summary>
    public int QueueCost(int screw)
    {
        var cost = FitsToolbox(screw) ? 0 : 1;
        if (screws[screw] is not LinkedScrewData) return cost;
        var other = fits[partners[screw]];
        return cost + (holes.Count(hole => hole == other) > (other == fits[screw] ? 1 : 0) ? 0 : 1);
    }

    /// <summary>Taps until this screw explodes, if it is a bomb.</summary>
    public int? FuseOf(int screw) => screws[screw] is BombScrewData ? counters[screw] : null;

    /// <summary>False if the tap takes nothing.</summary>
    public bool Tap(int screw)
    {
        if (!Takeable.Has(screw)) return false;
        ReadOnlySpan<int> taken = screws[screw] is LinkedScrewData ? [screw, partners[screw]] : [screw];
        foreach (var index in taken)
        {
            Left = Left.Without(index);
            if (!holes.Remove(fits[index])) queue.Add(fits[index]);
        }

        // The game forgives a full queue that the next toolbox empties in time; a solution does not count on that.
        IsLost = FreeQueueHoles <= 0;

        // The other screws react in the instant of the tap, before any board has moved.
        foreach (var other in Left & special) React(other);
        boards.Release(taken);

        while (holes.Count == 0 && toolbox < level.ToolboxDatas.Count)
        {
            toolbox++;
            OpenToolbox();
        }
        return true;
    }

    private static int FitOf(ObjColor color, ScrewDriveType drive) => (int)color * DriveTypes + (int)drive;

    private static int StartCount(ScrewDataBase screw) => screw switch
    {
        IcedScrewData => IcedScrewData.IcePieces,
        BombScrewData bomb => bomb.Health,
        ShutterScrewData { IsClose: true } => 1,
        _ => 0,
    };

    private ScrewSet NeedsOf(ScrewDataBase screw, int index) => screw switch
    {
        ChainedScrewData chained => ScrewSet.Of(Enumerable.Range(index - chained.Screws.Count, chained.Screws.Count)),
        LockedScrewData locked => ScrewSet.Where(screws, other => other is KeyScrewData key && key.Type == locked.Type),
        _ => default,
    };

    private bool IsHeld(int screw) => screws[screw] switch
    {
        IcedScrewData or ShutterScrewData => counters[screw] > 0,
        LinkedScrewData => boards.Covered.Has(partners[screw]) || QueueCost(screw) > FreeQueueHoles,
        _ => !(needs[screw] & Left).IsEmpty,
    };

    private void React(int screw)
    {
        var partner = partners[screw];
        if (screws[screw] is SwapScrewData && screw < partner && Left.Has(partner))
        {
            (fits[screw], fits[partner]) = (fits[partner], fits[screw]);
        }
        if (boards.Covered.Has(screw)) return;

        if (screws[screw] is ShutterScrewData) counters[screw] ^= 1;
        else if (counters[screw] > 0 && --counters[screw] == 0 && screws[screw] is BombScrewData) IsLost = true;
    }

    private void OpenToolbox()
    {
        if (toolbox == level.ToolboxDatas.Count) return;
        var data = level.ToolboxDatas[toolbox];
        foreach (var hole in data.HoleConfigs)
        {
            var fit = FitOf(data.Color, hole.DriveType);
            if (!queue.Remove(fit)) holes.Add(fit);
        }
    }
}

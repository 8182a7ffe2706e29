namespace Boltwick.Game.Gameplay;

/// <summary>The row of spare holes in which screws wait for their toolbox. It never closes up.</summary>
public sealed class ScrewQueue : VXComponent
{
    /// <summary>The extra-hole booster opens no more than this many.</summary>
    public const int BoosterHoleCap = 7;

    private const int HoleObjects = 9;
    private const float HoleWidth = 80;
    private const float NormalGap = 44;
    private const float ExceedCapGap = 28;
    private const float BarHeight = 124;
    private const float GlideTime = 0.25f;
    private const float GuideDelay = 5;

    /// <summary>A screw has landed in one of the holes.</summary>
    public readonly Signal onScrewAdded = new();

    private readonly ScrewHoleInQueue[] holes =
        [.. Enumerable.Range(0, HoleObjects).Select(_ => new ScrewHoleInQueue().Inactive())];
    private readonly Node bar;

    /// <summary>How many holes the row has made room for.</summary>
    private int places;

    private bool _enableGuide;
    private bool _checkGuide;
    private float _lastTimeAction;

    public ScrewQueue() => Content = new Node().Sorted(PlayOrder.Queue)
        .Holding(bar = new Painted(new Plate(Tone.Indigo.Edge.Lighter(0.04f), BarHeight / 2)).Inactive()).Holding(holes);

    public IReadOnlyList<ScrewHoleInQueue> Holes => holes;
    public int MaxHole => holes.Length;

    /// <summary>The open holes are the first this many.</summary>
    public int HoleCount { get; private set; }

    public bool IsFull => FreeHoles == 0;

    /// <summary>A screw is still on its way here.</summary>
    public bool IsReceiving => Array.Exists(holes, static hole => hole.Screw is { IsMoving: true });

    /// <summary>What a tutorial lifts above its mask.</summary>
    public Node SortingGroup => Node;

    public int FreeHoles
    {
        get
        {
            var free = 0;
            for (var i = 0; i < HoleCount; i++) free += holes[i].Screw == null ? 1 : 0;
            return free;
        }
    }

    private float Pitch => HoleWidth + (places <= BoosterHoleCap ? NormalGap : ExceedCapGap);

    public void SetHoleCount(int count)
    {
        count = Math.Min(count, MaxHole);
        SetHoleLayout(count);
        HoleCount = count;
        foreach (var (index, hole) in holes.Index()) hole.Active = index < count;
    }

    /// <summary>Makes room for this many holes, which may be one more than are open yet.</summary>
    public void SetHoleLayout(int count)
    {
        var time = places == 0 ? 0 : GlideTime;
        places = count;
        bar.Active = true;
        bar.StopTweens();
        bar.ResizeTo(new Vector2(Pitch * count + 30, BarHeight), time, Ease.OutBack);
        foreach (var (index, hole) in holes.Index())
        {
            hole.StopTweens(Channels.Move);
            if (hole.Active) hole.MoveTo(PlaceOf(index), time);
            else hole.At(PlaceOf(index));
        }
    }

    /// <summary>In the world, once the row has come to rest.</summary>
    public Vector2 GetHolePos(int index) => Node.ToWorld(PlaceOf(index));

    public void UpdateHoleVisual()
    {
        foreach (var (index, hole) in holes.Index()) hole.SetHoleVisual(isDefaultHole: index < HoleCount);
    }

    /// <summary>Celebrates the hole that was opened last.</summary>
    public void SpawnFx()
    {
        holes[HoleCount - 1].PopIn();
        PuzzleEffects.Ripple.PlayAt(GetHolePos(HoleCount - 1));
        (PuzzleEffects.Sparks with { Burst = 14, Colors = [Color.White, Tone.Green.Light] }).PlayAt(GetHolePos(HoleCount - 1));
    }

    public bool CanAddScrew(ScrewBase screw, out int count) =>
        (count = holes.Take(HoleCount).Count(hole => hole.CanAddScrew(screw))) > 0;

    public void AddScrew(ScrewBase screw)
    {
        if (holes.Take(HoleCount).FirstOrDefault(hole => hole.CanAddScrew(screw)) is not { } free) return;
        free.AddScrew(screw, hasFx: false, onScrewAdded.Raise);
        if (FreeHoles == 1) StartCheckGuide();
        else StopCheckGuide();
    }

    public void SetBoosterGuide(bool isOn)
    {
        if (_enableGuide == isOn) return;
        _enableGuide = isOn;
        PlayScreen.Instance?.SetBoosterButtonHighlight(isOn);
    }

    /// <summary>From now on, the boosters glow whenever the player hesitates.</summary>
    public void StartCheckGuide() => (_checkGuide, _lastTimeAction) = (true, Time.Now);

    public void StopCheckGuide()
    {
        _checkGuide = false;
        SetBoosterGuide(false);
    }

    protected override void OnFrame()
    {
        var isTight = FreeHoles == 1;
        foreach (var hole in holes) hole.SetWarning(isTight && hole.Screw == null);

        if (!_checkGuide) return;
        if (Pointer.WentDown || !GameController.Instance.canClick.Check()) _lastTimeAction = Time.Now;
        SetBoosterGuide(Time.Now - _lastTimeAction > GuideDelay);
    }

    private Vector2 PlaceOf(int index) => new((index - (places - 1) / 2f) * Pitch, 2);
}

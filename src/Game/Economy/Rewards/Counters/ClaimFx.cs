namespace Boltwick.Game.Economy;

/// <summary>
/// Flies an amount to its counter in parts, each of which is added to the player's data as it lands. Nothing here saves, but
/// for a game that is left: its flights land at once, and are saved. The flights are tweens, which go on when the screen is put
/// away, so no part is lost. Put it anywhere: it takes no room.
/// </summary>
public abstract class ClaimFx : VXComponent
{
    protected const float MoveDuration = 0.6f;
    protected const float ControlPointXOffset = 30;
    protected const float ControlPointYOffset = 50;

    /// <summary>Raised for each part, once it has been added.</summary>
    public readonly Signal onCollected = new();

    /// <summary>Where the flights start when the caller names no place. Move it as needed.</summary>
    public readonly Node spawnTrans = new();

    /// <summary>What is still to land, or to be launched.</summary>
    private readonly List<Tween> flights = [];

    protected ClaimFx(IElement target)
    {
        Target = target.Node;
        Content = new Node { Sorting = GuiOrder.FlyingRewards }.Pinned(Anchors.Center).Holding(spawnTrans);
    }

    /// <summary>The counter's icon.</summary>
    protected Node Target { get; }

    /// <summary>Launches equal shares one after another. The last one carries the rest, and is given the completion.</summary>
    protected void Launch(int value, int parts, float interval, Action<int, Action?> fly, Action? onComplete = null)
    {
        if (parts <= 0) onComplete?.Invoke();
        for (var i = 0; i < parts; i++)
        {
            var (share, done) = i < parts - 1 ? (value / parts, null) : (value / parts + value % parts, onComplete);
            if (i == 0) fly(share, done);
            else Track(Tween.After(this, i * interval, () => fly(share, done)));
        }
    }

    /// <summary>Counts a flight as in the air until it has landed.</summary>
    protected T Track<T>(T flight) where T : Tween
    {
        flights.RemoveAll(static landed => !landed.IsPlaying);
        flights.Add(flight);
        return flight;
    }

    // Leaving the game saves, and it may not come back: what was paid for or promised must be in that save.
    protected override void OnPause(bool paused)
    {
        if (paused) LandAll();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) LandAll();
    }

    protected override void OnQuit()
    {
        LandAll();
        base.OnQuit();
    }

    protected Vector2 LocalPositionOf(Node node) => Node.ToLocal(node.WorldPosition);

    protected void PopTarget(float legTime)
    {
        Target.StopTweens(Channels.Scale);
        Target.UniformScale = 1;
        Target.ScaleTo(1.1f, legTime).Yoyo(2);
    }

    private void LandAll()
    {
        if (!flights.Exists(static flight => flight.IsPlaying)) return;

        // A launch that is due starts a flight, which lands in the next round.
        while (flights.Count > 0)
        {
            var round = flights.ToList();
            flights.Clear();
            foreach (var flight in round) flight.Finish();
        }
        Database.SaveData();
    }
}

namespace Boltwick.Game.Gameplay;

/// <summary>A place for one screw, in a toolbox or in the queue.</summary>
public class ScrewHole : VXComponent
{
    private const float Diameter = 76;

    private static readonly SocketLook Plain = new(Palette.Ink.Darker(0.25f), Tone.Indigo.Light.WithAlpha(0.7f));

    private ScrewHoleConfig? _config;

    public ScrewHole() =>
        Content = new Node().Holding(Rend = new Painted(Plain).Sized(Diameter), Special = new Sprite().At(0, -3));

    /// <summary>Set the moment that a screw is sent, so the hole is taken while the screw still flies.</summary>
    public ScrewBase? Screw { get; private set; }

    protected Painted Rend { get; }

    /// <summary>The mark of the drive type that a toolbox's hole wants.</summary>
    private Sprite Special { get; }

    public void AssignToolbox(Toolbox toolbox, ScrewHoleConfig config)
    {
        _config = config;
        Rend.Painting = new SocketLook(toolbox.Tone.Edge, toolbox.Tone.Light.WithAlpha(0.8f));
        Special.Art = ObjConfig.GetScrewDriveSprite(config.DriveType);

        // The usual cross is only hinted at, so that a shaped hole catches the eye.
        var isShaped = config.DriveType != ScrewDriveType.Default;
        Special.Tinted(isShaped ? toolbox.Tone.Light : toolbox.Tone.Body)
            .Faded(isShaped ? 1 : 0.4f).Zoomed(isShaped ? 0.95f : 0.75f);
    }

    public bool CanAddScrew(ScrewBase screw) => Screw == null && (_config == null || _config.DriveType == screw.Data.DriveType);

    public void AddScrew(ScrewBase screw, bool hasFx, Action? onArrived = null)
    {
        Screw = screw;
        screw.MoveToHole(this, () =>
        {
            onArrived?.Invoke();
            Special.Active = false;
        }, hasFx);
    }

    public void RemoveScrew() => Screw = null;
}

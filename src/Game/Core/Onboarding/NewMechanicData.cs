namespace Boltwick.Game.Core;

/// <summary>How the road of levels shows a new kind of screw or rule.</summary>
public class NewMechanicData
{
    public required Artwork icon;

    /// <summary>Shown while its level still lies ahead. Without one of its own, it is the <see cref="icon"/>.</summary>
    public Artwork incomingIcon
    {
        get => field == default ? icon : field;
        init;
    }
}

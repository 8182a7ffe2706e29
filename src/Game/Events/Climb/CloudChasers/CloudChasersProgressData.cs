namespace Boltwick.Game.Events.Climb;

/// <summary>The part of the tower climb that other players rank against.</summary>
public sealed class CloudChasersProgressData
{
    public int Floor { get; set; }
    public DateTime LastProgressDateTime { get; set; }

    /// <summary>The id of the week that the floor belongs to.</summary>
    public string TimeID { get; set; } = "";
}

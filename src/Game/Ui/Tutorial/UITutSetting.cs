namespace Boltwick.Game.Ui;

/// <summary>One step of the tutorial overlay. Positions are in the world.</summary>
public sealed class UITutSetting
{
    public bool showInstruction;
    public string instructionText = "";
    public Vector2 instructionPos;
    public bool showArrow;
    public Direction arrowDirection;

    /// <summary>Where the arrow's tip is.</summary>
    public Vector2 arrowPos;

    /// <summary>The next tap after the mask has faded in closes the overlay.</summary>
    public bool disableOnclick;

    public bool blockRaycast = true;
}

namespace Boltwick.Game.Events.Climb;

/// <summary>What the tower list tells its tab.</summary>
public interface ITowerContainer
{
    void HandlerFloorChestClicked(int floor);
}

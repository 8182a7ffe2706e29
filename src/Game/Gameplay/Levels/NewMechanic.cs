namespace Boltwick.Game.Gameplay;

/// <summary>What a level introduces to the player.</summary>
public enum NewMechanic
{
    None = -1,
    ShapedScrew,
    LinkedScrew,
    FrozenScrew,
    ShutterScrew,
    BombScrew,
    ChainedScrew,
    KeyScrew,
    TimeLimit,
    SwapScrew,
}

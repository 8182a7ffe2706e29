namespace Boltwick.Game.Gameplay;

/// <summary>Something that stands on a depth layer and takes its place in the drawing order, or its colour, from it.</summary>
public interface ILayerUpdate
{
    void UpdateLayer(Layer layer, LevelData levelData);
}

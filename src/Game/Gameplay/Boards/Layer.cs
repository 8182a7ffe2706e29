namespace Boltwick.Game.Gameplay;

/// <summary>One depth of the puzzle. Layer 1 is nearest.</summary>
public sealed class Layer(int layerId) : VXComponent
{
    /// <summary>Enough to hide a third board, and little enough to tell the colour of a screw behind the first.</summary>
    private const float Opacity = 0.8f;

    private static readonly uint[] BoardColors =
        [0xffc94d, 0xff8fa3, 0x45d1b5, 0xa283f2, 0x62b8ff, 0xff9d5c, 0x8bdb6a, 0xf291e0, 0x7d92f5, 0xc9b79c];

    public int LayerId => layerId;
    public int SortingLayer => PlayOrder.OfDepth(layerId);
    public Color BoardColor => Color.Hex(BoardColors[layerId - 1], Opacity);

    public void UpdateChildLayer(LevelData levelData)
    {
        foreach (var child in Node.FindAll<ILayerUpdate>()) child.UpdateLayer(this, levelData);
    }
}

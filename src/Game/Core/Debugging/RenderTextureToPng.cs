using SkiaSharp;

namespace Boltwick.Game.Core;

/// <summary>Saves what the camera sees as a PNG, for a developer.</summary>
/// <param name="imageResolution">The picture is fitted into it, in the middle.</param>
public sealed class RenderTextureToPng(Int2 imageResolution, string savePath, string saveName) : Component
{
    public void Save()
    {
        var size = new Vector2(imageResolution.x, imageResolution.y);
        var density = MathF.Min(size.X / Stage.PictureSize.X, size.Y / Stage.PictureSize.Y);
        var border = (size - Stage.PictureSize * density) / 2;
        using var surface = SKSurface.Create(new SKImageInfo(imageResolution.x, imageResolution.y));
        surface.Canvas.Translate(border.X, border.Y);
        Stage.Current.Draw(surface.Canvas, density);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(savePath);
        Device.Disk.WriteAllBytes(Path.Combine(savePath, $"{saveName}.png"), png.AsSpan());
    }

    protected override void OnCreate() => Scene.Keep(Node);
}

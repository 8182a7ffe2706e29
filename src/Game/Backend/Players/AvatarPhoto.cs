using Boltwick.Cloud;
using SkiaSharp;

namespace Boltwick.Game.Backend;

/// <summary>The photo of a sign-in account, to show in a <see cref="Painted"/>.</summary>
public sealed class AvatarPhoto : IPainting
{
    /// <summary>In pixels. A small file can unpack to any size, and another player chose this one.</summary>
    private const int MaxSide = 1024;

    private readonly SKImage image;

    private AvatarPhoto(SKImage image) => this.image = image;

    /// <returns>Null unless the address is the photo host's and gives a picture of a reasonable size.</returns>
    public static async Task<AvatarPhoto?> DownloadAsync(string address)
    {
        try
        {
            return Decode(await Outside.Cloud.Web.DownloadPhotoAsync(address));
        }
        catch (CloudException fault)
        {
            VXDebug.Log($"A photo cannot be fetched: {fault.Message}");
            return null;
        }
    }

    public void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    internal static AvatarPhoto? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= MaxSide, Height: <= MaxSide } image ? new(image) : null;
}

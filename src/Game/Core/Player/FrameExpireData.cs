/*
 * Pairs a frame's id with the UTC end of its time.
 */
namespace Boltwick.Game.Core;

public sealed class FrameExpireData
{
    public int FrameID { get; set; } = -1;
    public DateTime EndDateTime { get; set; }
}

/*
 * Numbers the frames from 0 in declaration order; AvatarConfigGroup compares integer IDs with
 * these values.
 */
namespace Boltwick.Game.Social;

public enum ProfileFrame
{
    FRAME_0,
    FRAME_1,
    FRAME_2,
    FRAME_3,
    FRAME_4,
}

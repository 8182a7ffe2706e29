/*
 * Numbers the avatars from 0 in declaration order; AvatarConfigGroup compares integer IDs with
 * these values.
 */
namespace Boltwick.Game.Social;

public enum ProfileAvatar
{
    AVATAR_0,
    AVATAR_1,
    AVATAR_2,
    AVATAR_3,
    AVATAR_4,
    AVATAR_5,
    AVATAR_6,
    AVATAR_7,
    AVATAR_8,
}

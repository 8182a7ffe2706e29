/*
 * Chooses the page that PopupEditProfile enables and its title.
 */
namespace Boltwick.Game.Social;

public enum ProfileEditType
{
    EditName,
    EditAvatar,
}

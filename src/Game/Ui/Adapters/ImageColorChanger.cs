/*
 * Tints its node with one colour for the local user and another for everybody else.
 */
namespace Boltwick.Game.Ui;

/// <summary>Tints its node.</summary>
public sealed class ImageColorChanger(Color other, Color local) : UILocalUserChanger
{
    public override void Init(bool isLocalUser) => Node.Tint = isLocalUser ? local : other;
}

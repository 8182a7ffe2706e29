namespace Boltwick.Game.Ui;

/// <summary>Colours the label that it is on.</summary>
public sealed class TextChanger(Color other, Color local) : UILocalUserChanger
{
    public override void Init(bool isLocalUser) => Node.Get<Label>()?.Color = isLocalUser ? local : other;
}

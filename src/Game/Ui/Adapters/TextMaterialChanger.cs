namespace Boltwick.Game.Ui;

/// <summary>Changes the whole style of the label that it is on.</summary>
public sealed class TextMaterialChanger(TextStyle other, TextStyle local) : UILocalUserChanger
{
    public override void Init(bool isLocalUser) => Node.Get<Label>()?.Style = isLocalUser ? local : other;
}

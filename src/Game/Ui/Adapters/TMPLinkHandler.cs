namespace Boltwick.Game.Ui;

/// <summary>On a label: a tap on a web link in its text opens it.</summary>
public sealed class TMPLinkHandler : Component, IPointerHandler
{
    private const string WebMark = "www";

    void IPointerHandler.OnClick()
    {
        if (Node.Get<Label>()?.LinkAt(Pointer.Position) is not { } link || !link.Contains(WebMark)) return;
        Links.Open(link.StartsWith(WebMark + '.', StringComparison.Ordinal) ? $"https://{link}" : link);
    }

    protected override void OnCreate() => Node.HitTarget = true;
}

namespace Boltwick.Engine.Text;

/// <summary>Attached to a label, it reveals the text letter by letter, anew when it is enabled or the text changes.</summary>
public sealed class Typewriter(float charactersPerSecond = 40) : Component
{
    private string? revealing;
    private float shown;

    public bool IsRevealing => IsRunning && (revealing != Label.Text || shown < Label.PlainText.Length);

    private Label Label => (Label)Node;

    public void Restart() => Show(0);

    public void Skip() => Show(Label.PlainText.Length);

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Label.VisibleCharacters = int.MaxValue;

    protected internal override void OnLateFrame()
    {
        if (IsRevealing) Show((revealing == Label.Text ? shown : 0) + charactersPerSecond * Time.Delta);
    }

    private void Show(float count)
    {
        (revealing, shown) = (Label.Text, count);
        Label.VisibleCharacters = count < Label.PlainText.Length ? (int)count : int.MaxValue;
    }
}

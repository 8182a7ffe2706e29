namespace Boltwick.Game.Services;

/// <summary>Beside a button: reports each of its clicks.</summary>
public sealed class TrackingButton(string contentType, string contentId) : Component
{
    protected override void OnCreate() =>
        Node.Get<Clickable>()?.onClick.Add(() => AnalyticManager.TrackSelectContent(contentType, contentId));
}

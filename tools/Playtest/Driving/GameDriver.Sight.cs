using SkiaSharp;

namespace Boltwick.Playtest.Driving;

partial class GameDriver
{
    private static readonly Rect Picture = new(Vector2.Zero, Stage.PictureSize);

    public string Scene => Engine.Scenes.Scene.Name;

    /// <summary>The ids of the panels that are showing, the front one last.</summary>
    public IReadOnlyList<string> Panels =>
        HasManagers ? [.. GUIManager.Instance.ShowingPanels.Select(panel => panel.GetId().ToString())] : [];

    /// <summary>The splash or the loading view is up.</summary>
    public bool IsLoading => !HasManagers || LoadingManager.Instance is { IsLoading: true } or { CurrentScene: SceneIndex.Splash }
        || GUIManager.Instance.loadingUi.Active;

    /// <summary>The buttons that a finger could press now.</summary>
    public IReadOnlyList<(string Name, Vector2 At)> Buttons =>
        [.. ReachableButtons().Select(button => (ButtonNames.Of(button.Node).First(name => name != ""), button.At))];

    /// <summary>The words in the picture, without their tags; also those that lie behind a popup.</summary>
    public IReadOnlyList<string> Texts =>
    [
        .. from label in All<Label>()
           where label.PlainText != "" && Picture.Contains(PointOf(label)) && label.Ancestry().All(node => node.Alpha > 0)
           select label.PlainText,
    ];

    /// <summary>The score that the music bus is playing, named by its path below <c>content/audio</c>; null in silence.</summary>
    public string? Music => Mixer.Main.Music.Current?.Path;

    /// <summary>The save as it was last written to disk.</summary>
    public string? SavedJson => new PreferencesFile(placement.DataFolder).Load().GetValueOrDefault(Database.dataKey);

    /// <inheritdoc cref="SavedJson"/>
    public GameData Saved => SaveFormat.Read(SavedJson ?? throw Failure("Nothing has been saved."));

    /// <summary>Asking for a manager before the splash scene would make one too early.</summary>
    private bool HasManagers => Enum.TryParse<SceneIndex>(Scene, out var scene) && scene > SceneIndex.Logo;

    public bool IsShowing(string panel) => Panels.Contains(panel);

    /// <summary>Whether some text in the picture contains these words.</summary>
    public bool Sees(string words) => Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The nodes or components of a type that are switched on and not hidden.</summary>
    public IReadOnlyList<T> All<T>() where T : IElement =>
        [.. Stage.Root.Shown().SelectMany(node => node.Components.Prepend<IElement>(node)).OfType<T>()];

    /// <summary>Runs frames until a panel or widget of this type is showing.</summary>
    public T Find<T>() where T : IElement
    {
        Until(() => All<T>().Count > 0, what: typeof(T).Name);
        return All<T>()[0];
    }

    public void Shot(string file, float scale = 0.5f)
    {
        var size = Stage.PictureSize * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Stage.Draw(surface.Canvas, scale);
        Png.Write(surface, file);
        ThrowIfErrors();
    }
}

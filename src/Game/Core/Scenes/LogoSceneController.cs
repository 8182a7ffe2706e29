namespace Boltwick.Game.Core;

public sealed class LogoSceneController : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnStart()
    {
        GameScenes.Load(SceneIndex.Splash);
        Stage.Current.TargetFrameRate = FramesPerSecond;
#if !DEBUG
        Log.Threshold = LogLevel.Warning;
#endif
    }
}

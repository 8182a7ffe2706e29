using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Core;

/// <summary>What each scene holds.</summary>
public static partial class GameScenes
{
    /// <summary>The bare load. <see cref="LoadingManager"/> adds the save and the loading view.</summary>
    public static SceneLoad Load(SceneIndex scene, bool allowActivation = true) =>
        Scene.Load(scene.ToString(), root => Build(scene, root), allowActivation);

    private static void Build(SceneIndex scene, Node root)
    {
        switch (scene)
        {
            case SceneIndex.Logo:
                root.AddAll(new LogoSceneController(), new UiRoot(GuiOrder.Scene).Holding(Wash(Tone.Blue), Picture(Art.Brand.Logo, 880)));
                break;
            case SceneIndex.Splash:
                root.Add(new UiRoot(GuiOrder.Scene).Holding(UILoading.SplashPicture()));
                root.AddAll(Managers());
                if (Outside.Settings.DeveloperPanel) root.Add(new DeveloperPanel());
                break;
            case SceneIndex.Main:
                BuildMain(root);
                break;
            case SceneIndex.Gameplay:
                BuildGameplay(root);
                break;
            case SceneIndex.VisitMap:
                BuildVisitMap(root);
                break;
            case SceneIndex.BuildMap:
                BuildBuildMap(root);
                break;
        }
    }

    /// <summary>The managers that must run from the start, in the order they are created. The rest are made when asked for.</summary>
    private static Component[] Managers() =>
    [
        new EventGlobalManager(),
        new ConfigManager(),
        new GUIManager(),
        new LoadingManager(),
        new GameManager(),
        new AudioAssistant(),
        new CloudTimer(),
        new IAPManager(),
        new FirestoreManager(),
        new AuthManager(),
        new PushNotificationManager(),
        new DailyQuestManager(),
        new WeeklyContestManager(),
    ];

    // Each feature builds its own scenes, as another part of this class.
    static partial void BuildMain(Node root);
    static partial void BuildGameplay(Node root);
    static partial void BuildVisitMap(Node root);
    static partial void BuildBuildMap(Node root);
}

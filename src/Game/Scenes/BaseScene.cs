using Ringside.Engine.Core;

namespace Ringside.Game.Scenes;

/// <summary>The scene loaded at launch and never unloaded; for now it shows the splash while the game starts and holds the services.</summary>
public static class BaseScene
{
    public const string Name = "Base";

    public static void Register() => SceneManager.Register(Name, Build);

    static void Build(Scene scene)
    {
        new GameObject("Splash").AddComponent<SplashView>();
        ServiceObjects.Build();
        Services.DebugPanel.Build();
    }
}

using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>
/// The scene loaded at launch and never unloaded: the data, the state machine, the scene switcher, sound and
/// language, the interface root with the splash, the loading panel, the offline offer, the settings, the message
/// box and the toasts, the game UI
/// manager that runs the start-up, and the services. The content scenes load on top of it.
/// </summary>
public static class BaseScene
{
    public const string Name = "Base";
    public const string MainTheme = "bgm_main_theme";
    const int InterfaceSortOrder = 10;
    // A tall window of another shape than the portrait frame shows the room, dimmed and blurred, in its bars.
    const string SideBarsPicture = "Sprites/Room/room_side.png";

    /// <summary>Registers the base scene and the two content scenes it swaps, built for <paramref name="session"/> (else the running one).</summary>
    public static void Register(GameSession? session = null)
    {
        session ??= GameSession.Current;
        SceneManager.Register(Name, _ => Build(session));
        RoomScene.Register(session);
        PlayScene.Register(session);
    }

    static void Build(GameSession session)
    {
        // The bus is made on first use; touched here, it belongs to the base scene and outlives the content scenes.
        _ = EventDispatcher.Instance;
        // The session builds the room's simulation; the managers and screens that drive or show it are handed it here.
        var room = session.Room;
        var (sound, music) = BuildManagers(room);
        var canvas = BuildInterface(sound, music, room);
        ServiceObjects.Build(canvas.RectTransform);
        Services.DebugPanel.Build();
        BuildKeyboard();
    }

    static (SoundManager, MusicManager) BuildManagers(RoomSimulation room)
    {
        // Made before the state machine: pause hooks run in creation order, so the pause save comes before the
        // state machine marks the game busy.
        var content = ContentLoader.Shipped().Load();
        Room.RoomWorldView.ReadAhead(content.Players.list.Select(player => player.id));
        SaveWarmUp.Start();
        var data = new GameObject("DataManager").AddComponent<DataManager>();
        data.configAsset = content.Config;
        data.playersAsset = content.Players;
        data.contentHealth = content.Health;
        room.Achievements.All = content.Achievements;
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        new GameObject("GameCoreManager").AddComponent<Room.GameCoreManager>().UseRoom(room);
        Play.BoutManagers.Build(room);

        var scenes = new GameObject("SceneHelper");
        scenes.AddComponent<SceneHelper>();
        scenes.AddComponent<LoadGameContent>();

        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        var music = new GameObject("MusicManager").AddComponent<MusicManager>();
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>();
        return (sound, music);
    }

    static void BuildKeyboard()
    {
        var (focus, overlay) = KeysOverlayView.Build();
        var keyboard = focus.GameObject.AddComponent<KeyboardPlay>();
        (keyboard.focus, keyboard.overlay) = (focus, overlay);
    }

    /// <summary>The interface root; the settings' switches drive the sound and the music, its slider the quality.</summary>
    static Canvas BuildInterface(SoundManager sound, MusicManager music, RoomSimulation room)
    {
        var canvas = UIFactory.CreateCanvas("Canvas", InterfaceSortOrder);
        canvas.BackdropSprite = Sprite.Load(SideBarsPicture);
        var screens = canvas.GameObject.AddComponent<UIManager>();
        screens.uiContainer = canvas.RectTransform;
        screens.bundleVersion = Application.BuildNumber;

        var splash = SplashScreenView.Build(canvas);
        LoadingPanelView.Build(canvas);
        var offline = OfflinePopupView.Build(canvas, room);
        var settings = SettingsPopupView.Build(canvas.Transform);
        (sound.soundToggle, music.musicToggle) = (settings.soundToggle, settings.musicToggle);
        AchievementsPopupView.Build(canvas, room.Achievements);
        PopupMesView.Build(canvas, new LabelText(GameText.Get("msg_ok", PopupMes.DefaultConfirm), "msg_ok"),
            new LabelText(GameText.Get("msg_cancel", PopupMes.DefaultCancel), "msg_cancel"));
        ToastView.Build(canvas).GameObject.AddComponent<AchievementToasts>();

        var manager = new GameObject("GameUIManager").AddComponent<GameUIManager>();
        manager.UseRoom(room);
        manager.splashScreen = splash;
        manager.popupEarningOffline = offline;
        manager.mainThemeMusic = AudioClips.Load(AudioClips.SoundsFolder + "/" + MainTheme);
        return canvas;
    }
}

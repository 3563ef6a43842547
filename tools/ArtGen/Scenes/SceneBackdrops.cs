using Ringside.Tools.ArtGen.Core;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>The full-screen backdrops of the room, the workout and the bout.</summary>
public static class SceneBackdrops
{
    public static void WriteAll(string sprites)
    {
        PngOut.Write(Path.Combine(sprites, "Room", "room_bg.png"), 1080, 1920, Tall.W, RoomScene.Draw);
        PngOut.Write(Path.Combine(sprites, "Play", "gym_bg.png"), 1080, 1920, Tall.W, GymScene.Draw);
        PngOut.Write(Path.Combine(sprites, "Play", "ring_bg.png"), 1080, 1920, Tall.W, RingScene.Draw);
    }
}

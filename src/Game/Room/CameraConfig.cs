namespace Ringside.Game.Room;

/// <summary>The two poses framed for an idle item (by animation id): "in" while its details are open, "out" when they close.</summary>
public sealed class CameraConfig
{
    public string id = "";
    public CameraPose tfIn = new();
    public CameraPose tfOut = new();
}

namespace Ringside.Game.Content;

/// <summary>A workout animation: its name (the animation id) and its length in seconds.</summary>
public class PracticeClip
{
    public string name = "";
    public float length;
}

namespace Ringside.Game.Content;

/// <summary>JSON root of a character's practices.json: {"clips": [{"name", "length"}]}.</summary>
sealed class PracticeClipsFile
{
    public List<PracticeClip>? clips;
}

using Ringside.Tools.ModelGen.Content;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>Every clip a fighter carries: idle, walk, the furniture activities, each workout of the content, twelve victories.</summary>
public static class ClipLibrary
{
    public static List<ClipDef> For(ContentCatalog content)
    {
        var clips = HomeClips.All().ToList();
        clips.AddRange(content.HealthAnims.Where(a => clips.All(c => c.Name != a)).Select(TrainingClips.For));
        clips.AddRange(VictoryClips.All());
        return clips;
    }
}

namespace Ringside.Tools.ModelGen.Content;

/// <summary>What one character's content asks of the models: his clips, hair styles and Living ids.</summary>
public sealed record PlayerContent(string Id, string SkinMat, IReadOnlyList<string> HealthAnims, IReadOnlyList<string> Hairs,
    IReadOnlyList<string> LivingIds);

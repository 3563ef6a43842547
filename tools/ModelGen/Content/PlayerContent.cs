namespace Ringside.Tools.ModelGen.Content;

/// <summary>What one character's content asks of the models: his clips and hair styles.</summary>
public sealed record PlayerContent(string Id, string SkinMat, IReadOnlyList<string> HealthAnims, IReadOnlyList<string> Hairs);

using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Assets;

/// <summary>One mesh of a model node with the material it is drawn with.</summary>
public sealed record ModelPrimitive(Mesh Mesh, Material Material);

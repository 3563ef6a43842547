namespace Ringside.Engine.Sdk;

/// <summary>Settings applied to every ad request.</summary>
public sealed record RequestConfiguration(TagForChildDirectedTreatment TagForChildDirectedTreatment = TagForChildDirectedTreatment.Unspecified);

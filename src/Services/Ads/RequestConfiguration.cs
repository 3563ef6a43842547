namespace Ringside.Services;

/// <summary>Settings applied to every ad request.</summary>
public sealed record RequestConfiguration(TagForChildDirectedTreatment TagForChildDirectedTreatment = TagForChildDirectedTreatment.Unspecified);

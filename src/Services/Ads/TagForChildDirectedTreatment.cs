/*
 * Three-state setting that RequestConfiguration carries, with Unspecified as its default.
 */
namespace Ringside.Services;

public enum TagForChildDirectedTreatment
{
    Unspecified = -1,
    False = 0,
    True = 1,
}

/*
 * Names the screen edge for an ad; unset means Top.
 */
namespace Ringside.Engine.Sdk;

public enum AdPosition
{
    Top,
    Bottom,
}

/*
 * Chooses per axis whether ContentSizeFitter overwrites the size; Unconstrained, the default,
 * leaves it alone.
 */
namespace Ringside.Engine.UI;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

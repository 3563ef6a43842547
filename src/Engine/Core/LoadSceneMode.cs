namespace Ringside.Engine.Core;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}

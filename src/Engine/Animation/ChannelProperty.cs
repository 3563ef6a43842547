namespace Ringside.Engine.Animation;

/// <summary>Which part of a bone's pose a clip channel drives.</summary>
public enum ChannelProperty
{
    Translation,
    Rotation,
    Scale,
}

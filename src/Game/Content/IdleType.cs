namespace Ringside.Game.Content;

/// <summary>Tab of an idle item. Social has no items; its tab only shows a lock.</summary>
public enum IdleType
{
    Health = 0,
    Social = 1,
    Career = 2,
    Living = 3,
}

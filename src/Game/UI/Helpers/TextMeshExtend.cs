using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Floating labels in the world: write a text and rise to a height.</summary>
public static class TextMeshExtend
{
    /// <summary>Writes <paramref name="text"/> and moves the label along the world's vertical axis to <paramref name="yOffset"/>.</summary>
    public static Tween? DoMoveY(Text? textMesh, string text, float yOffset = 1f, float timeAnimation = 0.25f, Action? actionOnDone = null)
    {
        if (textMesh is null) return null;
        textMesh.Content = text;
        return textMesh.Transform.DOMoveY(yOffset, timeAnimation).OnComplete(actionOnDone);
    }
}

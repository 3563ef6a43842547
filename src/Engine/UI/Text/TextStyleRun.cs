using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// A stretch of plain text with one style. <see cref="Size"/> is absolute, or 0 for the label's own size;
/// <see cref="HasColor"/> false means the label's own colour.
/// </summary>
public readonly record struct TextStyleRun(int Start, int Length, float Size, bool HasColor, Color Color, bool Bold);

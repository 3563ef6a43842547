/*
 * Lets tests reach a component's RectTransform directly, on condition that it has one.
 */
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

internal static class TestExtensions
{
    public static RectTransform RectTransform(this Ringside.Engine.Core.Component component) => component.GetComponent<RectTransform>()!;
}

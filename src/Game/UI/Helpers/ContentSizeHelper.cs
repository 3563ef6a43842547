using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Makes a self-sizing text panel measure itself again after its text changed: the size fitter is switched off at
/// the end of the frame and back on at the end of the next one.
/// </summary>
public class ContentSizeHelper : Component
{
    public ContentSizeFitter? contentSizeFitter;
    public Text? contentText;

    Text? _watched;

    protected override void Awake() => contentSizeFitter ??= GetComponent<ContentSizeFitter>();

    protected override void Start()
    {
        _watched = contentText;
        if (_watched is not null) _watched.LayoutChanged += UpdateLayout;
    }

    protected override void OnDestroy()
    {
        if (_watched is not null) _watched.LayoutChanged -= UpdateLayout;
    }

    public void UpdateLayout()
    {
        if (IsActiveAndEnabled) StartRoutine(DOUpdateLayout());
    }

    IEnumerator<Wait> DOUpdateLayout()
    {
        var fitter = contentSizeFitter;
        if (fitter is null) yield break;
        yield return Wait.EndOfFrame;
        fitter.Enabled = false;
        yield return Wait.EndOfFrame;
        fitter.Enabled = true;
    }
}

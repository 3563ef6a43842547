namespace Ringside.Engine.UI;

/// <summary>A pressable control that calls <see cref="OnClick"/> when tapped while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    /// <summary>Told of every button press before the button's own listeners, e.g. for one click sound for all buttons.</summary>
    public static event Action<Button>? AnyClicked
    {
        add => Core.EngineContext.Current.UI.AnyClicked += value;
        remove => Core.EngineContext.Current.UI.AnyClicked -= value;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        Core.EngineContext.Current.UI.AnyClicked?.Invoke(this);
        OnClick.Invoke();
    }
}

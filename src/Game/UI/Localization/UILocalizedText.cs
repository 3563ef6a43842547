using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// A label that shows the text of its key in the current language. It registers with the language manager the
/// first time it is enabled (and is filled then), and is filled again after every load and whenever its key changes.
/// </summary>
public class UILocalizedText : Component
{
    public TextStyle textStyle;
    public string key = "";
    /// <summary>Values for the text's placeholders ("Claim x{0}"), filled in after every load.</summary>
    public object[] formatArgs = [];

    Text? _label;

    /// <summary>Writing a different key fills the label at once.</summary>
    public string Key
    {
        get => key;
        set
        {
            if (key == value) return;
            key = value ?? "";
            LocalizedManager.UpdateText(this);
        }
    }

    /// <summary>Writes a text into the label in the label's style (as it is, lower or upper case).</summary>
    public string Text
    {
        set
        {
            if (_label is null || value is null) return;
            string? styled = textStyle switch
            {
                TextStyle.Normal => value,
                TextStyle.ToLower => value.ToLowerInvariant(),
                TextStyle.ToUpper => value.ToUpperInvariant(),
                _ => null,
            };
            if (styled is not null) _label.Content = styled;
        }
    }

    protected override void Awake() => _label = GetComponent<Text>();

    protected override void OnEnable()
    {
        if (LocalizedManager.uiTextList.Contains(this)) return;
        LocalizedManager.uiTextList.Add(this);
        LocalizedManager.UpdateText(this);
    }

    protected override void Start()
    {
        if (!LocalizedManager.uiTextList.Contains(this)) LocalizedManager.uiTextList.Add(this);
    }
}

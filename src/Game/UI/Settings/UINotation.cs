using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The number notation picker of the settings: one button a notation, each showing a sample number in its form,
/// and the chosen notation's name. The stored choice is put in force at creation; a tap chooses, stores and has
/// every shown number rewritten.
/// </summary>
public sealed class UINotation : Component
{
    /// <summary>The number each button writes in its notation, one whose three forms differ ("12.3aa", "1.23e16", "12.3e15").</summary>
    public const double Sample = 1.23e16;

    public readonly List<(NumberNotation notation, Button button, Image face, Text label)> buttons = new();
    public UILocalizedText? status;
    public Sprite? selected;
    public Sprite? idle;
    public Color selectedTint = Color.White;
    public Color idleTint = Color.White;

    protected override void Awake()
    {
        NumberFormat.Load();
        foreach (var (notation, button, _, _) in buttons) button.OnClick.AddListener(() => Choose(notation));
        // The samples follow the language's decimal separator.
        this.Listen<LanguageLoaded>(_ => WriteSamples());
        WriteSamples();
        Show();
    }

    void WriteSamples()
    {
        foreach (var (notation, _, _, label) in buttons) label.Content = Util.Convert(Sample, LabelCount.RestingDigits, notation);
    }

    public void Choose(NumberNotation notation)
    {
        NumberFormat.Choose(notation);
        Show();
    }

    void Show()
    {
        foreach (var (notation, _, face, _) in buttons)
        {
            bool chosen = notation == NumberFormat.Notation;
            face.Sprite = chosen ? selected : idle;
            face.Color = chosen ? selectedTint : idleTint;
        }
        if (status is not null) status.Key = "settings_notation_" + NumberFormat.Notation.ToString().ToLowerInvariant();
    }
}

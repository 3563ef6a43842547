using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;

namespace Ringside.Game.UI;

/// <summary>
/// The pieces the settings card is made of. Each is placed on the card's centre line at a distance from its top
/// edge and moves the running distance <c>y</c> past itself, so the card grows to fit what it holds.
/// </summary>
static class SettingsParts
{
    public const string GraphicsFrameRateName = "GraphicsFrameRate";
    const float Width = SettingsPopupView.ContentWidth, RowHeight = 112f, Gap = 16f, IconSize = 88f;
    static readonly Vector2 SwitchSize = new(176f, 98f);
    static readonly Color Inset = Color.FromBytes(243, 229, 203);
    internal static readonly Color Accent = Color.FromBytes(36, 110, 206);

    /// <summary>Puts a rectangle's centre <paramref name="x"/> right of the card's middle and <paramref name="yFromTop"/> below its top.</summary>
    public static RectTransform At(RectTransform rect, float x, float yFromTop, Vector2? size = null) =>
        rect.Place(new Vector2(0.5f, 1f), new Vector2(x, -yFromTop), size ?? rect.SizeDelta, new Vector2(0.5f, 0.5f));

    /// <summary>A one-line label that shrinks to fit its box; with a key it shows that key's text in the language in use.</summary>
    public static Text Label(Component parent, string name, string? key, float size, TextAnchor alignment, Color color, Vector2 box)
    {
        var text = UIFactory.CreateText(parent, name, "", size, alignment, color, box);
        text.BestFit = true;
        text.MinSize = size * 0.55f;
        text.Wrap = false;
        if (key is not null) text.GameObject.AddComponent<UILocalizedText>().key = key;
        return text;
    }

    /// <summary>
    /// A switch row: the whole row is the on/off control (a tap anywhere on it flips it), with the setting's icon,
    /// its name and a sliding switch. Switches start as <paramref name="startOn"/> says; a stored state replaces that at creation.
    /// </summary>
    public static T Switch<T>(RectTransform card, string name, string key, string icon, ref float y, bool startOn = true) where T : UIToggle, new()
    {
        var row = Row(card, name, RowHeight, ref y);
        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = row;

        var picture = UIFactory.CreateImage(row, "Icon", size: new Vector2(IconSize, IconSize));
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(34f + IconSize / 2f, 0f), picture.RectTransform.SizeDelta, new Vector2(0.5f, 0.5f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var swap = row.GameObject.AddComponent<SwitchIcon>();
        (swap.toggle, swap.image) = (toggle, picture);
        swap.spriteOn = UISkin.IconOr(icon + "_on.png", UISkin.Green, ProceduralSprites.Mark.Info);
        swap.spriteOff = UISkin.IconOr(icon + "_off.png", UISkin.Grey, ProceduralSprites.Mark.None);

        var label = Label(row, "Label", key, 52f, TextAnchor.MiddleLeft, UISkin.Ink, new Vector2(Width - 60f - IconSize - 30f - SwitchSize.X - 24f, RowHeight - 20f));
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(60f + IconSize, 0f), label.RectTransform.SizeDelta, new Vector2(0f, 0.5f));

        var track = UIFactory.CreateImage(row, "Switch", size: SwitchSize);
        track.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f - SwitchSize.X / 2f, 0f), SwitchSize, new Vector2(0.5f, 0.5f));
        UISkin.Dress(track, "toggle_off.png", UISkin.Grey);
        track.RaycastTarget = false;
        var knob = UIFactory.CreateImage(track, "On");
        knob.RectTransform.Stretch();
        UISkin.Dress(knob, "toggle_on.png", UISkin.Green);
        knob.RaycastTarget = false;
        toggle.Graphic = knob;
        toggle.SetIsOnWithoutNotify(startOn);

        var setting = row.GameObject.AddComponent<T>();
        setting.toggle = toggle;
        return setting;
    }

    /// <summary>
    /// A volume row right under its switch: a 0..100 slider and the volume it stands at. The stored volume is put
    /// back at creation; a move stores it and hands it to <paramref name="apply"/>.
    /// </summary>
    public static UIVolume Volume(RectTransform card, string name, string preferenceKey, Action<int> apply, ref float y)
    {
        const float height = 96f, valueWidth = 130f;
        y -= Gap / 2f;
        var row = Row(card, name + "Row", height, ref y);
        row.RaycastTarget = false;
        float middle = y - height / 2f;
        var slider = UIFactory.CreateSlider(card, name, 0f, AudioVolume.Max, wholeNumbers: true, new Vector2(Width - valueWidth - 110f, 36f));
        At(slider.RectTransform, -valueWidth / 2f + 10f, middle);
        Dress(slider);
        var value = Label(card, name + "Value", null, 46f, TextAnchor.MiddleRight, Accent, new Vector2(valueWidth, height - 16f));
        At(value.RectTransform, Width / 2f - 30f - valueWidth / 2f, middle);
        var volume = slider.GameObject.AddComponent<UIVolume>();
        (volume.slider, volume.valueText, volume.preferenceKey, volume.apply) = (slider, value, preferenceKey, apply);
        return volume;
    }

    /// <summary>
    /// The graphics row: its name and the quality in use, over a four-step slider that sets the quality, and under
    /// it the frame rate that quality caps the game at.
    /// </summary>
    public static UISlider Graphics(RectTransform card, ref float y)
    {
        const float height = 206f, trackWidth = 760f;
        float top = y + Gap;
        var panel = Row(card, "GraphicsRow", height, ref y);
        panel.RaycastTarget = false;
        var title = Label(card, "GraphicsTitle", "settings_graphics", 50f, TextAnchor.MiddleLeft, UISkin.Ink, new Vector2(480f, 80f));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-Width / 2f + 36f, -(top + 48f)), title.RectTransform.SizeDelta, new Vector2(0f, 0.5f));
        var status = Label(card, "GraphicsValue", "base_Quality_0", 48f, TextAnchor.MiddleRight, Accent, new Vector2(300f, 80f));
        status.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width / 2f - 36f, -(top + 48f)), status.RectTransform.SizeDelta, new Vector2(1f, 0.5f));

        var slider = UIFactory.CreateSlider(card, SettingsPopupView.GraphicsSliderName, 0f, 3f, wholeNumbers: true, new Vector2(trackWidth, 40f));
        At(slider.RectTransform, 0f, top + 116f);
        Dress(slider);
        var control = slider.GameObject.AddComponent<UISlider>();
        control.slider = slider;
        // The quality keeps its own stored level; a second copy under the slider's name could only disagree with it.
        control.autoSaveLoad = false;
        control.autoUpdateStatus = false;
        var frameRate = Label(card, GraphicsFrameRateName, "settings_fps_cap", 38f, TextAnchor.MiddleCenter, UISkin.InkSoft, new Vector2(trackWidth, 56f));
        At(frameRate.RectTransform, 0f, top + 172f);
        // On an object of its own, always active: its watch of the frame rate runs whichever screen is open.
        var quality = new GameObject(nameof(QualityManager)).AddComponent<QualityManager>();
        quality.graphicSlider = control;
        quality.qualityStatus = status.GetComponent<UILocalizedText>();
        quality.frameRateLine = frameRate.GetComponent<UILocalizedText>();
        return control;
    }

    /// <summary>
    /// How a picker marks its chosen button (the green button) and the others (the amount button). Without the
    /// button pictures the chosen one still stands out: the drawn panel is tinted instead.
    /// </summary>
    public static (Sprite? selected, Color selectedTint, Sprite? idle, Color idleTint) ChoiceLooks()
    {
        var selected = UISkin.UI("button_green.png");
        var idle = UISkin.UI("amount_button.png");
        return (selected ?? ProceduralSprites.RoundedPanel(), selected is null ? UISkin.Green : Color.White,
            idle ?? ProceduralSprites.RoundedPanel(), idle is null ? UISkin.Ink : Color.White);
    }

    /// <summary>A section heading with an icon before it.</summary>
    public static void Heading(RectTransform card, string name, string key, string icon, ref float y)
    {
        const float height = 76f;
        var picture = UIFactory.CreateImage(card, name + "Icon", UISkin.IconOr(icon, UISkin.Blue, ProceduralSprites.Mark.Info), size: new Vector2(64f, 64f));
        At(picture.RectTransform, -Width / 2f + 36f + 32f, y + height / 2f);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var label = Label(card, name, key, 50f, TextAnchor.MiddleLeft, UISkin.Ink, new Vector2(Width - 140f, height));
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-Width / 2f + 120f, -(y + height / 2f)), label.RectTransform.SizeDelta, new Vector2(0f, 0.5f));
        y += height + 8f;
    }

    /// <summary>A rounded inset the width of the card's content, <paramref name="height"/> tall.</summary>
    public static Image Row(RectTransform card, string name, float height, ref float y)
    {
        y += Gap;
        var row = UIFactory.CreateImage(card, name, ProceduralSprites.RoundedPanel(), Inset, new Vector2(Width, height));
        if (row.Sprite is { HasBorder: true }) row.Type = ImageType.Sliced;
        At(row.RectTransform, 0f, y + height / 2f);
        y += height;
        return row;
    }

    // The slider's track, fill and round handle, with the ends kept inside the rounded track.
    public static void Dress(Slider slider)
    {
        const float inset = 20f, handle = 84f;
        var rect = slider.RectTransform;
        var background = rect.Transform.Find("Background")!.GameObject.GetComponent<Image>()!;
        UISkin.Dress(background, "slider_bg.png", UISkin.Grey);
        var fill = slider.FillRect!.GetComponent<Image>()!;
        UISkin.Dress(fill, "slider_fill.png", UISkin.Green);
        // The fill starts at the track's left end and meets the handle's centre at both ends of the track.
        slider.FillRect.ParentRect!.OffsetMax = new Vector2(-inset, 0f);
        var handleImage = slider.HandleRect!.GetComponent<Image>()!;
        UISkin.Dress(handleImage, "slider_handle.png", Color.White);
        handleImage.PreserveAspect = true;
        // The handle stretches over the track's height: its size adds what sticks out above and below.
        slider.HandleRect.SizeDelta = new Vector2(handle, handle - rect.SizeDelta.Y);
        var handleArea = slider.HandleRect.ParentRect!;
        handleArea.OffsetMin = new Vector2(inset, 0f);
        handleArea.OffsetMax = new Vector2(-inset, 0f);
    }
}

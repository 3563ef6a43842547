using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>
/// The on-screen frame counter the settings' switch turns on: the frames drawn in each half second of real time,
/// as frames a second ("60 FPS").
/// </summary>
public sealed class FpsCounter : Component
{
    const float WindowSeconds = 0.5f;

    public UILocalizedText? label;

    double _started = -1;
    int _frames, _shown = -1;

    protected override void OnEnable()
    {
        (_started, _frames) = (Time.UnscaledTimeAsDouble, 0);
    }

    protected override void Update()
    {
        _frames++;
        double elapsed = Time.UnscaledTimeAsDouble - _started;
        if (elapsed < WindowSeconds) return;
        Show((int)Math.Round(_frames / elapsed));
        (_started, _frames) = (Time.UnscaledTimeAsDouble, 0);
    }

    void Show(int rate)
    {
        if (rate == _shown || label is null) return;
        _shown = rate;
        label.formatArgs = [rate];
        LocalizedManager.UpdateText(label);
    }
}

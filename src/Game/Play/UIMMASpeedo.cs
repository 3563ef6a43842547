using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Room;
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Play;

/// <summary>
/// The power meter of the in-game screen: each tap on the touch panel adds a quarter and pops the ring, the fill
/// drains a quarter a second of game time, flames burn above 0.6, and the tap hint comes back after 5 s (real time)
/// without a tap. It shows from the first frame of play until the first tap.
/// </summary>
public sealed class UIMMASpeedo : Component
{
    public RectTransform? outsideTf;
    public Image? imgInside;
    public GameObject? fireEfx;
    public GameObject? goTut;
    public TouchPanel? touchPanel;
    public float timeToRest = 5f;
    public float elapsedRest;

    public readonly PowerMeter meter = new();

    public static UIMMASpeedo? instance => GameSession.Current.Running.Get<UIMMASpeedo>();

    /// <summary>The live meter's power, 0 to 1; 0 without a meter.</summary>
    public static float Power => instance.IsLive() ? instance.meter.Power : 0f;

    protected override void Awake() => this.RegisterRunning();

    protected override void OnEnable()
    {
        elapsedRest = timeToRest;
        goTut?.SetActive(false);
        meter.Empty();
        Show();
        if (outsideTf is not null)
        {
            Tweens.Kill(outsideTf.Transform);
            outsideTf.Transform.LocalScale = Vector3.One;
        }
        if (touchPanel is not null) touchPanel.OnPointerDownHandle += OnTap;
    }

    protected override void OnDisable()
    {
        if (touchPanel is not null) touchPanel.OnPointerDownHandle -= OnTap;
    }

    void OnTap(Vector2 _) => Tap();

    public void Tap()
    {
        if (outsideTf is not null)
        {
            Tweens.Kill(outsideTf.Transform);
            outsideTf.Transform.LocalScale = new Vector3(1.1f);
            outsideTf.Transform.DOScale(Vector3.One, 0.25f);
        }
        meter.Tap();
        Show();
        elapsedRest = 0f;
        goTut?.SetActive(false);
    }

    protected override void Update()
    {
        meter.Drain(Time.DeltaTime);
        Show();
        // The core loop sets the bout's pace from it.
        if (GameCoreManager.instance is { } core) core.power = meter.Power;
    }

    protected override void LateUpdate()
    {
        if (GameStateManager.CurrentState != GameState.Play) return;
        fireEfx?.SetActive(meter.HasFlames);
        if (elapsedRest >= timeToRest)
        {
            goTut?.SetActive(true);
            elapsedRest = 0f;
        }
        elapsedRest += Time.UnscaledDeltaTime;
    }

    void Show()
    {
        if (imgInside is not null) imgInside.FillAmount = meter.Power;
    }
}

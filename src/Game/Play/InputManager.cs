using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The play scene's finger: it retells touches and taps to whoever listens and, while a workout plays, draws a drag
/// stick (a base where the finger went down and a knob that follows it, within reach) and keeps its direction. The
/// stick works on the interface's plane, a world unit being 100 canvas units. A tap in the bottom-left corner is the
/// pause corner's and is not retold.
/// </summary>
public sealed class InputManager : Component
{
    public const float CanvasUnitsPerWorldUnit = 100f, CornerPixels = 80f, MovingSpeed = 0.15f;

    sealed class Shared
    {
        public Action? onTapHandle, onTouchDown, onTouchUp;
    }

    static Shared S => GameSession.Current.StateOf<Shared>();

    public Image? dragAnchorImg, dragPointImg;
    public float dragDistance = 1.5f;
    public float minSpeed;
    Vector3 director;
    float speed;
    float dragAnchorImgAlpha, dragPointImgAlpha;
    Vector2 dragAnchorOriginal;

    public static InputManager? instance => GameSession.Current.Running.Get<InputManager>();
    public static Vector3 Director => instance?.director ?? Vector3.Zero;
    public static float Speed => instance?.speed ?? 0f;
    public static bool IsMoving => Speed >= MovingSpeed;

    public static event Action? OnTapHandle { add => S.onTapHandle += value; remove => S.onTapHandle -= value; }
    public static event Action? OnTouchDown { add => S.onTouchDown += value; remove => S.onTouchDown -= value; }
    public static event Action? OnTouchUp { add => S.onTouchUp += value; remove => S.onTouchUp -= value; }

    /// <summary>The stick's pictures on <paramref name="canvas"/>, hidden until a finger drags.</summary>
    public static InputManager Build(Canvas canvas)
    {
        var stick = UIFactory.CreateRect(canvas, "DragStick");
        stick.Stretch();
        var anchor = StickPicture(stick, "DragAnchor", "focus_ring.png", 220f);
        var point = StickPicture(stick, "DragPoint", "slider_handle.png", 110f);
        stick.GameObject.AddComponent<FingerGestures>();
        var input = stick.GameObject.AddComponent<InputManager>();
        (input.dragAnchorImg, input.dragPointImg) = (anchor, point);
        return input;
    }

    static Image StickPicture(RectTransform stick, string name, string picture, float size)
    {
        var image = UIFactory.CreateImage(stick, name, UISkin.UI(picture), new Color(1f, 1f, 1f, 0.6f));
        image.RaycastTarget = false;
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(size, size));
        return image;
    }

    protected override void Awake()
    {
        this.RegisterRunning();
        dragAnchorImgAlpha = dragAnchorImg?.Alpha ?? 0f;
        dragPointImgAlpha = dragPointImg?.Alpha ?? 0f;
        dragAnchorOriginal = new Vector2(0f, dragAnchorImg?.RectTransform.AnchoredPosition.Y ?? 0f);
        Rest();
    }

    protected override void Start()
    {
        if (GetComponent<FingerGestures>() is not { } fingers) return;
        fingers.FingerDown += _ => S.onTouchDown?.Invoke();
        fingers.FingerUp += OnFingerUp;
        fingers.FingerTap += OnFingerTap;
        fingers.FingerHeld += OnFingerHeld;
    }

    /// <summary>The world point on the stick's plane under a finger at <paramref name="pointer"/> (window pixels, y up).</summary>
    public static Vector3 ScreenDepth(Vector2 pointer) => new(CanvasFit.Current.PointerToCanvas(pointer) / CanvasUnitsPerWorldUnit, 0f);

    void OnFingerUp(Vector2 _)
    {
        Rest();
        director = Vector3.Zero;
        speed = 0f;
        S.onTouchUp?.Invoke();
    }

    void OnFingerTap(Vector2 at)
    {
        if (GameStateManager.CurrentState != GameState.Play) return;
        if (at.X < CornerPixels && at.Y < CornerPixels) return;
        S.onTapHandle?.Invoke();
    }

    void OnFingerHeld(Vector2 from, Vector2 to)
    {
        if (GameStateManager.CurrentState != GameState.Play) return;
        var s = ScreenDepth(from);
        var c = ScreenDepth(to);
        var d = c - s;
        float reach = d.Length();
        Show(dragPointImg, dragPointImgAlpha, reach < dragDistance ? c : s + Vector3.Normalize(d) * dragDistance);
        if (reach < minSpeed * dragDistance)
        {
            speed = 0f;
            return;
        }
        speed = 1f;
        director = new Vector3(d.X, 0f, d.Y);
        Show(dragAnchorImg, dragAnchorImgAlpha, s);
    }

    static void Show(Image? image, float alpha, Vector3 world)
    {
        if (image is null) return;
        Tweens.Kill(image);
        image.Alpha = alpha;
        image.RectTransform.AnchoredPosition = new Vector2(world.X, world.Y) * CanvasUnitsPerWorldUnit;
    }

    void Rest()
    {
        Hide(dragAnchorImg, dragAnchorOriginal);
        Hide(dragPointImg, dragAnchorOriginal);
    }

    static void Hide(Image? image, Vector2 at)
    {
        if (image is null) return;
        image.RectTransform.AnchoredPosition = at;
        image.Alpha = 0f;
    }
}

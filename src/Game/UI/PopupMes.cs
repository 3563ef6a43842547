using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The modal message box: a title, a message, a confirm button and an optional cancel button. A button's action
/// runs once the box has finished hiding; the back key closes a fully shown box without running any action.
/// </summary>
public sealed class PopupMes : Component
{
    internal sealed class SharedState
    {
        public bool CanHideOnHardwareButtonClick = true;
        /// <summary>
        /// Holds the pressed button's action from the tap until the hide animation reports
        /// completion; null means nothing runs.
        /// </summary>
        public Action? actionOnHidden;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static bool CanHideOnHardwareButtonClick => Shared.CanHideOnHardwareButtonClick;

    public const string DefaultConfirm = "Ok", DefaultCancel = "Cancel";

    public UIAnimation? anim;
    public Text? title;
    public Text? message;
    public Text? confirmButtonContent;
    public Text? cancelButtonContent;
    public Button? confirmButton;
    public Button? cancelButton;

    public static PopupMes? instance => GameSession.Current.Running.Get<PopupMes>();

    /// <summary>
    /// Without a live box or an animation this reads as hidden, so IsAnimation is then false.
    /// </summary>
    public static UIAnimStatus Status => instance.IsLive() && instance.anim is { } a ? a.Status : UIAnimStatus.IsHide;
    public static bool IsAnimation => Status is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide;

    protected override void Awake() => this.RegisterRunning();

    /// <summary>
    /// Requests made during a show or hide animation are dropped, not queued. A fully shown box
    /// accepts the call and is refilled in place.
    /// </summary>
    public static void Show(string title, string message, string confirmButton = DefaultConfirm, Action? onConfirm = null,
        string cancelButton = DefaultCancel, Action? onCancel = null, bool canHideOnHardwareButton = true)
    {
        if (!instance.IsLive())
        {
            Log.Error("PopupMes NULL");
            return;
        }
        if (IsAnimation) return;
        instance.Fill(title, message, confirmButton, onConfirm, cancelButton, onCancel, canHideOnHardwareButton);
        instance.anim?.Show();
    }

    void Fill(string titleText, string messageText, string confirmText, Action? onConfirm, string cancelText, Action? onCancel, bool canHide)
    {
        Shared.CanHideOnHardwareButtonClick = canHide;
        if (title is not null) title.Content = titleText;
        if (message is not null) message.Content = messageText;
        if (confirmButtonContent is not null) confirmButtonContent.Content = confirmText;
        Bind(confirmButton, onConfirm);
        // An empty or null caption gives a one-button box: the cancel button is switched off and
        // its text and listener stay untouched.
        bool hasCancel = !string.IsNullOrEmpty(cancelText);
        cancelButton?.GameObject.SetActive(hasCancel);
        if (!hasCancel) return;
        if (cancelButtonContent is not null) cancelButtonContent.Content = cancelText;
        Bind(cancelButton, onCancel);
    }

    static void Bind(Button? button, Action? action)
    {
        if (button is null) return;
        // The same buttons serve each request, so without this an earlier caller's listener would
        // also fire.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            Shared.actionOnHidden = action;
            Hide();
        });
    }

    /// <summary>Presses the confirm button of a fully shown box (Enter on the keyboard); false when no box is shown.</summary>
    public static bool PressConfirm() =>
        Status == UIAnimStatus.IsShow && instance!.confirmButton is { } confirm && UIAutomation.Click(confirm.GameObject);

    /// <summary>Hides the box; the action of the button that was pressed (if any) runs when it is hidden.</summary>
    public static void Hide()
    {
        if (!instance.IsLive() || instance.anim is null) return;
        instance.anim.Hide(() =>
        {
            var action = Shared.actionOnHidden;
            // Cleared before the call, so an action that opens or hides a box finds the slot empty
            // and cannot be run twice.
            Shared.actionOnHidden = null;
            action?.Invoke();
        });
    }

    protected override void LateUpdate()
    {
        // Needs a fully shown box, so a press during either animation is ignored.
        if (!Input.GetButtonDown("Cancel") || Status != UIAnimStatus.IsShow || !CanHideOnHardwareButtonClick) return;
        Shared.actionOnHidden = null;
        Hide();
    }
}

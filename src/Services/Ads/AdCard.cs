using Ringside.Engine.Core;
using Ringside.Engine.Input;

namespace Ringside.Services;

/// <summary>
/// The ad on screen: a full-window house ad for the game itself on a canvas above everything, in the kept scene. It counts real
/// time: a rewarded ad earns its reward when its countdown ends, and the close button (or the back key) works once
/// it has appeared. Closing a rewarded ad before the countdown ends earns nothing.
/// </summary>
public sealed class AdCard : Component
{
    public const string ObjectName = "AdCard";

    sealed class Showing
    {
        public AdCard? Card;
    }

    static Showing Shown => EngineContext.Current.Service<Showing>();
    AdSettings _settings = new();
    AdCardTexts _texts = new();
    Action? _onRewardEarned;
    Action? _onClosed;
    AdCardView? _view;

    public static AdCard? Current => Shown.Card is { IsDestroyed: false } card ? card : null;
    public static bool IsShowing => Current is not null;

    public AdFormat Format { get; private set; }
    public double Elapsed { get; private set; }
    public bool RewardEarned { get; private set; }
    public bool CloseVisible => Elapsed >= _settings.CloseButtonSeconds;
    public int SecondsLeft => Math.Max(0, (int)Math.Ceiling(_settings.AdSeconds - Elapsed - 1e-6));

    /// <summary>The line under the ad: the rewarded countdown, or nothing for an interstitial.</summary>
    public string CountdownText => Format != AdFormat.Rewarded ? ""
        : RewardEarned ? _texts.RewardEarned
        : string.Format(_texts.RewardIn, SecondsLeft);

    internal static AdCard Open(AdFormat format, AdSettings settings, Action onRewardEarned, Action onClosed)
    {
        AdCard? card = null;
        var texts = MobileAds.CardTexts();
        var (host, view) = AdCardView.Build(ObjectName, format, texts, () => card?.Close());
        SceneManager.DontDestroyOnLoad(host);
        card = host.AddComponent<AdCard>();
        card._view = view;
        card.Format = format;
        card._settings = settings;
        card._texts = texts;
        card._onRewardEarned = onRewardEarned;
        card._onClosed = onClosed;
        Shown.Card = card;
        view.Refresh(card);
        Log.Info($"[MobileAds] Showing a {format} ad.");
        return card;
    }

    protected override void Update()
    {
        Elapsed += Time.UnscaledDeltaTime;
        if (Format == AdFormat.Rewarded && !RewardEarned && Elapsed + 1e-6 >= _settings.AdSeconds)
        {
            RewardEarned = true;
            _onRewardEarned?.Invoke();
        }
        _view?.Refresh(this);
        if (CloseVisible && Engine.Input.Input.GetKeyDown(KeyCode.Escape)) Close();
    }

    /// <summary>The close button: closes the ad once the button has appeared; before that it does nothing.</summary>
    public bool Close()
    {
        var shown = Shown;
        if (!CloseVisible || IsDestroyed || shown.Card != this) return false;
        shown.Card = null;
        GameObject.Destroy(GameObject);
        _onClosed?.Invoke();
        return true;
    }
}

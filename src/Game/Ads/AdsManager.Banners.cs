using Ringside.Game.Framework;
using Ringside.Engine.UI;
using Ringside.Game.Persistence;

namespace Ringside.Game.Ads;

/// <summary>The ads manager's banner areas, its debug ad-free switch and its test buttons.</summary>
public sealed partial class AdsManager
{
    public Button? interstitialButton;
    public Button? videoRewarded;
    /// <summary>The root rectangle whose height turns <see cref="bannerHeight"/> into a fraction of the screen.</summary>
    public RectTransform? parentTransform;
    public float bannerHeight = 68f;
    public BannerPos bannerPos = BannerPos.BOTTOM;
    /// <summary>A debug switch that can make the player ad-free.</summary>
    public Toggle? isRemoveAds;

    sealed class BannerAreas
    {
        public readonly List<AdsBannerArea> areas = new();
    }

    static List<AdsBannerArea> _bannerAreas => GameSession.Current.StateOf<BannerAreas>().areas;

    /// <summary>The areas a banner must not cover, in the order they registered; an area leaves when it is destroyed.</summary>
    public static IReadOnlyList<AdsBannerArea> AdsBannerAreaList => _bannerAreas;

    internal static void AddArea(AdsBannerArea area)
    {
        if (!_bannerAreas.Contains(area)) _bannerAreas.Add(area);
    }

    internal static void RemoveArea(AdsBannerArea area) => _bannerAreas.Remove(area);

    void AwakeBanner()
    {
        isRemoveAds?.OnValueChanged.AddListener(OnRemoveAdsToggled);
        this.Listen<RemovedAdsChanged>(OnAdFreeChanged);
        this.Listen<AdFreeLimitChanged>(OnAdFreeChanged);
    }

    void DestroyBannerHooks() => isRemoveAds?.OnValueChanged.RemoveListener(OnRemoveAdsToggled);

    void OnRemoveAdsToggled(bool isOn) => UpdateArea();

    static void OnAdFreeChanged<TMessage>(TMessage change) => SetArea();

    /// <summary>The debug switch can turn the ad-free flag on, never off.</summary>
    void SyncRemoveAdsToggle(UserData user)
    {
        if (isRemoveAds is not null && !user.isRemovedAds) user.isRemovedAds = isRemoveAds.IsOn;
    }

    void StartTestButtons()
    {
        interstitialButton?.OnClick.AddListener(TestInterstitial);
        videoRewarded?.OnClick.AddListener(TestVideoReward);
    }

    public static void SetArea() => instance?.UpdateArea();

    /// <summary>
    /// Shrinks every banner area by the banner's share of the screen while a banner is used; ad-free players, and a
    /// game that shows no banner, get full areas.
    /// </summary>
    public void UpdateArea()
    {
        bool adFree = IsRemoveAds;
        if (parentTransform is not null)
        {
            float height = parentTransform.Rect.Height;
            float newAnchor = height > 0f ? bannerHeight / height : 0f;
            var position = adFree || !useBanner ? BannerPos.NONE : bannerPos;
            foreach (var area in _bannerAreas.ToArray()) area.SetArea(newAnchor, position);
        }
        if (adFree) DestroyBanner();
    }
}

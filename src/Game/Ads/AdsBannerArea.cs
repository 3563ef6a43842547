using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Ads;

/// <summary>
/// Marks a UI area that a banner must not cover: the ads manager moves its bottom (or top) anchor by the banner's
/// share of the screen, and puts it back when the player is ad-free.
/// </summary>
public sealed class AdsBannerArea : Component
{
    public RectTransform? rectTransform;
    public Vector2 anchorMin, anchorMax;

    protected override void Awake()
    {
        rectTransform ??= GetComponent<RectTransform>();
        if (rectTransform is not null)
        {
            anchorMin = rectTransform.AnchorMin;
            anchorMax = rectTransform.AnchorMax;
        }
        AdsManager.AddArea(this);
    }

    protected override void OnEnable() => AdsManager.SetArea();

    protected override void OnDestroy() => AdsManager.RemoveArea(this);

    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (rectTransform is null || rectTransform.IsDestroyed)
        {
            Log.Error(Name + " AdsBannerArea rectTransform NULL");
            return;
        }
        switch (bannerPos)
        {
            case BannerPos.BOTTOM:
                rectTransform.AnchorMin = new Vector2(anchorMin.X, anchorMin.Y + newAnchor);
                break;
            case BannerPos.TOP:
                rectTransform.AnchorMax = new Vector2(anchorMax.X, anchorMax.Y - newAnchor);
                break;
            default:
                rectTransform.AnchorMin = anchorMin;
                rectTransform.AnchorMax = anchorMax;
                break;
        }
    }
}

using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The room's three reward offers paid by a rewarded video: the new-item panel, the coin panel and the gem panel.
/// Each keeps its last reward until a new positive one replaces it, so an offer opened with nothing new shows and
/// pays the previous amount.
/// </summary>
public sealed class PopupMessageAds : Component
{
    /// <summary>The new-item panel shows the reward and its five-fold; watching the video pays the five-fold.</summary>
    public const int NewItemAdsScale = 5;

    public static PopupMessageAds? instance => GameSession.Current.Running.Get<PopupMessageAds>();

    public UIAnimation? animHealth;
    public Image? imgHealthThumb;
    public Text? txtHealthContent;
    public Text? txtHealthCoin;
    public Text? txtHealthCoinX5;
    public GameObject? btnHealthBackGo;
    public GameObject? btnHealthPracticeGo;

    public UIAnimation? animCoin;
    public Text? txtCoin;
    public GameObject? btnCoinBackGo;

    public UIAnimation? animGem;
    public Text? txtGem;
    public GameObject? btnGemBackGo;

    public long coinBonus;
    public int gemBonus;

    protected override void Awake() => this.RegisterRunning();

    public void ShowNew(Sprite? thumb, string? content, long coin, bool hasPractice)
    {
        PanelParts.SetPicture(imgHealthThumb, thumb);
        if (!string.IsNullOrEmpty(content) && txtHealthContent is not null) txtHealthContent.Content = content;
        if (coin > 0)
        {
            coinBonus = coin;
            Write(txtHealthCoin, coin);
            Write(txtHealthCoinX5, coin * NewItemAdsScale);
        }
        Open(animHealth, btnHealthBackGo);
        btnHealthPracticeGo?.SetActive(hasPractice);
    }

    public void ShowRewardCoin(long bonus)
    {
        if (bonus > 0)
        {
            coinBonus = bonus;
            Write(txtCoin, bonus);
        }
        Open(animCoin, btnCoinBackGo);
    }

    public void ShowRewardGem(int bonus)
    {
        if (bonus > 0)
        {
            gemBonus = bonus;
            Write(txtGem, bonus);
        }
        Open(animGem, btnGemBackGo);
    }

    public void Ins_BtnPracticeClick()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        GameStateManager.LoadGame(null);
        Close(animHealth);
    }

    public void Ins_BtnHealthOKClick()
    {
        RewardVideo.Show("video_ads_new_health", "video_ads_new_health", () =>
        {
            CoinManager.Add(coinBonus * NewItemAdsScale, txtHealthCoinX5?.RectTransform);
            Close(animHealth);
        });
    }

    /// <summary>The panel hides whatever the interstitial's answer, "not time to show" included.</summary>
    public void Ins_BtnHealthCloseClick() =>
        AdsManager.ShowInterstitial(_ => Close(animHealth), "inter_ads_close_health", "inter_ads_close_health");

    public void Ins_BtnCoinOKClick()
    {
        RewardVideo.Show("video_ads_get_coin", "video_ads_get_coin", () =>
        {
            CoinManager.Add(coinBonus, txtCoin?.RectTransform);
            Close(animCoin);
        });
    }

    public void Ins_BtnCoinCloseClick() => Close(animCoin);

    public void Ins_BtnGemOKClick()
    {
        RewardVideo.Show("video_ads_get_coin", "video_ads_get_coin", () =>
        {
            CoinManager.AddGem(gemBonus, txtGem?.RectTransform);
            Close(animGem);
        });
    }

    public void Ins_BtnGemCloseClick() => Close(animGem);

    static void Write(Text? label, long amount)
    {
        if (label is not null) label.Content = "+" + Util.Convert(amount, 0);
    }

    static void Open(UIAnimation? panel, GameObject? backButton)
    {
        panel?.Show();
        BackButtonDelay.Start(backButton);
    }

    static void Close(UIAnimation? panel) => panel?.Hide();
}

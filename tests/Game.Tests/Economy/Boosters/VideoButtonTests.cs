/*
 * Presses the buttons of the built screens to find which of them start a rewarded video, and
 * compares these with the buttons that carry the video icon. The constructor builds the screens
 * inside one build scope and collects their roots in _screens; the order there decides the order
 * of the expected names. ShowWin and OpenOffers bring the screens into the state in which their
 * buttons work. A second test lets a buff be offered and reads its text in several languages.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy.Boosters;

/// <summary>Which buttons start a rewarded video, found by pressing every button of the built screens, and what they show before it.</summary>
public sealed class VideoButtonTests : IDisposable
{
    readonly BoosterRoom _room = new();
    readonly List<RectTransform> _screens = new();
    readonly UIBuffManager _buffs;
    readonly PopupEarningOffline _offline;

    public VideoButtonTests()
    {
        using (BuildScope.Open())
        {
            var canvas = _room.Canvas;
            _buffs = RoomBoostersView.Build(canvas);
            _screens.Add(_buffs.GetComponent<RectTransform>()!);
            _screens.Add(RewardOffersView.Build(canvas).GetComponent<RectTransform>()!);
            _offline = OfflinePopupView.Build(canvas);
            _screens.Add(_offline.GetComponent<RectTransform>()!);
            _screens.Add(PracticeOfferView.Build(canvas).GetComponent<RectTransform>()!);
            var result = ResultView.Build(canvas);
            _screens.Add(result.GetComponent<RectTransform>()!);
            var list = UIFactory.CreateRect(canvas, "Items");
            var item = ItemUpgradeView.Build(list);
            // An item unlocked with gems is needed, since the expected list contains the card's
            // gem video button.
            item.FillData(DataManager.LivingsAsset!.list.First(living => living.unlockType == UnlockType.Gem), false, null, null);
            _screens.Add(list);
        }
        _room.Run(0.1);
    }

    public void Dispose() => _room.Dispose();

    // The result screen wires its x5 button when it shows a win.
    void ShowWin()
    {
        UIGameOver.instance!.ShowResult(isWin: true);
        _room.Run(3);
    }

    // Before each press, the room as a player meets these offers: in the room, the offline offer open.
    void OpenOffers()
    {
        GameStateManager.Idle(null);
        // Some presses close this popup, such as its claim button, so it is opened again before
        // the next one.
        if (!_offline.IsOpen) _offline.Show(100);
    }

    [Fact]
    public void Every_button_that_starts_a_rewarded_video_and_only_such_a_button_shows_the_video_icon()
    {
        ShowWin();
        BoosterRoom.CoinsWithIncome(7);
        // A refused video is reported through OnStateChanged, while a development run with network
        // answers without such a report. Taking the network away is what makes the videos
        // countable, and it also keeps them from paying.
        _room.VideoEarns = false;
        var videos = 0;
        AdsManager.OnStateChanged += (type, _, _, _) => videos += type == AdType.VideoReward ? 1 : 0;
        var starting = new List<string>();
        var marked = new List<string>();
        // Hidden buttons are included, as many belong to panels that are not open. ToList fixes
        // the set before the first press, since a press may change the screens.
        foreach (var button in _screens.SelectMany(screen => screen.GameObject.GetComponentsInChildren<Button>(includeInactive: true)).ToList())
        {
            OpenOffers();
            // Read after OpenOffers and just before the press, so a higher count afterwards can
            // only come from this button.
            int before = videos;
            button.OnClick.Invoke();
            string name = Path(button);
            if (videos > before) starting.Add(name);
            // The search below a button also finds icons of buttons nested in it. ButtonOf keeps
            // an item's card from counting as marked because of the buy button it contains.
            if (button.GameObject.GetComponentsInChildren<Image>(includeInactive: true).Any(image => image.GameObject.Name == VideoIcon.Name && ButtonOf(image) == button))
                marked.Add(name);
        }

        Assert.Equal(
        [
            "BuffX2Income/Anim/BtnActive", "BuffX2Speed/Anim/BtnActive",
            "PanelHealth/Card/BtnOK", "PanelCoin/Card/BtnOK", "PanelGem/Card/BtnOK",
            "PopupEarningOffline/Card/BtnClaimAds", "PopupPractice/Card/BtnPracticeAds", "PanelWin/Card/BtnX5",
            "ItemUpgrade/Normal/BtnUpgradeGemAds",
        ], starting);
        // Both lists were filled in the same pass, so equal order is expected and a difference in
        // either direction fails.
        Assert.Equal(starting, marked);
    }

    // The button a picture belongs to: the nearest one it sits on (an item's card is a button around its buy buttons).
    static Button? ButtonOf(Component part)
    {
        // The walk starts at the part itself, so a picture on the button's own object belongs to
        // that button; it gives null when the root is passed without finding one.
        for (var t = part.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Button>() is { } button) return button;
        return null;
    }

    static string Path(Component button)
    {
        var names = new List<string> { button.GameObject.Name };
        // Parents are put in front until three names are reached or the root is passed: BtnActive,
        // then Anim, then BuffX2Income gives BuffX2Income/Anim/BtnActive.
        for (var parent = button.Transform.Parent; parent is not null && names.Count < 3; parent = parent.Parent) names.Insert(0, parent.GameObject.Name);
        return string.Join("/", names);
    }

    [Theory]
    // language, buff, its offer before the video (the effects last a minute)
    [InlineData("en-UK", EventID.OnIdleX2Income, "Double income for 1m")]
    [InlineData("en-UK", EventID.OnIdleX2Speed, "Double speed for 1m")]
    [InlineData("de-DE", EventID.OnIdleX2Income, "Doppeltes Einkommen für 1 Min.")]
    [InlineData("ja-JP", EventID.OnIdleX2Speed, "1分間 スピード2倍")]
    public void A_buff_says_what_it_gives_and_for_how_long_before_its_video(string language, EventID buff, string offer)
    {
        // The qualified name is needed because the Path method of this class hides System.IO.Path.
        // The folder is set before SetLocalized so that the texts are looked for there.
        Application.ContentPath = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>().loadAtStart = false;
        LocalizedManager.SetLocalized(language);
        GameStateManager.Idle(null);
        var shown = buff == EventID.OnIdleX2Income ? _buffs.uiBuffX2Income! : _buffs.uiBuffX2Speed!;
        // Waits for the hidden time the built view has set, whatever its length, plus 0.4 seconds
        // for the offer to appear.
        _room.Run(shown.timeHide + 0.4);

        Assert.True(shown.btnActiveGo!.ActiveInHierarchy);
        // Texts on inactive objects are left out, so a hidden label with the right words cannot
        // pass the test.
        Assert.Contains(offer, shown.btnActiveGo.GetComponentsInChildren<Text>().Where(text => text.GameObject.ActiveInHierarchy).Select(text => text.Content));
    }
}

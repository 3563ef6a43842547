/*
 * Builds the result screen as one root with three panels, for a win, a loss and the offer to
 * continue, and hands their parts to a UIGameOver. Build makes the root and the screen component
 * first, since BuildWin, BuildLose and BuildContinue each add a panel to that root and fill the
 * component's fields. The panels' animations do not play with the root's, so opening the screen
 * does not by itself open all three. Buttons are created with empty handlers and do nothing until
 * a listener is added through those fields.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// Builds the result screen: the win card (victory picture, gold, calories, the x5 and back buttons, the beaten
/// opponent's card after a battle), the loss
/// card with its restart button, and the continue card with its countdown ring and buttons.
/// </summary>
public static class ResultView
{
    /// <summary>
    /// Relative to the content folder and written with a forward slash, because it serves both as a
    /// directory to list and as the start of the names given to UISkin.Picture.
    /// </summary>
    public const string VictoryFolder = "Sprites/Victory";
    static readonly Vector2 CardSize = new(920f, 1280f);
    static readonly Vector2 SmallCard = new(860f, 700f);
    static readonly Vector2 ButtonSize = new(560f, 150f);

    public static UIGameOver Build(Component parent, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        var (root, anim, screen) = ScreenRoot.Build<UIGameOver>(parent, "GameOver");
        screen.anim = anim;
        screen.UseRoom(room);
        screen.sprVictoies = VictoryPictures();
        BuildWin(root, screen);
        BuildLose(root, screen);
        BuildContinue(root, screen);
        return screen;
    }

    /// <summary>
    /// Lists the folder at run time, so adding a PNG there adds a victory picture without a code
    /// change; subfolders are not searched. A missing folder gives an empty array, and pictures
    /// that UISkin cannot supply are dropped, so the result may be empty but holds no null.
    /// </summary>
    static Sprite?[] VictoryPictures()
    {
        var folder = Path.Combine(Application.ContentPath, VictoryFolder);
        if (!Directory.Exists(folder)) return [];
        // GetFiles promises no order, so the names are sorted to give each picture the same index
        // on every machine. The comparison is by character: "10.png" comes before "2.png".
        return Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal)
            .Select(file => UISkin.Picture(VictoryFolder + "/" + Path.GetFileName(file))).Where(sprite => sprite is not null).ToArray();
    }

    static void BuildWin(RectTransform root, UIGameOver screen)
    {
        var (anim, card) = BoosterArt.Popup(root, "PanelWin", new("Victory!", "result_victory"), CardSize);
        screen.animWin = anim;
        anim.dontPlayWithParent = true;
        screen.imgVictoryThumb = BoosterArt.Picture(card, "Victory", null, UISkin.InkSoft.WithAlpha(0.2f), new Vector2(0f, 230f), new Vector2(640f, 560f));
        // The pivot is the top right corner, so the card hangs 30 in from the right edge and 150
        // below the top, 255 x 390 at this scale. As it follows the battle, it fills itself with
        // the beaten opponent and is hidden after a plain practice.
        OpponentCardView.Build(card, "OpponentCard", new("Knocked out", "battle_beaten"), Vector2.One, new Vector2(-30f, -150f), 0.75f, followsBattle: true);
        BoosterArt.Label(card, "TxtGoldLabel", new("Gold", "result_gold"), 44f, UISkin.InkSoft, new Vector2(-200f, -110f), new Vector2(360f, 60f));
        screen.txtCoin = BoosterArt.Label(card, "TxtCoin", new("+0"), 76f, UISkin.Gold, new Vector2(-200f, -185f), new Vector2(380f, 100f));
        screen.txtCoin.Bold = true;
        BoosterArt.Label(card, "TxtCaloriesLabel", new("Calories", "result_calories"), 44f, UISkin.InkSoft, new Vector2(200f, -110f), new Vector2(360f, 60f));
        screen.txtCalories = BoosterArt.Label(card, "TxtCalories", new("0"), 76f, UISkin.Red, new Vector2(200f, -185f), new Vector2(380f, 100f));
        screen.txtCalories.Bold = true;

        // This label is given no localisation key, unlike the back button's.
        screen.x5Button = BoosterArt.VideoButton(card, "BtnX5", new("Claim x5"), "button_green.png", UISkin.Green, ButtonSize, static () => { });
        screen.x5Button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), ButtonSize);
        // Takes the first Text found under the button, inactive ones included, so a text placed
        // ahead of the label would be picked up instead.
        screen.txtX5Coin = screen.x5Button.GetComponentInChildren<Text>(includeInactive: true);
        screen.backButton = BoosterArt.Button(card, "BtnBack", new("Back", "result_back"), "button_blue.png", UISkin.Blue, new Vector2(360f, 110f), static () => { });
        screen.backButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(360f, 110f));
        // Ties the back key to this button, so leaving by key and by tap take the same way.
        screen.backButton.GameObject.AddComponent<ClosesOnBackKey>();
    }

    static void BuildLose(RectTransform root, UIGameOver screen)
    {
        var (anim, card) = BoosterArt.Popup(root, "PanelLose", new("Defeat", "result_defeat"), SmallCard);
        screen.animLose = anim;
        anim.dontPlayWithParent = true;
        screen.restartButton = BoosterArt.Button(card, "BtnRestart", new("Restart", "result_restart"), "button_orange.png", UISkin.Gold, ButtonSize, static () => { });
        screen.restartButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), ButtonSize);
        // The loss card has no other button, so the back key is tied to the restart.
        screen.restartButton.GameObject.AddComponent<ClosesOnBackKey>();
    }

    /// <summary>
    /// The parts are stacked in build order: the ring, then the marker, the inner disc and the
    /// number as its children, then the skip button over them. Changing the order changes what
    /// covers what.
    /// </summary>
    static void BuildContinue(RectTransform root, UIGameOver screen)
    {
        var (anim, card) = BoosterArt.Popup(root, "PanelContinue", new("Continue?", "continue_title"), CardSize);
        screen.animContinue = anim;
        anim.dontPlayWithParent = true;
        screen.rebornByDes = BoosterArt.Label(card, "TxtDes", new(""), 50f, UISkin.InkSoft, new Vector2(0f, 420f), new Vector2(760f, 80f));
        screen.rebornByInfo = BoosterArt.Label(card, "TxtInfo", new(""), 44f, UISkin.InkSoft, new Vector2(0f, 330f), new Vector2(760f, 80f));
        var ring = UIFactory.CreateImage(card, "Ring", ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None), UISkin.Blue, new Vector2(320f, 320f));
        // A radial fill lets the ring be drawn as part of a circle, so the countdown can shrink it
        // by changing its fill amount.
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.RaycastTarget = false;
        ring.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(320f, 320f));
        screen.rebornByCountDownImage = ring;
        // An empty rectangle as large as the ring, with the marker at the middle of its top edge,
        // 160 from the centre. Turning the rectangle about its centre carries the marker along the
        // rim, with no need to compute positions on a circle.
        var dot = UIFactory.CreateRect(ring, "Dot", new Vector2(320f, 320f));
        var marker = UIFactory.CreateImage(dot, "Marker", ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None), UISkin.Gold, new Vector2(44f, 44f));
        marker.RectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(44f, 44f));
        screen.rebornByCountDownImageDotTransform = dot;
        // Covers the middle of the badge in the paper colour, which makes a full disc look like a
        // ring: 320 against 250 leaves a band 35 wide.
        var inner = UIFactory.CreateImage(ring, "Inner", ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None), UISkin.Paper, new Vector2(250f, 250f));
        inner.RaycastTarget = false;
        screen.rebornByCountDownText = BoosterArt.Label(ring, "TxtCountDown", new("5"), 130f, UISkin.Ink, Vector2.Zero, new Vector2(240f, 200f));
        screen.rebornByCountDownText.Bold = true;
        // Has the ring's position and size, so the whole countdown acts as the skip button.
        screen.rebornBySkipButton = Plain(card, "BtnSkip", new("Skip", "continue_skip"), new Vector2(0f, 80f), new Vector2(320f, 320f));

        // The four ways to continue share one place, so showing two at once would stack them. They
        // differ in picture and colour, and the coin and gem ones also get a price text.
        screen.rebornByFreeButton = ContinueButton(card, "BtnFree", "button_green.png", UISkin.Green);
        screen.rebornByAdsButton = ContinueButton(card, "BtnAds", "button_green.png", UISkin.Green);
        screen.rebornByCoinButton = ContinueButton(card, "BtnCoin", "button_orange.png", UISkin.Gold);
        screen.rebornByCoinDes = PriceText(screen.rebornByCoinButton);
        screen.rebornByDiamondButton = ContinueButton(card, "BtnGem", "button_gem.png", BoosterArt.GemColor);
        screen.rebornByDiamondDes = PriceText(screen.rebornByDiamondButton);
        screen.noThanksButton = Plain(card, "BtnNoThanks", new("No thanks", "continue_no_thanks"), new Vector2(0f, -520f), new Vector2(400f, 90f));
        screen.noThanksButton.GameObject.AddComponent<ClosesOnBackKey>();
    }

    /// <summary>
    /// The caption is the same for every way of paying; what it costs is told by the price text
    /// alone.
    /// </summary>
    static Button ContinueButton(RectTransform card, string name, string file, Color fallback)
    {
        var button = BoosterArt.Button(card, name, new("Continue", "continue_free"), file, fallback, ButtonSize, static () => { });
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -300f), ButtonSize);
        return button;
    }

    /// <summary>
    /// The price is a child of the button, so it is shown and hidden with it. At 100 down it hangs
    /// below the button, whose half height is 75.
    /// </summary>
    static Text PriceText(Button button)
    {
        var price = BoosterArt.Label(button, "TxtPrice", new(""), 36f, Color.White, new Vector2(0f, -100f), new Vector2(300f, 50f));
        return price;
    }

    /// <summary>
    /// A button of words alone: its picture is made transparent and the label takes the soft ink
    /// colour. Position is measured from the card's centre, so y -520 on the 1280 high card is 120
    /// above the bottom edge.
    /// </summary>
    static Button Plain(RectTransform card, string name, LabelText label, Vector2 position, Vector2 size)
    {
        var button = UIFactory.CreateButton(card, name, label.Text, size);
        button.GetComponent<Image>()!.Color = Color.Clear;
        var text = button.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        text.Color = UISkin.InkSoft;
        // Without a key no localisation component is added, and the text stays as it was given.
        if (label.LocalizationKey is { } key) text.GameObject.AddComponent<UILocalizedText>().key = key;
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), position, size);
        return button;
    }
}

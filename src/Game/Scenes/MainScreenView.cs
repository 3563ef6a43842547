using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Play;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>
/// The room's main screen: the top bar with the scene's coin manager, the upgrade panel, the buttons over the room,
/// the boosters and the reward offers. The buttons keep to where the fighter never stands in the room's usual view,
/// emote bubble included: the settings in the top left corner with the achievements under them, the two round
/// character portraits down the top right corner and the practice and battle buttons side by side in the top bar,
/// under the gems. In a wide window the upgrade panel is a column down the right edge and the rest keeps to the room
/// beside it (see <see cref="WideLayout"/>).
/// </summary>
static class MainScreenView
{
    // Just under the top bar's 230 units; the corners beside the room's back wall are free only this wide.
    const float CornerSize = 100f, CornerGap = 16f, CornerMargin = 16f, UnderBar = -232f;
    static readonly Vector2 PracticeSize = new(300f, 74f), BattleSize = new(240f, 74f);
    // Under the gem counter, whose bottom is 140 units from the top; Battle to its left, clear of the income pill.
    const float PracticeTop = -144f, PracticeRight = -40f, BattleRight = PracticeRight - 300f - 24f;
    const float BoosterAreaBottom = 880f, BoosterAreaHeight = 500f;
    static readonly Color Ring = Color.FromBytes(255, 210, 63), Dim = new(0.05f, 0.04f, 0.12f, 0.55f);

    public static UIMainScreen Build(Component parent, CoinManager coins, IReadOnlyList<string> playerIds, RoomSimulation room)
    {
        var (root, anim, screen) = ScreenRoot.Build<UIMainScreen>(parent, "UIMainScreen");
        screen.UseRoom(room);

        TopBarView.Build(root, coins, room);
        UpgradePanelView.Build(root, room);
        RoomBoostersView.Build(BoosterArea(root).InRoom(), room);
        var settings = SettingsButtonView.Build(root).GetComponent<RectTransform>()!;
        // Drawn smaller than the gear's own size, its picture and all.
        settings.Place(new Vector2(0f, 1f), new Vector2(CornerMargin, UnderBar), SettingsButtonView.Size, new Vector2(0f, 1f));
        settings.Transform.LocalScale = new Vector3(CornerSize / SettingsButtonView.Size.X);
        var achievements = AchievementsButtonView.Build(root).GetComponent<RectTransform>()!;
        achievements.Place(new Vector2(0f, 1f), new Vector2(CornerMargin, UnderBar - CornerSize - CornerGap), AchievementsButtonView.Size, new Vector2(0f, 1f));
        achievements.Transform.LocalScale = settings.Transform.LocalScale;

        // The offers are built last, over everything else; their buttons open them once they are there.
        PopupPractice? practice = null;
        PopupBattle? battle = null;
        var buttons = new GameObject?[2];
        for (int i = 0; i < buttons.Length && i < playerIds.Count; i++)
            buttons[i] = PlayerButton(root, screen, "BtnPlayer0" + (i + 1), playerIds[i], UnderBar - i * (CornerSize + CornerGap));
        (screen.goBtnPlayer01, screen.goBtnPlayer02) = (buttons[0], buttons[1]);
        (screen.player01Id, screen.player02Id) = (playerIds.ElementAtOrDefault(0) ?? "", playerIds.ElementAtOrDefault(1) ?? "");
        screen.goBtnPracice = TopBarButton(root, "BtnRoomPractice", PracticeRight, PracticeSize, "button_orange.png", UISkin.Gold,
            new("Practice", "main_practice"), () => practice?.Open());
        screen.goBtnBattle = TopBarButton(root, "BtnRoomBattle", BattleRight, BattleSize, "button_red.png", UISkin.Red,
            new("Battle", "main_battle"), () => battle?.Open());
        // The hints lie under the offers, which come in front of whatever lesson runs.
        UI.Tutorial.TutorialView.Build(root, room);
        RewardOffersView.Build(root);
        practice = PracticeOfferView.Build(root, room);
        battle = PracticeOfferView.BuildBattle(root, room);
        return screen;
    }

    static GameObject PlayerButton(RectTransform root, UIMainScreen screen, string name, string playerId, float top)
    {
        var holder = UIFactory.CreateRect(root, name)
            .Place(Vector2.One, new Vector2(-CornerMargin, top), new Vector2(CornerSize, CornerSize), Vector2.One).InRoom();
        var selected = UIFactory.CreateImage(holder, "Selected", Disc(), Ring);
        selected.RectTransform.Stretch();
        selected.RectTransform.OffsetMin = new Vector2(-8f, -8f);
        selected.RectTransform.OffsetMax = new Vector2(8f, 8f);
        selected.RaycastTarget = false;
        var face = UIFactory.CreateImage(holder, "Face", Disc(), Color.FromBytes(40, 44, 78));
        face.RectTransform.Stretch();
        var portrait = UIFactory.CreateImage(face, "Portrait", Picture("Sprites/Characters/" + playerId + ".png"), Color.White);
        portrait.RectTransform.Stretch();
        portrait.PreserveAspect = true;
        portrait.RaycastTarget = false;
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() => screen.Ins_BtnPlayerClick(playerId));

        var lockShade = UIFactory.CreateImage(holder, "Lock", Disc(), Dim);
        lockShade.RectTransform.Stretch();
        lockShade.RaycastTarget = false;
        var padlock = UIFactory.CreateImage(lockShade, "Icon", UISkin.Icon("lock.png"), Color.White, new Vector2(CornerSize, CornerSize) * 0.48f);
        padlock.PreserveAspect = true;
        padlock.RaycastTarget = false;
        return holder.GameObject;
    }

    static GameObject TopBarButton(RectTransform root, string name, float right, Vector2 size, string file, Color fallback, LabelText text, Action onClick)
    {
        var holder = UIFactory.CreateRect(root, name).Place(Vector2.One, new Vector2(right, PracticeTop), size, Vector2.One).InRoom();
        UISkin.AddShadow(holder, drop: 10f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, file, fallback);
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        var label = SceneText.Label(face, "Text", text.LocalizationKey!, text.Text, 44f, Color.White, size);
        label.RectTransform.Stretch();
        return holder.GameObject;
    }

    /// <summary>The band of the room between the upgrade panel and the portraits, where the buffs wait on the left edge.</summary>
    static RectTransform BoosterArea(RectTransform root)
    {
        // Both anchors lie on the bottom edge and span its full width, so a size delta of 0 means
        // as wide as the root. With the pivot at the bottom, the band runs from 880 to 880 + 500 =
        // 1380 above that edge.
        var area = UIFactory.CreateRect(root, "BoosterArea");
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = new Vector2(1f, 0f);
        area.Pivot = new Vector2(0.5f, 0f);
        area.SizeDelta = new Vector2(0f, BoosterAreaHeight);
        area.AnchoredPosition = new Vector2(0f, BoosterAreaBottom);
        return area;
    }

    /// <summary>
    /// The file is checked first, so a player id without a picture gives null instead of a load
    /// attempt.
    /// </summary>
    static Sprite? Picture(string relative) =>
        File.Exists(Path.Combine(Application.ContentPath, relative)) ? Sprite.Load(relative) : null;

    /// <summary>
    /// The disc is white so that the tint of each image decides its colour: ring, face and lock
    /// shade share this one shape.
    /// </summary>
    static Sprite? Disc() => ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None);
}

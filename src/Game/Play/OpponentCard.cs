using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// An opponent's card: his portrait, name, nickname, health and damage. In the gym and on the result screen it
/// follows the battle being fought (<see cref="followsBattle"/>) and is away during a practice.
/// </summary>
public sealed class OpponentCard : RoomPart
{
    public const string PortraitFolder = "Sprites/Opponents/";

    public Image? imgAvatar;
    public Text? txtName, txtNickname, txtHealth, txtDamage;
    public bool followsBattle;


    protected override void Awake()
    {
        if (!followsBattle) return;
        this.Listen<GameStateChanged>(_ => ShowBattle());
        ShowBattle();
    }

    public void Fill(OpponentData opponent)
    {
        if (imgAvatar is not null) (imgAvatar.Sprite, imgAvatar.Color) = Portrait(opponent) is { } portrait ? (portrait, Color.White) : (null, UISkin.Grey);
        if (txtName is not null) txtName.Content = opponent.name;
        if (txtNickname is not null) txtNickname.Content = "\"" + opponent.nickname + "\"";
        if (txtHealth is not null) txtHealth.Content = opponent.health.ToString(System.Globalization.CultureInfo.CurrentCulture);
        if (txtDamage is not null) txtDamage.Content = opponent.damage.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }

    void ShowBattle()
    {
        var opponent = Room.Battle;
        GameObject.SetActive(opponent is not null);
        if (opponent is not null) Fill(opponent);
    }

    static Sprite? Portrait(OpponentData opponent) => UISkin.Picture(PortraitFolder + opponent.id + ".png");
}

namespace Ringside.Game.Content;

/// <summary>
/// One rung of a character's battle ladder: who he fights, how tough that fighter is and the purse a win pays, in
/// seconds of the room's income. The portrait is Sprites/Opponents/&lt;id&gt;.png.
/// </summary>
public class OpponentData
{
    public string id = "";
    public string name = "";
    public string nickname = "";
    public int health;
    public int damage;
    public float rewardIncomeTime;
}

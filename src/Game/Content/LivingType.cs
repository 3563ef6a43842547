namespace Ringside.Game.Content;

/// <summary>
/// Room slot of a furniture item. The lower-cased member name is the prefix of the item's animation id
/// ("sofa_leather"), so the spellings here are part of the content format, Jewerly included.
/// </summary>
public enum LivingType
{
    None = 0,
    Chairs = 1,
    Table = 2,
    Dresser = 3,
    TV = 4,
    Window = 5,
    Sofa = 6,
    Wall = 7,
    Floor = 8,
    Game = 9,
    Bookcase = 10,
    Speaker = 11,
    Art = 12,
    Piano = 13,
    Mat = 14,
    Tree = 15,
    Violin = 16,
    Jewerly = 17,
}

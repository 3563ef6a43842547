using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Persistence;

namespace Ringside.Game.Economy;

/// <summary>
/// What the boosters and the reward offers ask of the coin manager, the panels, sound and the number format.
/// Each hook answers safely until its owner is in the game: gold and gems go straight to the save records, panels
/// switch on and off at once, numbers are written plainly.
/// </summary>
internal static class BoosterHooks
{
    /// <summary>The income per payment.</summary>
    public static Func<long> Income = NoIncome;

    /// <summary>Adds gold, with coins flying from the given rectangle when there is one.</summary>
    public static Action<long, RectTransform?> AddCoin = AddCoinToRecord;

    /// <summary>Adds gems, with gems flying from the given rectangle when there is one.</summary>
    public static Action<int, RectTransform?> AddGem = AddGemToRecord;

    /// <summary>Plays a sound effect by name.</summary>
    public static Action<string> PlaySound = NoSound;

    /// <summary>The short number format of the money labels (amount, decimals).</summary>
    public static Func<double, int, string> ShortNumber = PlainNumber;

    /// <summary>Shows a panel with its show animation.</summary>
    public static Action<GameObject> ShowPanel = Activate;

    /// <summary>Hides a panel with its hide animation.</summary>
    public static Action<GameObject> HidePanel = Deactivate;

    static long NoIncome() => 0;

    static void Activate(GameObject panel) => panel.SetActive(true);

    static void Deactivate(GameObject panel) => panel.SetActive(false);

    static void AddCoinToRecord(long amount, RectTransform? from)
    {
        if (DataManager.CurrentPlayer is { } player) player.totalCoin += amount;
    }

    static void AddGemToRecord(int amount, RectTransform? from)
    {
        if (DataManager.UserData is { } user) user.totalDiamond += amount;
    }

    static void NoSound(string name)
    {
    }

    static string PlainNumber(double amount, int digits) => Math.Round(amount, digits, MidpointRounding.ToEven).ToString();

    internal static void ResetStatics()
    {
        Income = NoIncome;
        AddCoin = AddCoinToRecord;
        AddGem = AddGemToRecord;
        PlaySound = NoSound;
        ShortNumber = PlainNumber;
        ShowPanel = Activate;
        HidePanel = Deactivate;
    }
}

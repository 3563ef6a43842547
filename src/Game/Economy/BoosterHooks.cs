using Ringside.Engine.Core;

namespace Ringside.Game.Economy;

/// <summary>
/// What the boosters and the reward offers ask of the panel animation and of sound. Each hook answers safely
/// until its owner is in the game: panels switch on and off at once, sounds are skipped.
/// </summary>
internal static class BoosterHooks
{
    /// <summary>Shows a panel with its show animation.</summary>
    public static Action<GameObject> ShowPanel = Activate;

    /// <summary>Hides a panel with its hide animation.</summary>
    public static Action<GameObject> HidePanel = Deactivate;

    /// <summary>Plays a sound effect by name.</summary>
    public static Action<string> PlaySound = NoSound;

    static void Activate(GameObject panel) => panel.SetActive(true);

    static void Deactivate(GameObject panel) => panel.SetActive(false);

    static void NoSound(string name)
    {
    }

    internal static void ResetStatics()
    {
        ShowPanel = Activate;
        HidePanel = Deactivate;
        PlaySound = NoSound;
    }
}

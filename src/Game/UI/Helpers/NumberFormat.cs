using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The player's choice of number notation, kept in the preferences and read by <see cref="Util.Convert(double, int)"/>
/// for every number on screen. A change is posted as <see cref="NotationChanged"/> so the shown numbers are rewritten.
/// </summary>
public static class NumberFormat
{
    internal sealed class SharedState
    {
        public NumberNotation Notation = NumberNotation.Short;
    }

    static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public const string PreferenceKey = "NumberNotation";

    public static NumberNotation Notation => Shared.Notation;

    /// <summary>Puts the stored choice in force; a stored value that names no notation is logged and the short format kept.</summary>
    public static void Load()
    {
        int stored = Preferences.GetInt(PreferenceKey, (int)NumberNotation.Short);
        if (!Enum.IsDefined((NumberNotation)stored))
        {
            Log.Warning($"[NumberFormat] The stored number notation {stored} is not one the game knows; using the short format.");
            stored = (int)NumberNotation.Short;
        }
        Shared.Notation = (NumberNotation)stored;
    }

    /// <summary>Makes <paramref name="notation"/> the one in use, stores it and has the shown numbers rewritten.</summary>
    public static void Choose(NumberNotation notation)
    {
        if (!Enum.IsDefined(notation)) return;
        Preferences.SetInt(PreferenceKey, (int)notation);
        Preferences.Save();
        if (notation == Shared.Notation) return;
        Shared.Notation = notation;
        MessageHub.Current.Post(new NotationChanged());
    }
}

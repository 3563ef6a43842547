using System.Globalization;
using Ringside.Engine.Core;

namespace Ringside.Game.Audio;

/// <summary>
/// The player's volumes of the effects and of the music, whole numbers from 0 to 100 (the default), kept in the
/// preferences under <see cref="SoundKey"/> and <see cref="MusicKey"/>. The on/off switches stay as they are and
/// mute; a volume scales what is heard while its switch is on.
/// </summary>
public static class AudioVolume
{
    public const string SoundKey = "SoundVolume", MusicKey = "MusicVolume";
    public const int Max = 100;

    /// <summary>
    /// The stored volume; one out of 0..100 is clamped and one that is not a number falls back to 100, each with a
    /// log line, and the value put right is kept in its place.
    /// </summary>
    public static int Read(string key)
    {
        float stored = Preferences.GetFloat(key, Max);
        if (stored is >= 0f and <= Max) return (int)MathF.Round(stored);
        int volume = float.IsNaN(stored) ? Max : (int)Math.Clamp(stored, 0f, Max);
        Log.Warning(float.IsNaN(stored)
            ? $"[AudioVolume] The stored {key} is not a number; using {Max}."
            : $"[AudioVolume] The stored {key} {stored.ToString(CultureInfo.InvariantCulture)} is outside 0-{Max}; using {volume}.");
        Preferences.SetFloat(key, volume);
        return volume;
    }

    /// <summary>Stores <paramref name="volume"/> (clamped to 0..100) and answers it.</summary>
    public static int Store(string key, float volume)
    {
        int kept = float.IsNaN(volume) ? Max : (int)MathF.Round(Math.Clamp(volume, 0f, Max));
        Preferences.SetFloat(key, kept);
        Preferences.Save();
        return kept;
    }

    /// <summary>The factor a volume scales the sound by: 0 silent, 1 full.</summary>
    public static float Factor(int volume) => Math.Clamp(volume, 0, Max) / (float)Max;
}

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Looks for a sound server or card before Raylib opens its audio device: without one, the audio library prints
/// dozens of lines to stderr while it tries every back end in turn.
/// </summary>
static class AudioProbe
{
    const string NoCards = "--- no soundcards ---";

    /// <summary>Null when a device may be there; otherwise why there is none.</summary>
    public static string? WhyNoDevice()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (HasSoundServer() || HasSoundCard()) return null;
        return "no sound server is running and no sound card is installed";
    }

    static bool HasSoundServer()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(runtime)) return false;
        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }

    static bool HasSoundCard()
    {
        try
        {
            const string cards = "/proc/asound/cards";
            return File.Exists(cards) && !File.ReadAllText(cards).Contains(NoCards);
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }
}

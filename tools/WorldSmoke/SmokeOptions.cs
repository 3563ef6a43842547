/*
 * Turns command-line name and value pairs into an immutable record, starting from defaults and
 * throwing on an unknown name or a malformed number.
 */
namespace Ringside.Tools.WorldSmoke;

/// <summary>--shadows on|off, --msaa on|off, --seconds S, --window WxH, --screenshot FILE.</summary>
sealed record SmokeOptions(bool Shadows, bool Msaa, double Seconds, int Width, int Height, string? Screenshot)
{
    public static SmokeOptions Parse(string[] args)
    {
        var o = new SmokeOptions(true, false, 5, 540, 960, null);
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            // Each match copies the record with the new value, so a repeated option's last value
            // wins. For the switches, any value other than "on" means off.
            o = args[i] switch
            {
                "--shadows" => o with { Shadows = value == "on" },
                "--msaa" => o with { Msaa = value == "on" },
                "--seconds" => o with { Seconds = double.Parse(value, System.Globalization.CultureInfo.InvariantCulture) },
                "--window" => o with { Width = int.Parse(value.Split('x')[0]), Height = int.Parse(value.Split('x')[1]) },
                "--screenshot" => o with { Screenshot = value },
                _ => throw new ArgumentException($"Unknown option {args[i]}"),
            };
        }
        return o;
    }
}

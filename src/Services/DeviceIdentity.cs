using System.Security.Cryptography;
using System.Text;

namespace Ringside.Services;

/// <summary>The device's identifiers as the ad network sees them. A desktop has no advertising id and allows no tracking.</summary>
public static class DeviceIdentity
{
    static readonly Lazy<string> _unique = new(() =>
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName));
        return Convert.ToHexString(hash, 0, 16).ToLowerInvariant();
    });

    /// <summary>Stable for this machine and user; not reversible to either.</summary>
    public static string UniqueIdentifier => _unique.Value;

    /// <summary>Answers (advertising id, tracking allowed, error text) on the worker thread.</summary>
    public static void RequestAdvertisingIdentifier(Action<string, bool, string> answer) =>
        SdkThread.Post(() => answer("", false, "Advertising id is not available on this platform"));
}

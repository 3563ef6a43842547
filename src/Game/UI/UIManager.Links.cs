using System.Runtime.InteropServices;
using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>The screen manager's links: the feedback mail, web pages and the store page.</summary>
public sealed partial class UIManager
{
    /// <summary>Opens a feedback mail to the game's address, with the build and machine details under the player's text.</summary>
    public static void Feedback(string data)
    {
        if (instance is null) return;
        instance.OpenUrl(FeedbackLink(instance.email, instance.emailCC, data));
    }

    /// <summary>The mailto: link of the feedback mail; subject and body are percent-encoded as URL components.</summary>
    internal static string FeedbackLink(string email, string emailCC, string data)
    {
        string subject = Escape("Feedback from " + Application.ProductName);
        string body = Escape("Please enter your message here" + "\n\n\n\n\n" + data + "!!! Please DO NOT modify this: " + "\n"
            + appVerstionDetail + DeviceDetails());
        return string.IsNullOrEmpty(emailCC)
            ? "mailto:" + email + "?subject=" + subject + "&body=" + body
            : "mailto:" + email + "?cc=" + emailCC + "&subject=" + subject + "&body=" + body;
    }

    // Writes spaces as %20 (never "+"), which every mail program reads.
    static string Escape(string text) => Uri.EscapeDataString(text);

    // A desktop has no device model or graphics report to read here; the mail says so rather than guess.
    static string DeviceDetails()
    {
        long memoryMb = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
        return "\nDevice Model: " + RuntimeInformation.OSDescription + " " + RuntimeInformation.OSArchitecture
            + "\nSystem Memory: " + memoryMb
            + "\nGraphics Memory: 0"
            + "\nGraphics Name: unknown"
            + "\nGraphics Vendor: unknown"
            + "\nGraphics Version: unknown";
    }

    /// <summary>Opens a web link with the desktop's handler.</summary>
    public void OpenUrl(string url)
    {
        try { Application.OpenURL(url); }
        catch (Exception e) { Log.Error("Unable to open URL: " + e.Message); }
    }

    /// <summary>For a "rate us" button: opens the store page, or says it is not published yet.</summary>
    public void Ins_OpenStorePage()
    {
        if (string.IsNullOrEmpty(shareUrl)) Log.Info("[UIManager] The store page is not published yet; nothing to open.");
        else OpenUrl(shareUrl);
    }
}

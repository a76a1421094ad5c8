using System.Net;
using Rubout.Engine.Device;
using Rubout.Engine.Rendering;

namespace Rubout.Game.UI;

/// <summary>Store addresses, the feedback mail, opening addresses and the screen's physical size.</summary>
public partial class UIManager
{
    /// <summary>Opens a web or mail address with the desktop; a refused address or a failure is logged, never thrown.</summary>
    public void OpenUrl(string url) => Open(url);

    /// <summary>Opens a mail to the feedback recipients, filled with the version and the device's description under the player's text.</summary>
    public static void Feedback(string data)
    {
        if (instance is null)
        {
            return;
        }

        Open(FeedbackAddress(instance.email, instance.emailCC, data, DeviceInfo.Of(World.Require())));
    }

    /// <summary>The mailto address of the feedback mail.</summary>
    public static string FeedbackAddress(string email, string emailCC, string data, DeviceInfo device)
    {
        ArgumentNullException.ThrowIfNull(device);
        var subject = escapeURL("Feedback from " + AppInfo.ProductName);
        var body = escapeURL("Please enter your message here\n\n\n\n\n" + data
            + "!!! Please DO NOT modify this: \n" + appVerstionDetail
            + "\nDevice Model: " + device.Model
            + "\nSystem Memory: " + device.SystemMemorySizeMb
            + "\nGraphics Memory: " + device.GraphicsMemorySizeMb
            + "\nGraphics Name: " + device.GraphicsDeviceName
            + "\nGraphics Vendor: " + device.GraphicsDeviceVendor
            + "\nGraphics Version: " + device.GraphicsDeviceVersion);
        var address = "mailto:" + email;
        address += string.IsNullOrEmpty(emailCC) ? "?subject=" + subject : "?cc=" + emailCC + "&subject=" + subject;
        return address + "&body=" + body;
    }

    /// <summary>Escapes a text for an address, with spaces as %20 (mail programs do not read + as a space).</summary>
    public static string escapeURL(string url) =>
        (WebUtility.UrlEncode(url) ?? string.Empty).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The screen's physical diagonal in inches, from its pixels and the monitor's dpi.</summary>
    public static float DeviceDiagonalSizeInInches()
    {
        var w = Screen.Width / Screen.Dpi;
        var h = Screen.Height / Screen.Dpi;
        var d = MathF.Sqrt((w * w) + (h * h));
        Log.Info("Getting device inches: " + d);
        if (d > 6.5f)
        {
            Log.Info("Tablets: " + d);
        }

        return d;
    }

    /// <summary>Sets the store addresses, app ids and mail recipients, and the store page shared from a desktop.</summary>
    public void ApplyLinks(AppLinks links)
    {
        ArgumentNullException.ThrowIfNull(links);
        androidStoreAddress = links.androidStore.TrimEnd('/');
        iosStoreAddress = links.iosStore.TrimEnd('/');
        appIdDROI = links.appIdDROI;
        appIdIOS = links.appIdIOS;
        email = links.email;
        emailCC = links.emailCC;
        shareUrl = androidStoreAddress + "/store/apps/";
    }

    private static void Open(string url)
    {
        try
        {
            UrlOpener.Open(World.Require(), url);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception or IOException or UnauthorizedAccessException)
        {
            Log.Error("Unable to open URL: " + e.Message);
        }
    }
}

using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Services.Links;

/// <summary>The support mail and the store page, opened through the device's URL opener (mailto and https only).</summary>
public sealed class ExternalLinks
{
    private readonly DeviceServices mDevice;
    private readonly ILog mLog;

    /// <summary>Makes the links over <paramref name="device"/>.</summary>
    public ExternalLinks(DeviceServices device, ILog log)
    {
        mDevice = device;
        mLog = log;
    }

    /// <summary>
    /// The mailto address of a mail to <paramref name="address"/>. Subject and body are percent-escaped, so spaces,
    /// line breaks, "&amp;" and "?" in them reach the mail program as written.
    /// </summary>
    public static string MailtoUrl(string address, string subject, string body) =>
        "mailto:" + address + "?subject=" + Uri.EscapeDataString(subject) + "&body=" + Uri.EscapeDataString(body);

    /// <summary>Opens a new mail in the player's mail program; false (with a log line) when it could not be opened.</summary>
    public bool SendMail(string address, string subject, string body) => mDevice.OpenUrl(MailtoUrl(address, subject, body));

    /// <summary>Opens the app's store page; only https addresses are opened.</summary>
    public bool OpenStorePage(string url)
    {
        if (!url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            mLog.Warn($"Links: refused to open the store page \"{url}\": only https addresses are opened");
            return false;
        }
        return mDevice.OpenUrl(url);
    }
}

using System.Globalization;
using Ninefold.Platform.Device;

namespace Brennix;

/// <summary>
/// The game's facade over the device: names, language, ids and the notch queries. Mail, sharing and
/// reminders are done elsewhere; here they are log lines.
/// </summary>
public class BasePlatform
{
    private static BasePlatform? mInstance;

    /// <summary>The one facade; every access runs <see cref="Init"/> (a silent log line).</summary>
    public static BasePlatform Instance()
    {
        mInstance ??= new AndroidPlatform();
        mInstance.Init();
        return mInstance;
    }

    public virtual void Init() => LogManager.Log("BasePlatform Init...");

    public virtual string GetPlatformName() => "Android";

    public virtual void SendMail(string email, string subject, string body) => LogManager.Log("BasePlatform SendMail...");

    public virtual void Vibrate() => LogManager.Log("BasePlatform Vibrate...");

    public virtual void Share(string url, string title, string encodedData) => LogManager.Log("BasePlatform Share...");

    public virtual void RateUs(string storeUrl)
    {
        LogManager.Log("BasePlatform RateUs...");
        CurrentHost.Device.OpenUrl(storeUrl);
    }

    public virtual void AddNoti(string title, string desc) => LogManager.Log("BasePlatform AddNoti...");

    public virtual void RemoveNoti() => LogManager.Log("BasePlatform RemoveNoti...");

    public virtual TextLanguage GetLanguage() => CurrentHost.Device.Language;

    public virtual string GetDeviceId() => CurrentHost.Device.DeviceId;

    /// <summary>
    /// A new user id: the product of (byte + 1) over 16 random bytes, minus the local time's ticks,
    /// as lower-case hex (at most 16 digits).
    /// </summary>
    public virtual string GetUdid()
    {
        Span<byte> bytes = stackalloc byte[16];
        GameRandom.NextBytes(bytes);
        var product = 1L;
        foreach (var b in bytes)
        {
            product = unchecked(product * (b + 1));
        }
        var value = unchecked(product - CurrentHost.Device.Clock.LocalNow.Ticks);
        return string.Format(CultureInfo.InvariantCulture, "{0:x}", value);
    }

    public virtual bool IsNotchScreen() => false;

    public virtual int GetBottomNaviHeight() => 0;
}

using System.Globalization;

namespace Ninefold.Platform.Device;

/// <summary>Finds the device's language and maps locale names to the game's <see cref="TextLanguage"/>.</summary>
public static class DeviceLanguage
{
    private static readonly string[] LOCALE_VARIABLES = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The device's language: the first set locale variable of LC_ALL, LC_MESSAGES and LANG (as POSIX reads them),
    /// else the current UI culture; "C" and "POSIX" count as unset. A language without texts gives <see cref="TextLanguage.En"/>.
    /// </summary>
    public static TextLanguage Detect() =>
        Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    /// <summary><see cref="Detect()"/> over the given environment and culture.</summary>
    public static TextLanguage Detect(Func<string, string?> getEnvironment, CultureInfo uiCulture)
    {
        foreach (var variable in LOCALE_VARIABLES)
        {
            var value = getEnvironment(variable);
            if (!string.IsNullOrWhiteSpace(value) && !IsNeutralLocale(value))
            {
                return FromLocale(value) ?? TextLanguage.En;
            }
        }
        return FromLocale(uiCulture.Name) ?? TextLanguage.En;
    }

    /// <summary>
    /// The <c>--lang</c> value: a column name ("Fr", "cn", "TW") or a locale code ("fr", "pt-BR", "zh-CN", "zh_TW.UTF-8").
    /// </summary>
    /// <exception cref="ArgumentException">The value names no language the game has texts for.</exception>
    public static TextLanguage ParseOverride(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var trimmed = value.Trim();
        foreach (var column in Enum.GetValues<TextLanguage>())
        {
            if (string.Equals(column.ToString(), trimmed, StringComparison.OrdinalIgnoreCase))
            {
                return column;
            }
        }
        return FromLocale(trimmed) ?? throw new ArgumentException(
            $"Unknown language \"{value}\": use one of {string.Join(", ", Enum.GetNames<TextLanguage>())} "
            + "or a locale code such as fr, pt-BR, zh-CN, zh-TW", nameof(value));
    }

    /// <summary>
    /// The language of a locale name ("fr_FR.UTF-8", "de-AT", "zh-Hant-HK", "zh_CN"), or null when the game has no
    /// texts for it. Chinese needs a script or a region: a bare "zh" is null.
    /// </summary>
    public static TextLanguage? FromLocale(string locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        var end = locale.IndexOfAny(['.', '@']);
        var parts = (end < 0 ? locale : locale[..end]).Trim().Replace('_', '-').ToUpperInvariant().Split('-');
        return parts[0] switch
        {
            "EN" => TextLanguage.En,
            "FR" => TextLanguage.Fr,
            "DE" => TextLanguage.De,
            "IT" => TextLanguage.It,
            "JA" => TextLanguage.Ja,
            "KO" => TextLanguage.Ko,
            "PT" => TextLanguage.Pt,
            "ES" => TextLanguage.Es,
            "ZH" => ChineseOf(parts),
            _ => null,
        };
    }

    private static TextLanguage? ChineseOf(string[] parts)
    {
        // The script decides when given (zh-Hant-CN is traditional); else the region.
        foreach (var part in parts.Skip(1))
        {
            switch (part)
            {
                case "HANS" or "CHS":
                    return TextLanguage.Cn;
                case "HANT" or "CHT":
                    return TextLanguage.Tw;
            }
        }
        foreach (var part in parts.Skip(1))
        {
            switch (part)
            {
                case "CN" or "SG" or "MY":
                    return TextLanguage.Cn;
                case "TW" or "HK" or "MO":
                    return TextLanguage.Tw;
            }
        }
        return null;
    }

    private static bool IsNeutralLocale(string value) =>
        value.StartsWith("C.", StringComparison.Ordinal) || value is "C" or "POSIX";
}

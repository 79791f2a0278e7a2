/*
 * Checks how a text language is chosen from locale names, environment variables, the UI culture
 * and a user's override. Detection falls back to English, whereas an override that names no
 * supported language is an error.
 */
using System.Globalization;
using Ninefold.Platform.Device;

namespace Ninefold.Platform.Tests.Device;

public sealed class DeviceLanguageTests
{
    /// <summary>
    /// Underscore and hyphen are equal, and anything after a dot or @ is ignored. For Chinese the
    /// script outranks the region, so zh-Hant-CN gives Tw, while a bare zh decides neither and
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", TextLanguage.En)]
    [InlineData("fr_FR.UTF-8", TextLanguage.Fr)]
    [InlineData("de_AT@euro", TextLanguage.De)]
    [InlineData("it-IT", TextLanguage.It)]
    [InlineData("ja_JP.eucJP", TextLanguage.Ja)]
    [InlineData("ko-KR", TextLanguage.Ko)]
    [InlineData("pt_BR", TextLanguage.Pt)]
    [InlineData("es-419", TextLanguage.Es)]
    [InlineData("zh_CN.UTF-8", TextLanguage.Cn)]
    [InlineData("zh-Hans", TextLanguage.Cn)]
    [InlineData("zh-SG", TextLanguage.Cn)]
    [InlineData("zh_TW.UTF-8", TextLanguage.Tw)]
    [InlineData("zh-HK", TextLanguage.Tw)]
    [InlineData("zh-Hant", TextLanguage.Tw)]
    [InlineData("zh-Hant-CN", TextLanguage.Tw)]
    [InlineData("zh", null)]
    [InlineData("ru_RU.UTF-8", null)]
    [InlineData("", null)]
    public void LocaleNamesMapToTextColumns(string locale, TextLanguage? expected) =>
        Assert.Equal(expected, DeviceLanguage.FromLocale(locale));

    /// <summary>
    /// Empty, C and POSIX values pass the choice on to the next source. A real locale without texts
    /// ends the search: ru_RU gives English even though the culture is French.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE", "it_IT", "en-US", TextLanguage.Fr)]
    [InlineData(null, "ja_JP.UTF-8", "it_IT", "en-US", TextLanguage.Ja)]
    [InlineData("", null, "ko_KR.UTF-8", "en-US", TextLanguage.Ko)]
    [InlineData("C", "POSIX", "C.UTF-8", "es-ES", TextLanguage.Es)]
    [InlineData(null, null, null, "zh-TW", TextLanguage.Tw)]
    [InlineData(null, null, "ru_RU.UTF-8", "fr-FR", TextLanguage.En)]
    [InlineData(null, null, null, "", TextLanguage.En)]
    [InlineData(null, null, "zh.UTF-8", "", TextLanguage.En)]
    public void DetectionReadsLcAllThenLcMessagesThenLangThenTheCulture(
        string? lcAll, string? lcMessages, string? lang, string culture, TextLanguage expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        // An empty name in the test data selects the invariant culture, which names no language.
        var uiCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(culture);

        Assert.Equal(expected, DeviceLanguage.Detect(name => environment.GetValueOrDefault(name), uiCulture));
    }

    /// <summary>
    /// Case and surrounding spaces do not matter.
    /// </summary>
    [Theory]
    [InlineData("Fr", TextLanguage.Fr)]
    [InlineData("cn", TextLanguage.Cn)]
    [InlineData("TW", TextLanguage.Tw)]
    [InlineData(" en ", TextLanguage.En)]
    [InlineData("pt-BR", TextLanguage.Pt)]
    [InlineData("zh-CN", TextLanguage.Cn)]
    [InlineData("zh_TW", TextLanguage.Tw)]
    public void OverrideAcceptsColumnNamesAndLocaleCodes(string value, TextLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.ParseOverride(value));

    /// <summary>
    /// "1" and "En,Fr" are here because plain enum parsing accepts numbers and comma-separated
    /// names.
    /// </summary>
    [Theory]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("1")]
    [InlineData("En,Fr")]
    [InlineData("")]
    public void OverrideRefusesLanguagesWithoutTexts(string value)
    {
        var error = Assert.Throws<ArgumentException>(() => DeviceLanguage.ParseOverride(value));
        // The message must list the accepted names in exactly this order, so adding a language
        // means updating this text.
        Assert.Contains("En, Fr, De, It, Ja, Ko, Pt, Es, Cn, Tw", error.Message, StringComparison.Ordinal);
    }
}

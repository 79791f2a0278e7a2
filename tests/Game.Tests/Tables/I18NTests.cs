/*
 * Checks how I18N.T turns a text key into the text for the device's language. Each test creates a
 * TableTestHost first, because its constructor unloads the tables, and then LoadRow loads a
 * one-row i18n table through the real reader. The language given to the host decides which column
 * T reads.
 */
using Morvish.Scripts;
using Ninefold.Platform.Device;
using static Ninefold.Game.Tests.Tables.TableBytes;

namespace Ninefold.Game.Tests.Tables;

/// <summary>
/// The loaded tables are static state, so this class joins the collection whose tests do not run in
/// parallel with each other.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class I18NTests
{
    // Columns: Id, En, Cn, Tw, De, Fr, It, Ja, Ko, Es, Pt.
    private static readonly string[] ROW = ["UI_MAIN_HINT", "Hint", "提示", "提示!", "Tipp", "Indice", "Suggerimento", "", "힌트", "Pista", "Dica"];

    private static void LoadRow()
    {
        // A cell's position in ROW doubles as its field index in the file, so ROW must keep the
        // order of the columns.
        var row = new TableBytes();
        for (var i = 0; i < ROW.Length; i++)
        {
            row.Text(i, ROW[i]);
        }
        TableTestHost.Load(File().Table("i18n", row).ToArray());
    }

    /// <summary>
    /// Tw differs from Cn only by its "!" and Ja is empty, so reading a neighbouring column or
    /// falling back to English would show.
    /// </summary>
    [Theory]
    [InlineData(TextLanguage.En, "Hint")]
    [InlineData(TextLanguage.Cn, "提示")]
    [InlineData(TextLanguage.Tw, "提示!")]
    [InlineData(TextLanguage.De, "Tipp")]
    [InlineData(TextLanguage.Fr, "Indice")]
    [InlineData(TextLanguage.It, "Suggerimento")]
    [InlineData(TextLanguage.Ja, "")]
    [InlineData(TextLanguage.Ko, "힌트")]
    [InlineData(TextLanguage.Es, "Pista")]
    [InlineData(TextLanguage.Pt, "Dica")]
    public void TheDeviceLanguagePicksTheColumnWithNoFallBack(TextLanguage language, string text)
    {
        using var host = new TableTestHost(language);
        LoadRow();
        Assert.Equal(text, I18N.T("UI_MAIN_HINT"));
    }

    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("zh")]
    [InlineData("nl-NL")]
    public void LanguagesWithoutTextsReadEnglish(string locale)
    {
        // A null from FromLocale becomes English here, in the test; a bare "zh" must also end up
        // as English and not as Cn.
        using var host = new TableTestHost(DeviceLanguage.FromLocale(locale) ?? TextLanguage.En);
        LoadRow();
        Assert.Equal("Hint", I18N.T("UI_MAIN_HINT"));
    }

    /// <summary>
    /// Spaces, \r and \n are stripped from both ends but a tab is not, and case counts. An unknown
    /// key comes back trimmed, and null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(" UI_MAIN_HINT\n", "Hint")]
    [InlineData("\r\n UI_MAIN_HINT \r", "Hint")]
    [InlineData(" UI_NO_SUCH_KEY\n", "UI_NO_SUCH_KEY")]
    [InlineData("\tUI_MAIN_HINT", "\tUI_MAIN_HINT")]
    [InlineData("ui_main_hint", "ui_main_hint")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void KeysAreTrimmedAndUnknownKeysAnswerThemselves(string? code, string text)
    {
        using var host = new TableTestHost();
        LoadRow();
        Assert.Equal(text, I18N.T(code));
    }

    [Fact]
    public void BeforeTheTablesLoadKeysAnswerThemselves()
    {
        using var host = new TableTestHost(TextLanguage.Fr);
        Assert.Equal("UI_MAIN_HINT", I18N.T(" UI_MAIN_HINT "));
    }
}

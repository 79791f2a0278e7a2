using Brennix.Table;
using BrennixTable;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;

namespace Morvish.Scripts;

/// <summary>The one lookup of every text a player reads, in the device's language at the time of the call.</summary>
public static class I18N
{
    private static readonly char[] TRIMMED = ['\n', '\r', ' '];

    /// <summary>
    /// The text of <paramref name="code"/> (trimmed of line feeds, carriage returns and spaces) in the device
    /// language's column, unchanged even when empty; the trimmed code itself when no row has it. Never fails.
    /// </summary>
    public static string T(string? code) =>
        T(code, GameHost.Current?.Device.Language ?? TextLanguage.En);

    /// <summary>As <see cref="T(string?)"/> in a given language.</summary>
    public static string T(string? code, TextLanguage language)
    {
        var key = (code ?? string.Empty).Trim(TRIMMED);
        var row = TableManager.GetI18nByID(key);
        return row == null ? key : Column(row, language);
    }

    private static string Column(Tab_I18n row, TextLanguage language) => language switch
    {
        TextLanguage.Fr => row.Fr,
        TextLanguage.De => row.De,
        TextLanguage.It => row.It,
        TextLanguage.Ja => row.Ja,
        TextLanguage.Ko => row.Ko,
        TextLanguage.Pt => row.Pt,
        TextLanguage.Es => row.Es,
        TextLanguage.Cn => row.Cn,
        TextLanguage.Tw => row.Tw,
        _ => row.En,
    };
}

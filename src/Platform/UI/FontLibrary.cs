using System.Diagnostics;
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.UI;

/// <summary>
/// Finds system fonts: fontconfig's best sans face for a language (<c>fc-match 'sans:lang=xx'</c>), checked
/// against a sample character of the script, then known paths (DejaVu Sans for Latin, Noto Sans CJK for
/// Chinese, Japanese and Korean). When nothing fits it logs the reason and gives a fixed-metrics font that the
/// window draws with its built-in glyphs. Faces are loaded once per process.
/// </summary>
public static class FontLibrary
{
    private static readonly string[] sLatinPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
    ];

    private static readonly string[] sCjkPaths =
    [
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
    ];

    private static readonly Dictionary<string, Font> sByLanguage = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<(string, int), Font?> sByFile = [];
    private static readonly Lock sLock = new();

    /// <summary>The stand-in used when no font file can be read.</summary>
    public static Font Fallback { get; } = Font.Fixed("built-in");

    /// <summary>The font for a text column of the game's localisation.</summary>
    public static Font ForLanguage(TextLanguage language, ILog log) => ForLanguage(CodeOf(language), log);

    /// <summary>The language code the font search uses for a text column: "zh-cn" and "zh-tw" for the two Chinese columns.</summary>
    public static string CodeOf(TextLanguage language) => language switch
    {
        TextLanguage.Cn => "zh-cn",
        TextLanguage.Tw => "zh-tw",
        _ => language.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// The font for a language code ("en", "fr", "zh-cn", "zh-tw", "ja", "ko", ...): a face that has the
    /// script's glyphs, or the best available one with a log line saying which package is missing.
    /// </summary>
    public static Font ForLanguage(string language, ILog log)
    {
        lock (sLock)
        {
            if (sByLanguage.TryGetValue(language, out var known))
            {
                return known;
            }
            var font = Find(language, log);
            sByLanguage[language] = font;
            log.Info($"font for '{language}': {font.Name}");
            return font;
        }
    }

    /// <summary>Loads one face of a font file, or null (with a log line) when it cannot be read.</summary>
    public static Font? Load(string path, int faceIndex, ILog log)
    {
        lock (sLock)
        {
            if (sByFile.TryGetValue((path, faceIndex), out var cached))
            {
                return cached;
            }
            Font? font = null;
            try
            {
                var metrics = TrueTypeMetrics.TryParse(File.ReadAllBytes(path), faceIndex, out var error);
                if (metrics == null)
                {
                    log.Warn($"font {path}: {error}");
                }
                else
                {
                    font = new Font(Path.GetFileNameWithoutExtension(path), path, faceIndex, metrics);
                }
            }
            catch (IOException e)
            {
                log.Warn($"font {path} not readable: {e.Message}");
            }
            catch (UnauthorizedAccessException e)
            {
                log.Warn($"font {path} not readable: {e.Message}");
            }
            sByFile[(path, faceIndex)] = font;
            return font;
        }
    }

    private static Font Find(string language, ILog log)
    {
        var sample = SampleCodepoint(language);
        var matched = FontConfigMatch(language);
        if (matched != null)
        {
            var font = Load(matched.Value.Path, matched.Value.Index, log);
            if (font != null && font.HasGlyph(sample))
            {
                return font;
            }
        }
        foreach (var path in sample < 0x2E80 ? sLatinPaths : sCjkPaths)
        {
            if (File.Exists(path) && Load(path, 0, log) is { } font && font.HasGlyph(sample))
            {
                return font;
            }
        }
        if (sample >= 0x2E80)
        {
            log.Warn($"no font with glyphs for '{language}'; install fonts-noto-cjk; falling back to the Latin font");
            return Find("en", log);
        }
        log.Warn("no usable system font (install fonts-dejavu-core); using the built-in font");
        return Fallback;
    }

    private static int SampleCodepoint(string language)
    {
        var lang = language.ToLowerInvariant();
        if (lang.StartsWith("zh", StringComparison.Ordinal))
        {
            return 0x4E2D;
        }
        if (lang.StartsWith("ja", StringComparison.Ordinal))
        {
            return 0x3042;
        }
        return lang.StartsWith("ko", StringComparison.Ordinal) ? 0xD55C : 'A';
    }

    private static (string Path, int Index)? FontConfigMatch(string language)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}|%{index}");
            info.ArgumentList.Add($"sans:lang={language}");
            using var process = Process.Start(info);
            if (process == null)
            {
                return null;
            }
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(2000);
            var bar = output.LastIndexOf('|');
            if (bar <= 0 || !File.Exists(output[..bar]))
            {
                return null;
            }
            return (output[..bar], int.TryParse(output[(bar + 1)..], out var index) ? index : 0);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}

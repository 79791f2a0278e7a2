/*
 * Tries the candidate paths first and starts the fc-match process only when none of them exists
 * and a pattern was given. An outcome without a font comes back as null with the reason in the out
 * parameter, including when fc-match cannot be started.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ninefold.Platform.Assets;

/// <summary>Finds a font file on this machine: the first listed file that exists, else what fontconfig matches.</summary>
internal static class FontLocator
{
    private const int FONTCONFIG_TIMEOUT_MS = 2000;

    /// <summary>
    /// Exactly one of the two results is set: a path with a null error, or null with a reason.
    /// </summary>
    public static string? Find(IReadOnlyList<string> candidates, string? match, out string? error)
    {
        foreach (var candidate in candidates)
        {
            if (File.Exists(candidate))
            {
                error = null;
                return candidate;
            }
        }
        if (string.IsNullOrEmpty(match))
        {
            error = "none of its files exists";
            return null;
        }
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Makes fc-match print the bare file path, so the output can be tested as a path after
            // trimming.
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add(match);
            using var process = Process.Start(start);
            if (process == null)
            {
                error = "fontconfig did not start";
                return null;
            }
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(FONTCONFIG_TIMEOUT_MS);
            // The printed path counts only if that file exists; empty output or a stale path ends
            // in the error below.
            if (output.Length > 0 && File.Exists(output))
            {
                error = null;
                return output;
            }
            error = $"fontconfig found nothing for '{match}'";
        }
        catch (Win32Exception e)
        {
            error = $"none of its files exists and fontconfig is not available ({e.Message})";
        }
        return null;
    }
}

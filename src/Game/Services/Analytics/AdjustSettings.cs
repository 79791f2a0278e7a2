using System.Reflection;

namespace Morvish.Scripts;

/// <summary>
/// The attribution SDK's app token and the social network's app id: settings of the build, taken from the
/// assembly's "AdjustAppToken" and "FacebookAppId" metadata (MSBuild properties of the same names). Never shown:
/// the text form only says whether each is set.
/// </summary>
public sealed record AdjustSettings(string FBAppId, string AppToken)
{
    public const string APP_TOKEN_KEY = "AdjustAppToken";
    public const string FB_APP_ID_KEY = "FacebookAppId";

    /// <summary>The values this build was made with; empty when the build set none.</summary>
    public static AdjustSettings FromBuild()
    {
        var metadata = typeof(AdjustSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        string Find(string key) => metadata.FirstOrDefault(m => m.Key == key)?.Value ?? string.Empty;
        return new AdjustSettings(Find(FB_APP_ID_KEY), Find(APP_TOKEN_KEY));
    }

    public override string ToString() =>
        $"AdjustSettings {{ FBAppId = {Shown(FBAppId)}, AppToken = {Shown(AppToken)} }}";

    private static string Shown(string value) => string.IsNullOrEmpty(value) ? "unset" : "set";
}

namespace Morvish.Scripts;

/// <summary>The build's version, as shown to support and analytics.</summary>
public static class GlobalInfo
{
    public const string versionName = "1.17.0.0";
    public const int versionNum = 108;
}

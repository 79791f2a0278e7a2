namespace Ninefold.Platform.Services.Prompts;

/// <summary>The player's answer to a runtime permission request.</summary>
public enum PermissionAnswer
{
    /// <summary>Allowed.</summary>
    Granted,

    /// <summary>Refused; the app may ask again.</summary>
    Denied,

    /// <summary>Refused for good; asking again shows nothing.</summary>
    DeniedAndDontAskAgain,
}

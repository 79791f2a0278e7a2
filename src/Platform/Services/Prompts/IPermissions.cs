namespace Ninefold.Platform.Services.Prompts;

/// <summary>Runtime permissions of the OS.</summary>
public interface IPermissions
{
    /// <summary>The OS API level (on the desktop, the level the stand-in answers for).</summary>
    int ApiLevel { get; }

    /// <summary>True when the permission is held.</summary>
    bool HasPermission(string permission);

    /// <summary>Asks the player for a permission; <paramref name="answered"/> gets the answer in a later frame.</summary>
    void Request(string permission, Action<string, PermissionAnswer> answered);
}

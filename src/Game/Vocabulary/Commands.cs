namespace Morvish.Scripts;

/// <summary>Command names registered with the notification facade.</summary>
public static class Commands
{
    public const string START_UP = "start.up";
    public const string INIT_PROXIES = "init.proxies";
}

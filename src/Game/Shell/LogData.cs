namespace Morvish.Scripts.Proxies;

/// <summary>The once-only analytics keys already sent on this install.</summary>
public class LogData
{
    public List<string> guideLog = [];
    public List<string> loginLog = [];
}

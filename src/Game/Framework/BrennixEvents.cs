namespace Brennix;

/// <summary>Messages of the framework itself.</summary>
public static class BrennixEvents
{
    /// <summary>Asks for the common message panel.</summary>
    public sealed class CommonMessagePanel(bool isShow, string title = "", string content = "", Action? callback = null)
    {
        public bool IsShow { get; } = isShow;

        public string Title { get; } = title;

        public string Content { get; } = content;

        public Action Callback { get; } = callback ?? (() => { });
    }
}

namespace Brennix.UI;

/// <summary>Where window openings and closings are reported; bound by the analytics catalogue once it exists.</summary>
public interface IWindowAnalytics
{
    void LogUIOpenEvents(string uiClassName);

    void LogUICloseEvents(string uiClassName);
}

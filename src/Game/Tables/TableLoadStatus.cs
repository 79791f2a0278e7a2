namespace Brennix.Table;

/// <summary>Where the load of the table file stands; the loading page shows a message when it failed.</summary>
public enum TableLoadStatus
{
    NotLoaded,
    Loading,
    Loaded,
    Failed,
}

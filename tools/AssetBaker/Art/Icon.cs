namespace Ninefold.AssetBaker.Art;

/// <summary>The pictograms the buttons and items carry.</summary>
internal enum Icon
{
    Add,
    Undo,
    Hint,
    Pause,
    Play,
    Home,
    Settings,
    Close,
    Back,
    Sound,
    Music,
    Vibration,
    Swap,
    Bomb,
    Video,
    Calendar,
    Check,
}

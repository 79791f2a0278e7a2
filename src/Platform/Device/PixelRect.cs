namespace Ninefold.Platform.Device;

/// <summary>A rectangle in window pixels, origin at the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

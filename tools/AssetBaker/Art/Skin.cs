namespace Ninefold.AssetBaker.Art;

/// <summary>The two looks of the game; every paired atlas is drawn once in each.</summary>
internal enum Skin
{
    Dark,
    Light,
}

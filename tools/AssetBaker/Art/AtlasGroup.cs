namespace Ninefold.AssetBaker.Art;

/// <summary>
/// Which atlases a sprite is baked into. Each group is drawn into one dark and one light atlas under the same
/// names, placed so that every name is found through both skins' atlas lists; the trophies are one shared atlas.
/// </summary>
internal sealed record AtlasGroup(string DarkAtlas, string? LightAtlas)
{
    public static AtlasGroup Common { get; } = new("atlas_common", "atlas_common_w");

    public static AtlasGroup GameUi { get; } = new("atlas_game_ui", "atlas_game_ui_w");

    public static AtlasGroup Home { get; } = new("atlas_homepage", "atlas_challenge_w");

    public static AtlasGroup GameWin { get; } = new("atlas_game_win", "atlas_game_ui_w");

    public static AtlasGroup Trophy { get; } = new("atlas_trophy", null);
}

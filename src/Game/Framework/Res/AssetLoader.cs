using Morvish.Pool;
using MorvishConst;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Hosting;

namespace Brennix;

/// <summary>
/// The game's facade over the asset package: loads by project path, sprite lookups by name across the dark
/// and the light skin's atlases, and the atlas preload. A missing asset or sprite is none, never an exception.
/// </summary>
public static class AssetLoader
{
    public static readonly IReadOnlyList<string> LightModeAtlasSprites = [Res.ATLAS_COMMON_W, Res.ATLAS_COMMON, Res.ATLAS_GAME_UI_W, Res.ATLAS_CHALLENGE_W];
    public static readonly IReadOnlyList<string> DarkModeAtlasSprites = [Res.ATLAS_COMMON, Res.ATLAS_HOMEPAGE, Res.ATLAS_GAME_UI, Res.ATLAS_GAME_WIN];
    public static readonly IReadOnlyList<string> CommonSprites = [Res.ATLAS_TROPHY];

    private const double PRELOAD_SETTLE_SECONDS = 0.5;

    private static readonly OptionalSeam<ISkinSettings> mUser = new("AssetLoader.User");

    static AssetLoader() => SingletonResets.Register(() => mUser.Value = null);

    /// <summary>The running host's package; none when no game runs (every load then gives none).</summary>
    public static AssetPackage? Package => GameHost.Current?.Assets;

    /// <summary>
    /// The player record's skin settings, given by start-up once the record is registered; until then (the loading
    /// page) the light skin is used.
    /// </summary>
    public static ISkinSettings? User
    {
        get => mUser.Value;
        set => mUser.Value = value;
    }

    /// <summary>The player's dark-skin setting.</summary>
    public static bool DarkMode => mUser.Value?.DarkMode ?? false;

    /// <summary>Whether the player registered late enough for the muted digit colours.</summary>
    public static bool IsNewUserForNumberColor => mUser.Value?.IsNewUserForNumberColor() ?? false;

    public static object? LoadAsset(string path, Type type) => Package?.Load(path, type);

    public static T? LoadAsset<T>(string path) where T : class => Package?.Load<T>(path);

    /// <summary>Calls back once, in a later frame, with the asset or none; never inside this call.</summary>
    public static void LoadAssetAsync(string path, Type type, Action<object?> callback)
    {
        var request = Package?.LoadAsync(path, type);
        if (request == null)
        {
            DeferMissing(() => callback(null));
            return;
        }
        request.OnCompleted(r => callback(r.Asset));
    }

    public static void LoadAssetAsync<T>(string path, Action<T?> callback) where T : class =>
        LoadAssetAsync(path, typeof(T), asset => callback(asset as T));

    /// <summary>A sprite by name in the current skin; any "(Clone)" in the name is ignored.</summary>
    public static Sprite? LoadSprite(string spriteName, string? atlasPath)
    {
        var name = spriteName.Replace("(Clone)", "", StringComparison.Ordinal);
        return DarkMode ? LoadDarkModeSprite(name, atlasPath) : LoadLightModeSprite(name, atlasPath);
    }

    public static Sprite? LoadDarkModeSprite(string name, string? atlasPath) => FindSprite(name, atlasPath, DarkModeAtlasSprites);

    public static Sprite? LoadLightModeSprite(string name, string? atlasPath) => FindSprite(name, atlasPath, LightModeAtlasSprites);

    public static Sprite? LoadCommonSprite(string name, string? atlasPath) => FindSprite(name, atlasPath, CommonSprites);

    /// <summary>The dark atlases the light skin's screens also draw from: the board's clear-row band, the stage window.</summary>
    public static readonly IReadOnlyList<string> LightModeBorrowedAtlases = [Res.ATLAS_GAME_UI, Res.ATLAS_GAME_WIN];

    /// <summary>The atlases whose pages a player of a skin needs: the skin's list, what its screens borrow, the common list.</summary>
    public static IReadOnlyList<string> SkinAtlases(bool dark) =>
        dark ? [.. DarkModeAtlasSprites, .. CommonSprites] : [.. LightModeAtlasSprites, .. LightModeBorrowedAtlases, .. CommonSprites];

    /// <summary>Starts decoding the pages of <see cref="SkinAtlases"/> in the background; they load without waiting later.</summary>
    public static PagePrefetch? PrefetchSkin(bool dark, AssetPackage? package = null) => (package ?? Package)?.Prefetch(SkinAtlases(dark));

    /// <summary>Loads every listed atlas into the pool and calls back 0.5 s after the last one is there.</summary>
    public static void PreloadSpriteAtlas(Action callback, IReadOnlyList<string> atlasPaths)
    {
        var loaded = 0;
        void Count()
        {
            loaded++;
            if (loaded == atlasPaths.Count)
            {
                CommonUtils.DealyExec((float)PRELOAD_SETTLE_SECONDS, callback);
            }
        }
        if (atlasPaths.Count == 0)
        {
            CommonUtils.DealyExec((float)PRELOAD_SETTLE_SECONDS, callback);
            return;
        }
        foreach (var path in atlasPaths)
        {
            if (ResPool.Has<SpriteAtlas>(path))
            {
                Count();
                continue;
            }
            LoadAssetAsync<SpriteAtlas>(path, atlas =>
            {
                ResPool.Push(path, atlas);
                Count();
            });
        }
    }

    // Assets live as long as the package; releasing is a no-op on purpose.
    public static void ReleaseAsset(string path)
    {
    }

    public static void DelayReleaseAsset(string path) => CommonUtils.DealyExec(10, () => { });

    private static Sprite? FindSprite(string name, string? atlasPath, IReadOnlyList<string> atlases)
    {
        name = name.Replace(".png", "", StringComparison.Ordinal);
        if (!string.IsNullOrEmpty(atlasPath) && TakeAtlas(atlasPath)?.GetSprite(name) is { } given)
        {
            return given;
        }
        foreach (var path in atlases)
        {
            if (TakeAtlas(path)?.GetSprite(name) is { } sprite)
            {
                return sprite;
            }
        }
        return null;
    }

    private static SpriteAtlas? TakeAtlas(string path)
    {
        if (ResPool.Has<SpriteAtlas>(path))
        {
            return ResPool.Get<SpriteAtlas>(path);
        }
        var atlas = LoadAsset<SpriteAtlas>(path);
        ResPool.Push(path, atlas);
        return atlas;
    }

    private static void DeferMissing(Action report)
    {
        LogManager.LogError("asset package is not open");
        CurrentHost.Get().Scheduler.Post(report);
    }
}

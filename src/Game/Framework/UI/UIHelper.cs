using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Static helpers of the windows: the window-to-template map, the skin swap, card pictures and popup sorting.</summary>
public static partial class UIHelper
{
    public const string DARK_GAME_UI_ATLAS = "Assets/Game/GameRes/Atlas/atlas_game_ui.spriteatlas";
    public const string LIGHT_GAME_UI_ATLAS = "Assets/Game/GameRes/Atlas/atlas_game_ui_w.spriteatlas";

    private static readonly Dictionary<string, string> mUIPaths = new(StringComparer.Ordinal);

    static UIHelper() => SingletonResets.Register(() =>
    {
        mUIPaths.Clear();
        mCardsDict.Clear();
        mCardSpritesDict.Clear();
        mCardDecodes.Clear();
    });

    /// <summary>The game-UI atlas of the current skin.</summary>
    public static string GameUiAtlas => AssetLoader.DarkMode ? DARK_GAME_UI_ATLAS : LIGHT_GAME_UI_ATLAS;

    /// <summary>Fills the window-to-template map from the table asset, once.</summary>
    public static void InitUIAssetPath()
    {
        var config = ScriptableObjectManager.Instance.GetUIPathConfig();
        if (config == null)
        {
            LogManager.LogError("[错误]: UIAssetPathConfig is missing");
            return;
        }
        foreach (var pair in config.pathList)
        {
            AddUIPath(pair.uiBaseClassName, pair.path);
        }
    }

    public static void AddUIPath(string name, string path)
    {
        if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(path))
        {
            mUIPaths.TryAdd(name, path);
        }
    }

    /// <summary>The template path of a window class, or none.</summary>
    public static string? GetAssetPathByUIName(string uiClassName)
    {
        if (string.IsNullOrEmpty(uiClassName))
        {
            LogManager.LogError("[错误]: uiClassName为空...");
            return null;
        }
        return mUIPaths.GetValueOrDefault(uiClassName);
    }

    public static void RecycleUIWindow(SceneObject? obj)
    {
        if (obj != null)
        {
            obj.Scene.Destroy(obj);
        }
    }

    /// <summary>
    /// Swaps each image's sprite to the same-named sprite of the given atlas (then of the current skin's list);
    /// a Simple image takes the new sprite's size. Images whose sprite is not found keep it.
    /// </summary>
    public static void ChangeImages(string atlasPath, IEnumerable<Image?> images)
    {
        foreach (var image in images)
        {
            if (image?.Sprite is not { Name.Length: > 0 } current)
            {
                continue;
            }
            var sprite = AssetLoader.LoadSprite(current.Name, atlasPath);
            if (sprite == null)
            {
                continue;
            }
            image.Sprite = sprite;
            if (image.Type == ImageType.Simple)
            {
                image.SetNativeSize();
            }
        }
    }

    /// <summary>The item icons by item type 0 to 3; none for any other type.</summary>
    public static Sprite? GetItemSprite(int itemType)
    {
        var name = itemType switch
        {
            0 => "tex_hint_1.png",
            1 => "tex_undo_1.png",
            2 => "tex_swap_1.png",
            3 => "tex_bomb_1.png",
            _ => string.Empty,
        };
        return AssetLoader.LoadSprite(name, "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas");
    }

    /// <summary>Sorts a popup above the win screen when one is open, else on the normal layer.</summary>
    public static void PopOnWinUIHandler(UIWindowBase? popOnWin, int defualtOrder, int defaultNormalOrder)
    {
        if (popOnWin == null)
        {
            return;
        }
        var canvas = popOnWin.GameObject.GetComponentExt<Canvas>();
        canvas.OverrideSorting = true;
        if (UIManager.Instance?.GetUI("Brennix.UI.GameWinUI") != null)
        {
            canvas.SortingLayerName = "Tile";
            canvas.SortingOrder = defualtOrder;
        }
        else
        {
            canvas.SortingLayerName = "Normal";
            canvas.SortingOrder = defaultNormalOrder;
        }
    }
}

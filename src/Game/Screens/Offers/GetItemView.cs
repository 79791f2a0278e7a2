/*
 * Shows one of two item offers and tells which video placement belongs to it. OnInit gathers the
 * images, OnRefresh takes the item type from its first argument and sets title, count and picture,
 * and SkinUpdate recolours the window. The sprite name kept in mItemSprite links the last two:
 * either can redraw the picture in the current skin without looking at the item type.
 */
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The out-of-items offer: a rewarded video for 3 hints or 5 undos, opened when the stock is empty.</summary>
public sealed class GetItemView : UIWindowBase
{
    public const string DARK_ITEM_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string LIGHT_ITEM_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";
    public const string DARK_ATLAS = "Assets/Game/GameRes/Atlas/atlas_game_ui.spriteatlas";
    public const string LIGHT_ATLAS = "Assets/Game/GameRes/Atlas/atlas_game_ui_w.spriteatlas";
    public const string RV_PREFIX = "rv_get_";

    public static readonly Color DARK_NUM_COLOR = Palette.CREAM;
    public static readonly Color LIGHT_NUM_COLOR = Palette.LEAF_GREEN;

    public Image? itemImage;
    public Text? itemNum;
    public SceneObject? gapLine;
    public Button? watchRvBtn;
    public Button? close;
    public Text? title;

    private ItemType mCurItemType;
    private string? mItemSprite;

    public ItemType CurItemType => mCurItemType;

    /// <summary>The placement the video button asks for: "rv_get_Hint" or "rv_get_Undo".</summary>
    public string RvPlacement => RV_PREFIX + mCurItemType;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnRefresh(params object?[] args)
    {
        // With no arguments, or a first one of another type, the offer keeps the item it already
        // shows.
        if (args.Length == 0 || args[0] is not ItemType type)
        {
            return;
        }
        mCurItemType = type;
        switch (type)
        {
            case ItemType.Undo:
                SetItem("UI_MAIN_UNDO", "+5", "tex_undo_1");
                break;
            case ItemType.Hint:
                SetItem("UI_MAIN_HINT", "+3", "tex_hint_1");
                break;
            default:
                // Any other type clears the sprite name, so ShowItemSprite returns early and
                // title, count and picture keep their earlier look, while RvPlacement already
                // follows the new type.
                mItemSprite = null;
                break;
        }
        ShowItemSprite();
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (itemNum != null)
        {
            itemNum.Color = dark ? DARK_NUM_COLOR : LIGHT_NUM_COLOR;
        }
        if (title != null)
        {
            title.Color = Palette.TitleInk(dark);
        }
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? DARK_ATLAS : LIGHT_ATLAS, allImages);
        // The item picture comes from the common atlas pair, not from the game UI pair given to
        // ChangeImages above, so it is loaded again after that pass.
        ShowItemSprite();
    }

    private void SetItem(string titleCode, string number, string sprite)
    {
        if (title != null)
        {
            title.Content = I18N.T(titleCode);
        }
        if (itemNum != null)
        {
            itemNum.Content = number;
        }
        mItemSprite = sprite;
    }

    private void ShowItemSprite()
    {
        if (itemImage == null || mItemSprite == null)
        {
            return;
        }
        var sprite = AssetLoader.LoadSprite(mItemSprite, AssetLoader.DarkMode ? DARK_ITEM_ATLAS : LIGHT_ITEM_ATLAS);
        // A sprite that cannot be loaded leaves the old picture in place.
        if (sprite != null)
        {
            itemImage.Sprite = sprite;
        }
    }
}

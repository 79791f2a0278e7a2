/*
 * Holds the quit confirmation's controls and recolours them for the dark or light skin; its
 * mediator acts on the button clicks. OnInit must run before SkinUpdate, which swaps the atlas of
 * the images collected there.
 */
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The quit confirmation. The back key does nothing here: the player answers with a button.</summary>
public sealed class ExitView : UIWindowBase
{
    public const string DARK_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string LIGHT_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";

    public Button? close;
    public Button? cancel;
    public Button? ok;
    public SceneObject? gapLine;
    public Text? desc;
    public Text? title;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        PopUpKit.Reskin(dark, title, desc, gapLine);
        UIHelper.ChangeImages(dark ? DARK_ATLAS : LIGHT_ATLAS, allImages);
    }

    /// <summary>
    /// The empty body keeps the base class's handling, which closes the window, from running.
    /// </summary>
    public override void OnBackPressed()
    {
    }
}

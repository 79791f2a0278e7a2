/*
 * Builds the common dialog and the toast in code and registers each builder under its prefab path.
 * A builder creates the nodes, adds the window component to the root, hands it the nodes it works
 * with and returns the root. The dialog goes through a declaration that also supplies its
 * mediator, while the toast is registered as a bare builder.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The framework's own window templates: the common dialog and the toast.</summary>
public static class FrameworkTemplates
{
    private const string ATLAS_COMMON = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";

    public static readonly UIWindowDecl COMMON_DIALOG =
        UIWindowDecl.Of<CommonTipsDialog>(Res.PREFAB_COMMON_DIALOG, BuildCommonDialog, w => new CommonTipsDialogMediator(w));

    public static void Register(TemplateRegistry templates)
    {
        COMMON_DIALOG.Register(templates);
        templates.Register(Res.PREFAB_COMMON_FLOAT_TIPS, BuildFloatTips);
    }

    /// <summary>A dimmed backdrop and a rounded panel with a title, a line, the message and an OK button.</summary>
    public static SceneObject BuildCommonDialog(GameScene scene)
    {
        // The skin is read once per build, so the title and body inks are those of the moment the
        // dialog is built.
        var dark = AssetLoader.DarkMode;
        var (root, bgMask, panel) = PopUpKit.Window(scene, "prefab_common_dialog", new Vector2(880, 620));
        var title = UIBuild.Label(UIBuild.Node(scene, "Title", panel, new Vector2(780, 90), new Vector2(0, 220)), "", 60, Palette.TitleInk(dark));
        var gapLine = PopUpKit.PanelGapLine(scene, panel, 160);
        var content = UIBuild.Label(UIBuild.Node(scene, "Content", panel, new Vector2(760, 220), new Vector2(0, 20)), "", 44, Palette.BodyInk(dark));
        // Read as offsets between centres, the button spans -265 to -135, below the message's -90
        // to 130 and inside the 620 high panel's lower edge at -310.
        var ok = UIBuild.Node(scene, "OkBtn", panel, new Vector2(400, 130), new Vector2(0, -200));
        UIBuild.Image(ok, "tex_green", ATLAS_COMMON, Color.White, sliced: true);
        var button = ok.AddComponent<Button>();
        var okLabel = UIBuild.Stretched(scene, "Label", ok);
        UIBuild.Label(okLabel, "", 52, Color.White);
        // The label is created empty and carries a text code instead of fixed words.
        okLabel.AddComponent<I18NText>().i18nCode = "UI_COMMON_OK";
        // The fields are filled after the component is added, so the dialog cannot count on them
        // in Awake.
        var dialog = root.AddComponent<CommonTipsDialog>();
        dialog.uiType = UIType.PopUp;
        dialog.bgMask = bgMask;
        dialog.uiRoot = panel;
        dialog.title = title;
        dialog.content = content;
        dialog.gapLine = gapLine;
        dialog.okBtn = button;
        return root;
    }

    /// <summary>A dark pill with a white line of text, at the centre of the screen; it lets touches through.</summary>
    public static SceneObject BuildFloatTips(GameScene scene)
    {
        // A null parent makes this the root, stretched so that the pill sits relative to the whole
        // area.
        var root = UIBuild.Stretched(scene, "prefab_common_float_tips", null);
        var bg = UIBuild.Node(scene, "MsgBg", root, new Vector2(820, 120));
        var msgBg = UIBuild.Image(bg, "tex_toast_bg", ATLAS_COMMON, Color.White, sliced: true);
        msgBg.RaycastTarget = false;
        var text = UIBuild.Label(UIBuild.Stretched(scene, "MsgText", bg), "", 44, Color.White);
        var tips = root.AddComponent<CommonFloatTipsUI>();
        tips.uiType = UIType.PopUp;
        tips.msgBg = msgBg;
        tips.msgText = text;
        return root;
    }
}

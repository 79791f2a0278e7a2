using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The pieces the reward windows' templates share beyond the pop-up kit: raised captioned buttons and the title ribbon.</summary>
internal static class RewardBuild
{
    /// <summary>A raised button with a localised caption; with <paramref name="video"/> a video mark sits before the caption.</summary>
    public static Button Button(GameScene scene, SceneObject parent, string name, Vector2 size, Vector2 at, string sprite, string i18nCode, bool video = false)
    {
        var node = UIBuild.Node(scene, name, parent, size, at);
        UIBuild.Image(node, sprite, Res.ATLAS_COMMON, Color.White, sliced: true);
        var button = node.AddComponent<Button>();
        var caption = UIBuild.Node(scene, "Label", node, new Vector2(size.X - (video ? 120 : 40), size.Y - 20), new Vector2(video ? 40 : 0, 4));
        UIBuild.Label(caption, string.Empty, 52, Color.White);
        caption.AddComponent<I18NText>().i18nCode = i18nCode;
        if (video)
        {
            var icon = UIBuild.Node(scene, "Video", node, new Vector2(76, 76), new Vector2(-size.X / 2 + 70, 4));
            UIBuild.Image(icon, "tex_rv_cion1", Res.ATLAS_COMMON, Color.White).RaycastTarget = false;
        }
        return button;
    }

    /// <summary>A title ribbon with a localised caption.</summary>
    public static SceneObject Ribbon(GameScene scene, SceneObject parent, Vector2 at, string i18nCode)
    {
        var ribbon = UIBuild.Node(scene, "Ribbon", parent, new Vector2(720, 150), at);
        UIBuild.Image(ribbon, "tex_reward_ribbon", UIHelper.GameUiAtlas, Color.White).RaycastTarget = false;
        var caption = UIBuild.Node(scene, "Title", ribbon, new Vector2(560, 100), new Vector2(0, 10));
        UIBuild.Label(caption, string.Empty, 60, Color.White);
        caption.AddComponent<I18NText>().i18nCode = i18nCode;
        return ribbon;
    }
}

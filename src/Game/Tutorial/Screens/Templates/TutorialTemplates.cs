using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the tutorial screen, the finished screen and the pairs card, in the skin that is on when they are built.</summary>
public static class TutorialTemplates
{
    public const string GAME_GUIDE = "Assets/Game/GameRes/Prefabs/UI/prefab_game_guide.prefab";
    public const string GUIDE_GAME_WIN = "Assets/Game/GameRes/Prefabs/UI/prefab_guide_game_win.prefab";
    public const string PAIRS_GUIDE_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_pairs_guide_view.prefab";
    public const string HAND_SPRITE = "tex_guide_hand";
    public const string POINT_SPRITE = "tex_guide_point";
    public const string BIG_POINT_SPRITE = "tex_guide_point_big";
    public const string SIDE_ARROW_SPRITE = "tex_guide_side_arrow";
    public const string TEXT_CARD_SPRITE = "tex_guide_text_card";
    internal const string ATLAS_COMMON = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";

    // Body text: soft lilac on the dark skin, a muted blue on the light one.
    internal static Color BodyColor => AssetLoader.DarkMode ? Palette.LILAC_GREY : Palette.STEEL_BLUE;

    internal static Text Localised(GameScene scene, SceneObject parent, string name, string code, Vector2 size, Vector2 position, float fontSize, Color color)
    {
        var node = UIBuild.Node(scene, name, parent, size, position);
        node.AddComponent<I18NText>().i18nCode = code;
        var text = UIBuild.Label(node, I18N.T(code), fontSize, color);
        text.WordWrap = true;
        return text;
    }

    /// <summary>A pill button with a white label.</summary>
    internal static (Button Button, Text Label) Pill(GameScene scene, SceneObject parent, string name, string sprite, Vector2 size, Vector2 position, string code)
    {
        var node = UIBuild.Node(scene, name, parent, size, position);
        var image = UIBuild.Image(node, sprite, ATLAS_COMMON, Color.White, sliced: true);
        var label = Localised(scene, node, "Label", code, new Vector2(size.X - 60, size.Y - 20), new Vector2(0, 6), 60, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return (button, label);
    }

    /// <summary>A pointing hand whose pivot is its fingertip, hidden.</summary>
    internal static Image Hand(GameScene scene, SceneObject parent, string name)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(240, 240));
        node.Transform.Pivot = new Vector2(0.4f, 0.92f);
        var image = UIBuild.Image(node, HAND_SPRITE, UIHelper.GameUiAtlas, Color.White);
        image.RaycastTarget = false;
        node.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        node.SetActive(false);
        return image;
    }
}

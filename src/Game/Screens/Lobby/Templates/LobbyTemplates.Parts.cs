using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The template's small pieces: entry tiles, red dots, the dark skin's sky and meteors, the floating bubbles.
public static partial class LobbyTemplates
{
    private const float ICON = 176;
    private const float ICON_RISE = 27;
    private const float LABEL_DROP = 92;
    private const float METEOR_ANGLE = 31;
    private const float METEOR_SECONDS = 1.1f;

    /// <summary>An entry in the top-left frame: its tile, its caption below and room for a red dot.</summary>
    private static SceneObject Entry(GameScene scene, SceneObject frame, string name, Vector2 position, string sprite, string caption, List<Text?> labels)
    {
        var entry = Anchored(scene, name, frame, new Vector2(0, 1), ENTRY_SIZE, position);
        var icon = UIBuild.Node(scene, "Icon", entry, new Vector2(ICON, ICON), new Vector2(0, ICON_RISE));
        UIBuild.Image(icon, sprite, SkinAtlas, Color.White);
        var label = UIBuild.Node(scene, "Label", entry, new Vector2(260, 46), new Vector2(0, -LABEL_DROP));
        labels.Add(UIBuild.Label(label, string.Empty, 34, Color.White));
        label.AddComponent<I18NText>().i18nCode = caption;
        return entry;
    }

    private static Image RedDot(GameScene scene, SceneObject entry)
    {
        var dot = UIBuild.Node(scene, "RedTip", entry, new Vector2(40, 40), new Vector2(72, 100));
        var image = UIBuild.Image(dot, "tex_red_dot", Res.ATLAS_COMMON, Color.White);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A node anchored at one point of its parent (0..1 on each axis), of the given size, at an offset from it.</summary>
    private static SceneObject Anchored(GameScene scene, string name, SceneObject parent, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.SetAnchors(anchor, anchor);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = position;
        return obj;
    }

    /// <summary>The dark skin's sky: stars, a glow behind the logo and two meteors that fly when the window says.</summary>
    private static void BuildSky(GameScene scene, SceneObject root, HomePageUI ui)
    {
        var sky = UIBuild.Stretched(scene, "DarkModeNode", root);
        ui.darkModeNode = sky;
        (Vector2 At, Vector2 Flip)[] stars = [(new(-280, 620), new(1, 1)), (new(300, 80), new(-1, 1)), (new(-240, -640), new(1, -1))];
        for (var i = 0; i < stars.Length; i++)
        {
            var node = UIBuild.Node(scene, "Stars" + (i + 1), sky, new Vector2(512, 512), stars[i].At);
            node.Transform.LocalScale = new Vector3(stars[i].Flip, 1);
            Decoration(node, "tex_lobby_stars");
        }
        var glow = UIBuild.Node(scene, "Glow", sky, new Vector2(320, 320), new Vector2(0, 420));
        glow.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1);
        Decoration(glow, "tex_lobby_glow");
        (ui.meteor1, ui.meteor1Animator) = Meteor(scene, sky, "Meteor1");
        (ui.meteor2, ui.meteor2Animator) = Meteor(scene, sky, "Meteor2");
    }

    /// <summary>
    /// A meteor: the placed and scaled rect, tilted along its path, and the streak inside that the animation
    /// carries across and fades in and out.
    /// </summary>
    private static (RectTransform, Animator) Meteor(GameScene scene, SceneObject sky, string name)
    {
        var meteor = UIBuild.Node(scene, name, sky, new Vector2(320, 40));
        meteor.Transform.LocalRotationZ = METEOR_ANGLE;
        var streak = UIBuild.Node(scene, "Streak", meteor, new Vector2(320, 40));
        var image = Decoration(streak, "tex_lobby_meteor");
        image.Alpha = 0;
        var animator = streak.AddComponent<Animator>();
        animator.AddClip(new AnimationClip(HomePageUI.METEOR_ANIM)
            .Add(AnimatedProperty.PositionX, (0, 260), (METEOR_SECONDS, -300))
            .Add(AnimatedProperty.Alpha, (0, 0), (0.15f, 1), (0.75f, 1), (METEOR_SECONDS, 0)));
        return (meteor.Transform, animator);
    }

    private static void BuildBubbles(GameScene scene, SceneObject root, HomePageUI ui)
    {
        var big = UIBuild.Node(scene, "Bubble1", root, new Vector2(256, 256), new Vector2(-390, 640));
        big.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        Decoration(big, "tex_lobby_bubble");
        ui.bubble1 = big.Transform;
        var small = UIBuild.Node(scene, "Bubble2", root, new Vector2(256, 256), new Vector2(400, -700));
        small.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        Decoration(small, "tex_lobby_bubble");
        ui.bubble2 = small.Transform;
    }

    private static Image Decoration(SceneObject obj, string sprite)
    {
        var image = UIBuild.Image(obj, sprite, SkinAtlas, Color.White);
        image.RaycastTarget = false;
        return image;
    }
}

/*
 * Builds the small pieces the board screen uses again and again, and the add button's animation
 * clip. Register only ties each builder to its resource key; the objects are made when the
 * registry calls the builder. The pieces come out at rest, and their clips and bursts are started
 * by whoever takes them, while CoreGameViewTemplate attaches the button clip itself.
 */
using System.Numerics;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The board screen's pooled pieces: the "+N" label and the two row-clear effects of the dark skin.</summary>
public static class BoardEffectTemplates
{
    /// <summary>
    /// Equals BOARD_WIDTH in CoreGameViewTemplate, so the effects span the play area; the two have
    /// to change together.
    /// </summary>
    private const float ROW_WIDTH = 1035;
    private const int SPARK_GROUPS = 5;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Res.PREFAB_SCORE_ITEM, BuildScoreItem);
        templates.Register(Res.PREFAB_CLEAR_ROW, BuildClearRow);
        templates.Register(Res.PREFAB_CLEAR_ROW_VFX, BuildClearRowVfx);
    }

    public static SceneObject BuildScoreItem(GameScene scene)
    {
        var root = UIBuild.Node(scene, "prefab_score_item", null, new Vector2(320, 110));
        var item = root.AddComponent<ScoreItem>();
        item.scoreText = UIBuild.Label(UIBuild.Stretched(scene, "ScoreText", root), "", 68, Color.White);
        return root;
    }

    /// <summary>A band of light that sweeps open over the row and fades.</summary>
    public static SceneObject BuildClearRow(GameScene scene)
    {
        // The extra 60 lets the light run 30 units past each end of the row.
        var root = UIBuild.Node(scene, "prefab_clear_row", null, new Vector2(ROW_WIDTH + 60, 170));
        UIBuild.Image(root, "tex_clear_row_light", UIHelper.DARK_GAME_UI_ATLAS, Color.White, sliced: true).RaycastTarget = false;
        // The clip is found by its name, so it has to carry the constant the view plays. Alpha
        // reaches 0 at 0.95, before the scales end at 1, so the band is gone before its last
        // shrink finishes.
        root.AddComponent<Animator>().AddClip(new AnimationClip(CoreGameView.REMOVE_ROW_ANIM)
            .Add(AnimatedProperty.ScaleX, (0, 0.08f), (0.28f, 1f), (1f, 1.04f))
            .Add(AnimatedProperty.ScaleY, (0, 0.6f), (0.28f, 1f), (0.6f, 0.85f), (1f, 0.2f))
            .Add(AnimatedProperty.Alpha, (0, 0f), (0.08f, 1f), (0.5f, 0.85f), (0.95f, 0f)));
        return root;
    }

    /// <summary>Sparks thrown up from five points along the row.</summary>
    public static SceneObject BuildClearRowVfx(GameScene scene)
    {
        var root = UIBuild.Node(scene, "prefab_clear_row_vfx", null, new Vector2(ROW_WIDTH, ConstDefine.GRID_SIZE));
        var dot = AssetLoader.LoadSprite("tex_particle_dot", null);
        for (int i = 0; i < SPARK_GROUPS; i++)
        {
            // Centres the groups on the row at steps of 1035 / 5 = 207: -414, -207, 0, 207 and
            // 414. The outer ones stay half a step inside the row's ends.
            var x = (i - (SPARK_GROUPS - 1) / 2f) * (ROW_WIDTH / SPARK_GROUPS);
            var burst = UIBuild.Node(scene, "Sparks" + i, root, new Vector2(40, 40), new Vector2(x, 0)).AddComponent<ParticleBurst>();
            burst.RaycastTarget = false;
            burst.PlayOnEnable = false;
            burst.Sprite = dot;
            burst.Count = 10;
            burst.Lifetime = 0.75f;
            burst.SpeedMin = 140;
            burst.SpeedMax = 420;
            burst.Direction = 90;
            burst.Spread = 200;
            burst.Gravity = new Vector2(0, -520);
            burst.StartSize = 24;
            burst.EndSize = 6;
            burst.StartColor = Palette.PALE_GOLD;
            burst.EndColor = Palette.MARIGOLD_FADE;
            // Seeds 17 to 21 make the five groups differ from one another, yet look the same on
            // each build.
            burst.SetSeed(17 + i);
        }
        return root;
    }

    /// <summary>The add button's nudge: a quick swell and a wobble back to rest.</summary>
    public static AnimationClip AddButtonShowClip() => new AnimationClip(CoreGameView.BTN_SHOW_ANIM)
        .Add(AnimatedProperty.Scale, (0, 1f), (0.12f, 1.22f), (0.28f, 0.92f), (0.42f, 1.06f), (0.56f, 1f))
        .Add(AnimatedProperty.RotationZ, (0, 0f), (0.1f, -12f), (0.2f, 10f), (0.3f, -7f), (0.4f, 4f), (0.5f, 0f));
}

using System.Numerics;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The gold sparks that burst where a collected item lands; they play each time the pool lends them out.</summary>
public static class GoldSparkTemplate
{
    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Node(scene, "prefab_win_gold_spark", null, new Vector2(40, 40));
        var burst = root.AddComponent<ParticleBurst>();
        burst.Count = 22;
        burst.Lifetime = 0.7f;
        burst.SpeedMin = 120;
        burst.SpeedMax = 360;
        burst.StartSize = 20;
        burst.EndSize = 4;
        burst.StartColor = Palette.GOLD;
        burst.EndColor = Palette.TANGERINE_FADE;
        burst.Sprite = AssetLoader.LoadSprite("tex_particle_dot", Res.ATLAS_COMMON);
        burst.RaycastTarget = false;
        return root;
    }
}

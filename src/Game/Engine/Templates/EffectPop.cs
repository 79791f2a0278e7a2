/*
 * Replays its pop from OnEnable alone, so hiding and showing the object again restarts it from the
 * first scale and full alpha.
 */
using System.Numerics;
using Brennix;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>Each time its object shows, its image grows from one scale to another while fading out.</summary>
public sealed class EffectPop : Component
{
    public Image? image;
    public float fromScale = 0.6f;
    public float toScale = 1.4f;
    public float seconds = 0.45f;

    protected override void OnEnable()
    {
        if (image == null)
        {
            return;
        }
        var target = image.GameObject;
        // Tweens left from an earlier show would keep writing scale and alpha, so they are killed
        // before the reset.
        Host.Tweens.KillByTarget(target);
        Host.Tweens.KillByTarget(image);
        target.Transform.LocalScale = new Vector3(fromScale, fromScale, 1);
        image.Alpha = 1;
        target.DoScale(new Vector3(toScale, toScale, 1), seconds).SetEase(Ease.OutCubic);
        image.DoFade(0, seconds).SetEase(Ease.InQuad);
    }
}

using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix;

// Fades of every text and image under an object; images tagged "IgnoreFadeAnim" keep their alpha.
public static partial class BrennixAPIExtension
{
    public const string IGNORE_FADE_ANIM_TAG = "IgnoreFadeAnim";

    public static void Alpha(this Image image, float alpha) => image.Alpha = alpha;

    public static void TransparentChildren(this SceneObject? root)
    {
        foreach (var graphic in FadedChildren(root, skipIgnored: true))
        {
            graphic.Alpha = 0;
        }
    }

    public static void OpaqueChildren(this SceneObject? root)
    {
        foreach (var graphic in FadedChildren(root, skipIgnored: false))
        {
            graphic.Alpha = 1;
        }
    }

    /// <summary>One sequence fading every text and image under <paramref name="root"/> together; the callback runs when it completes.</summary>
    public static Sequence FadeToChildren(this SceneObject? root, float alpha, AnimationParam animParam, Action? callback) =>
        FadeToChildren(root, alpha, animParam.Duration, animParam.AnimationCurve, callback);

    public static Sequence FadeToChildren(this SceneObject? root, float alpha, float seconds, Ease ease, Action? callback) =>
        FadeToChildren(root, alpha, seconds, t => Easing.Evaluate(ease, t), callback);

    /// <summary>Tweens a graphic's alpha; the tween ends with the graphic.</summary>
    public static Tweener DoFade(this Graphic graphic, float alpha, float seconds) =>
        graphic.Host.Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, graphic);

    /// <summary>Tweens a graphic's colour; the tween ends with the graphic.</summary>
    public static Tweener DoColor(this Graphic graphic, Color color, float seconds) =>
        graphic.Host.Tweens.To(
            () => new System.Numerics.Vector4(graphic.Color.R, graphic.Color.G, graphic.Color.B, graphic.Color.A),
            v => graphic.Color = new Color(v.X, v.Y, v.Z, v.W),
            new System.Numerics.Vector4(color.R, color.G, color.B, color.A),
            seconds,
            graphic);

    /// <summary>Tweens an object's local scale; the tween ends with the object.</summary>
    public static Tweener DoScale(this SceneObject obj, System.Numerics.Vector3 scale, float seconds) =>
        obj.Scene.Host.Tweens.To(() => obj.Transform.LocalScale, s => obj.Transform.LocalScale = s, scale, seconds, obj);

    private static Sequence FadeToChildren(SceneObject? root, float alpha, float seconds, Func<float, float> curve, Action? callback)
    {
        var host = root?.Scene.Host ?? CurrentHost.Get();
        var sequence = host.Tweens.NewSequence(root);
        foreach (var graphic in FadedChildren(root, skipIgnored: true))
        {
            sequence.Join(graphic.DoFade(alpha, seconds).SetEase(curve));
        }
        if (callback != null)
        {
            sequence.OnComplete(callback);
        }
        return sequence;
    }

    private static IEnumerable<Graphic> FadedChildren(SceneObject? root, bool skipIgnored)
    {
        if (root == null)
        {
            return [];
        }
        return root.GetComponentsInChildren<Graphic>()
            .Where(g => g is Text or Image && !(skipIgnored && g is Image && g.GameObject.Tag == IGNORE_FADE_ANIM_TAG));
    }
}

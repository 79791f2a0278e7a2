/*
 * Each helper gives the host's tweens a getter, a setter, an end value and a duration in seconds,
 * with the animated object last as the tween's target.
 */
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix;

// Tweens of a graphic's alpha and colour and of an object's scale, each ended with its target.
public static partial class BrennixAPIExtension
{
    public static Tweener DoFade(this Graphic graphic, float alpha, float seconds) =>
        graphic.Host.Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, graphic);

    /// <summary>
    /// Travels as a Vector4 with R, G, B, A in X, Y, Z, W; getter, setter and end value must keep
    /// that order. Alpha is animated too.
    /// </summary>
    public static Tweener DoColor(this Graphic graphic, Color color, float seconds) =>
        graphic.Host.Tweens.To(
            () => new System.Numerics.Vector4(graphic.Color.R, graphic.Color.G, graphic.Color.B, graphic.Color.A),
            v => graphic.Color = new Color(v.X, v.Y, v.Z, v.W),
            new System.Numerics.Vector4(color.R, color.G, color.B, color.A),
            seconds,
            graphic);

    public static Tweener DoScale(this SceneObject obj, System.Numerics.Vector3 scale, float seconds) =>
        obj.Scene.Host.Tweens.To(() => obj.Transform.LocalScale, s => obj.Transform.LocalScale = s, scale, seconds, obj);
}

using Brennix.UI;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix;

public static partial class BrennixAPIExtension
{
    /// <summary>Images with this tag keep their alpha through the fades and <see cref="TransparentChildren"/>.</summary>
    public const string IGNORE_FADE_TAG = "IgnoreFadeAnim";

    /// <summary>Sets the image's alpha, keeping its red, green and blue.</summary>
    public static void Alpha(Image image, float alpha) => image.Alpha = alpha;

    /// <summary>Alpha 0 on every active text and image on the object and below it, tagged images left alone.</summary>
    public static void TransparentChildren(this SceneObject root)
    {
        foreach (var graphic in FadedGraphics(root, skipTagged: true))
        {
            graphic.Alpha = 0f;
        }
    }

    /// <summary>Alpha 1 on every active text and image on the object and below it, tagged images included.</summary>
    public static void OpaqueChildren(this SceneObject root)
    {
        foreach (var graphic in FadedGraphics(root, skipTagged: false))
        {
            graphic.Alpha = 1f;
        }
    }

    /// <summary>Fades every active text and image (tagged images left out) to the alpha together, eased by the parameter's curve.</summary>
    public static Sequence FadeToChildren(this SceneObject root, float alpha, AnimationParam animParam, Action? callback = null)
    {
        var curve = animParam.AnimationCurve;
        return FadeTo(root, alpha, animParam.Duration, t => curve.Evaluate(t * curve.Duration), callback);
    }

    /// <summary>Fades every active text and image (tagged images left out) to the alpha together with a standard ease.</summary>
    public static Sequence FadeToChildren(this SceneObject root, float alpha, float seconds, Ease ease, Action? callback = null) =>
        FadeTo(root, alpha, seconds, t => Easing.Evaluate(ease, t), callback);

    /// <summary>The sprite of that name from the atlas, sized to its native size; a missing sprite leaves the image as it was.</summary>
    public static void SetSprite(this Image image, string spriteName, string atlasName)
    {
        var sprite = image.Host.Assets.Load<SpriteAtlas>(atlasName)?.GetSprite(spriteName);
        if (sprite == null)
        {
            return;
        }
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private static Sequence FadeTo(SceneObject root, float alpha, float seconds, Func<float, float> ease, Action? callback)
    {
        var tweens = root.Scene.Host.Tweens;
        var sequence = tweens.NewSequence(root);
        foreach (var graphic in FadedGraphics(root, skipTagged: true))
        {
            sequence.Join(tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, graphic).SetEase(ease));
        }
        if (callback != null)
        {
            sequence.OnComplete(callback);
        }
        return sequence;
    }

    private static IEnumerable<Graphic> FadedGraphics(SceneObject root, bool skipTagged)
    {
        foreach (var text in root.GetComponentsInChildren<Text>())
        {
            yield return text;
        }
        foreach (var image in root.GetComponentsInChildren<Image>())
        {
            if (!skipTagged || image.GameObject.Tag != IGNORE_FADE_TAG)
            {
                yield return image;
            }
        }
    }
}

using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>An animation setting shared by fades and window animations: a duration and an easing curve.</summary>
public sealed class AnimationParam
{
    /// <summary>Seconds.</summary>
    public float Duration { get; set; }

    /// <summary>The easing curve over the animation's progress, read across the curve's own time span.</summary>
    public AnimationCurve AnimationCurve { get; set; } = AnimationCurve.Linear01();
}

using Ninefold.Platform.Tween;

namespace Brennix.UI;

/// <summary>A look that plays its fade on request, as the cells of a cleared row do one after another.</summary>
public interface IFadeAnim
{
    /// <summary>The fade, started, to be placed in a sequence; none when there is nothing to fade.</summary>
    Tween? FadeAnim();
}

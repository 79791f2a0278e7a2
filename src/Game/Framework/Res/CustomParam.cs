using Brennix;
using Brennix.UI;
using Ninefold.Platform.UI;

namespace Morvish.Scripts;

/// <summary>
/// Screen parameters read at start and the animation settings the windows share. The frame rate (60) and
/// single touch are the desktop window's own behaviour, so nothing is set here for them.
/// </summary>
public sealed class CustomParam : MonoSingleton<CustomParam>
{
    public AnimationParam windowFadeToParam = new() { Duration = 0.25f, AnimationCurve = AnimationCurve.EaseInOut01() };
    public AnimationParam windowZoomInParam = new() { Duration = 0.3f, AnimationCurve = Overshoot() };
    public AnimationParam rewardComeoutAnimParam = new() { Duration = 0.4f, AnimationCurve = Overshoot() };
    public AnimationParam postCardZoomInParam = new() { Duration = 0.5f, AnimationCurve = AnimationCurve.EaseInOut01() };

    public float screenRatio;
    public bool isNotchScreen;
    public float scrLeftBoundX;
    public float scrRightBoundX;
    public bool fromNotificationClickLaunch;

    protected override void Awake()
    {
        base.Awake();
        var device = Host.Device;
        float width = device.ScreenWidth;
        float height = device.ScreenHeight;
        screenRatio = ScreenRatio(width, height);
        isNotchScreen = BasePlatform.Instance().IsNotchScreen();
        scrLeftBoundX = -width / 200;
        scrRightBoundX = width / 200;
        if (!MonoSingletonCreator.IsUnitTestMode)
        {
            Host.Scene.DontDestroyOnLoad(GameObject);
        }
    }

    /// <summary>The windows' default settings when no scene object gives them.</summary>
    public static AnimationParam DefaultFade => new() { Duration = 0.25f, AnimationCurve = AnimationCurve.EaseInOut01() };

    public static AnimationParam DefaultZoom => new() { Duration = 0.3f, AnimationCurve = Overshoot() };

    /// <summary>Screen height over width, in single precision.</summary>
    public static float ScreenRatio(float width, float height) => height / width;

    // Rises past the end and settles back: the pop of a window or a reward coming out.
    private static AnimationCurve Overshoot() =>
        new(new Keyframe(0, 0), new Keyframe(0.7f, 1.08f), new Keyframe(1, 1)) { Smooth = true };
}

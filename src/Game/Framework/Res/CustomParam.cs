using Brennix;
using Ninefold.Platform.Tween;

namespace Morvish.Scripts;

/// <summary>
/// Screen parameters read at start and the animation settings the windows share. The frame rate (60) and
/// single touch are the desktop window's own behaviour, so nothing is set here for them.
/// </summary>
public sealed class CustomParam : MonoSingleton<CustomParam>
{
    public AnimationParam windowFadeToParam = new(0.25f, Ease.OutQuad);
    public AnimationParam windowZoomInParam = new(0.3f, Ease.OutBack);
    public AnimationParam rewardComeoutAnimParam = new(0.4f, Ease.OutBack);
    public AnimationParam postCardZoomInParam = new(0.5f, Ease.OutCubic);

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

    /// <summary>Screen height over width, in single precision.</summary>
    public static float ScreenRatio(float width, float height) => height / width;
}

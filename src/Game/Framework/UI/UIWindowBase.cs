using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// A screen or dialog: the component on the root of a window template. The window manager creates, opens,
/// closes and destroys it and calls the virtual operations below in a fixed order.
/// </summary>
public abstract class UIWindowBase : UIBase
{
    public const int ALL_IMAGES_SLOTS = 256;
    private const float BG_MASK_ALPHA = 0.7f;

    private readonly List<Tween> mAnimTweens = [];
    private bool mLeftByExitAnim;

    public string cameraKey = string.Empty;
    public UIType uiType = UIType.Normal;
    public WindowStatus windowStatus = WindowStatus.Create;
    public Image? bgMask;
    public SceneObject? uiRoot;
    public float posZ;
    public RectTransform? topRectTrans;
    public RectTransform? midRectTrans;
    public Image?[] allImages = new Image?[ALL_IMAGES_SLOTS];

    /// <summary>How opaque the backdrop ends up once the window is open: the window below shows through it unless 1.</summary>
    protected virtual float BgMaskAlpha => BG_MASK_ALPHA;

    public enum WindowStatus
    {
        Create = 0,
        Open = 1,
        Close = 2,
        OpenAnim = 3,
        CloseAnim = 4,
        Hide = 5,
    }

    /// <summary>Moves the top and middle panels below the unsafe top strip when the screen has a notch.</summary>
    public virtual void NotchScreenAdpater()
    {
        if (CustomParam.Instance is not { isNotchScreen: true })
        {
            return;
        }
        var top = Host.Device.SafeArea.Y;
        if (topRectTrans != null)
        {
            topRectTrans.OffsetMax = new Vector2(0, -top);
        }
        if (midRectTrans != null)
        {
            midRectTrans.OffsetMax = new Vector2(0, -top);
        }
    }

    public virtual void SkinUpdate()
    {
    }

    /// <summary>Every localised label under the window, hidden ones included, takes its text in the device's language.</summary>
    public virtual void UpdateI18NText()
    {
        foreach (var marker in GameObject.GetComponentsInChildren<I18NText>(includeInactive: true))
        {
            if (!string.IsNullOrEmpty(marker.i18nCode) && marker.GameObject.GetComponent<Text>() is { } text)
            {
                text.Content = I18N.T(marker.i18nCode);
            }
        }
    }

    /// <summary>Closes this window with animation.</summary>
    public virtual void OnBackPressed() => UIManager.Instance?.CloseUIWindow(this, true, null);

    public virtual void OnOpen()
    {
        UpdateI18NText();
        SkinUpdate();
    }

    public virtual void OnClose()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnRefresh(params object?[] args)
    {
    }

    /// <summary>Zooms the content in from nothing while the backdrop and every child fade in; ends when the children's fade ends.</summary>
    public virtual void EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        var param = CustomParam.Instance;
        mLeftByExitAnim = false;
        var zoom = param?.windowZoomInParam ?? CustomParam.DefaultZoom;
        var fade = param?.windowFadeToParam ?? CustomParam.DefaultFade;
        uiRoot?.TransparentChildren();
        bgMask?.GameObject.TransparentChildren();
        if (uiRoot != null)
        {
            uiRoot.Transform.LocalScale = Vector3.Zero;
            TrackAnim(uiRoot.DoScale(Vector3.One, zoom.Duration).SetEase(Curve(zoom)));
        }
        if (bgMask != null)
        {
            TrackAnim(bgMask.DoFade(BgMaskAlpha, fade.Duration).SetEase(Curve(fade)));
        }
        FadeContent(1, fade, () => animComplete(this, callBack, objs));
    }

    public virtual void OnCompleteEnterAnim()
    {
    }

    /// <summary>Shrinks the content away while the backdrop and every child fade out.</summary>
    public virtual void ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        var fade = CustomParam.Instance?.windowFadeToParam ?? CustomParam.DefaultFade;
        mLeftByExitAnim = true;
        if (uiRoot != null)
        {
            TrackAnim(uiRoot.DoScale(Vector3.Zero, fade.Duration).SetEase(Curve(fade)));
        }
        if (bgMask != null)
        {
            TrackAnim(bgMask.DoFade(0, fade.Duration).SetEase(Curve(fade)));
        }
        FadeContent(0, fade, () => animComplete(this, callBack, objs));
    }

    // The content's fade decides when an animation has ended; without content it ends on the next step.
    private void FadeContent(float alpha, AnimationParam fade, Action done) =>
        TrackAnim(uiRoot != null ? uiRoot.FadeToChildren(alpha, fade, done) : Host.Tweens.NewSequence(GameObject).OnComplete(done));

    public virtual void OnCompleteExitAnim()
    {
    }

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);

    public void InitWindow(string uiClassName) => Init(uiClassName);

    /// <summary>Hands data to an open window: the refresh event, then <see cref="OnRefresh"/>.</summary>
    public void Refresh(params object?[] args)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh(args);
    }

    public void SendNotification(string name, object? body = null) => UIManager.Instance?.Facade.SendNotification(name, body);

    /// <summary>Runs the action once after the given seconds; lives until the window's object is destroyed, not until it closes.</summary>
    public IDisposable Delay(float seconds, Action action) => Host.Streams.After(seconds, action).AddTo(this);

    /// <summary>Keeps an enter or exit tween so that reopening during the exit can stop it.</summary>
    protected T TrackAnim<T>(T tween) where T : Tween
    {
        mAnimTweens.RemoveAll(t => !t.IsActive);
        mAnimTweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Puts back the look the default enter animation ends on (full size, opaque, dimmed backdrop) when the default
    /// exit animation left the window shrunk and faded; an open without animation would otherwise show nothing.
    /// </summary>
    internal void RestoreAfterExitAnim()
    {
        if (!mLeftByExitAnim)
        {
            return;
        }
        mLeftByExitAnim = false;
        if (uiRoot != null)
        {
            uiRoot.Transform.LocalScale = Vector3.One;
            foreach (var graphic in uiRoot.GetComponentsInChildren<Graphic>())
            {
                if (graphic is Text or Image && !(graphic is Image && graphic.GameObject.Tag == BrennixAPIExtension.IGNORE_FADE_TAG))
                {
                    graphic.Alpha = 1;
                }
            }
        }
        if (bgMask != null)
        {
            bgMask.Alpha = BgMaskAlpha;
        }
    }

    /// <summary>The easing of a setting, read across the curve's own time span.</summary>
    protected static Func<float, float> Curve(AnimationParam param)
    {
        var curve = param.AnimationCurve;
        return t => curve.Evaluate(t * curve.Duration);
    }

    /// <summary>Stops the running enter or exit animation without its completion.</summary>
    internal void StopAnims()
    {
        foreach (var tween in mAnimTweens)
        {
            tween.Kill();
        }
        mAnimTweens.Clear();
    }
}

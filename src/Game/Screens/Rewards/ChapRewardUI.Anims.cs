/*
 * Drives the popup's tweens over the slots, glows and buttons that the rest of the class fills and
 * lays out. OnOpen starts the glows turning, OnRefresh starts the hint's wobble for a bundle that
 * can double, and EnterAnim ends by setting the slots afloat. PlayCollectAnim then sends the slots
 * to the collect point and calls back its caller, which closes the window, and ExitAnim hands the
 * sparks back to the pool. The endless tweens are killed before they are started again, so a
 * reopened popup does not stack them. Collecting leaves things faded, moved and hidden; OnOpen and
 * SetRewardShow undo that.
 */
using System.Numerics;
using Brennix.Pool;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The popup's motion: the pop-out, the floating slots, the turning glows, the wobbling hint, the collect flight.
public sealed partial class ChapRewardUI
{
    public const float GLOW_TURN_SECONDS = 20;
    public const float FLOAT_HEIGHT = 20;
    public const float FLOAT_SECONDS = 2;
    public const float BUTTON_DELAY = 0.4f;
    public const float FLY_STEP = 0.2f;
    public const float FLY_SECONDS = 1.1f;
    /// <summary>
    /// Counted from the start of the collect, not from the last landing: three slots leave at 0,
    /// 0.2 and 0.4 s and land at 1.1, 1.3 and 1.5 s, so the callback at 1.2 s comes while two are
    /// still flying.
    /// </summary>
    public const float COLLECT_SECONDS = 1.2f;
    private const float BG_MASK_ALPHA = 0.7f;
    private const float BUTTON_FADE_SECONDS = 0.1f;
    private const float GLOW_FADE_SECONDS = 0.3f;
    private const float SPARK_HIDE_DELAY = 0.05f;
    private const float SPARK_SCALE = 2;
    private const float TIPS_SHAKE_SECONDS = 4;
    private const float TIPS_SHAKE_STRENGTH = 0.1f;
    private const int TIPS_SHAKE_VIBRATO = 5;

    /// <summary>
    /// Sparks taken from the pool and not yet given back; PlaySpark adds to it and ReturnSparks
    /// empties it.
    /// </summary>
    private readonly List<SceneObject> mCoinVFXList = [];
    private Tween? mTipsShake;

    public override void EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        var param = CustomParam.Instance;
        var fade = param?.windowFadeToParam ?? CustomParam.DefaultFade;
        var comeout = param?.rewardComeoutAnimParam ?? CustomParam.DefaultZoom;
        bgMask?.GameObject.TransparentChildren();
        uiRoot?.OpaqueChildren();
        // Hidden buttons are reset too. Their scale stays at zero until the sequence's last
        // callback.
        foreach (var button in Buttons())
        {
            button.GameObject.OpaqueChildren();
            button.Transform.LocalScale = Vector3.Zero;
        }
        if (uiRoot != null)
        {
            uiRoot.Transform.LocalScale = Vector3.Zero;
        }
        // Appended steps run one after another: backdrop, panel, then the callback. A missing
        // backdrop or panel only drops its own step, so animComplete is still reached.
        var sequence = TrackAnim(Host.Tweens.NewSequence(GameObject));
        if (bgMask != null)
        {
            sequence.Append(bgMask.DoFade(BG_MASK_ALPHA, fade.Duration).SetEase(Curve(fade)));
        }
        if (uiRoot != null)
        {
            sequence.Append(uiRoot.DoScale(Vector3.One, comeout.Duration).SetEase(Curve(comeout)));
        }
        sequence.AppendCallback(() =>
        {
            animComplete(this, callBack, objs);
            BreathFloatAnim();
            foreach (var button in Buttons())
            {
                // The delay counts from the moment the panel is fully open, because this tween is
                // created inside the callback.
                TrackAnim(button.GameObject.DoScale(Vector3.One, comeout.Duration).SetEase(Curve(comeout)).SetDelay(BUTTON_DELAY));
            }
        });
    }

    public override void ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        var fade = CustomParam.Instance?.windowFadeToParam ?? CustomParam.DefaultFade;
        if (uiRoot != null)
        {
            TrackAnim(uiRoot.DoScale(Vector3.Zero, fade.Duration).SetEase(Curve(fade)));
        }
        if (bgMask != null)
        {
            TrackAnim(bgMask.DoFade(0, fade.Duration).SetEase(Curve(fade)));
        }
        foreach (var button in Buttons())
        {
            TrackAnim(button.GameObject.FadeToChildren(0, fade));
        }
        void Done()
        {
            ReturnSparks();
            animComplete(this, callBack, objs);
        }
        // Done hangs on this one tween, which lasts as long as the other fades. Without a panel an
        // empty sequence completes in its place, so the sparks still go back and the caller still
        // hears the end.
        TrackAnim(uiRoot != null ? uiRoot.FadeToChildren(0, fade, Done) : Host.Tweens.NewSequence(GameObject).OnComplete(Done));
    }

    /// <summary>The shown slots rise and sink by a little, each on its own beat.</summary>
    public void BreathFloatAnim()
    {
        (RectTransform? Slot, float Lag)[] slots = [(left, 0.3f), (middle, 0.1f), (right, 0.2f)];
        foreach (var (slot, lag) in slots)
        {
            if (slot == null)
            {
                continue;
            }
            // An earlier float on this slot must end before its height is read as the new base, or
            // two tweens would write the same position.
            Host.Tweens.KillByTarget(slot);
            var home = slot.AnchoredPosition.Y;
            Host.Tweens.To(() => slot.AnchoredPosition.Y, y => slot.AnchoredPosition = slot.AnchoredPosition with { Y = y }, home + FLOAT_HEIGHT, FLOAT_SECONDS, slot)
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Yoyo)
                .SetDelay((float)CommonUtils.GetRandom() + lag);
        }
    }

    /// <summary>
    /// The buttons fade, then each shown slot flies to the collect point one after another and leaves a spark
    /// there; <paramref name="done"/> runs once, 1.2 s after the start.
    /// </summary>
    public void PlayCollectAnim(Action done)
    {
        foreach (var button in Buttons())
        {
            button.GameObject.FadeToChildren(0, BUTTON_FADE_SECONDS, Ease.Linear);
        }
        var count = mData?.GetRewardTupples().Count ?? 0;
        // Must match the layout in SetRewardShow: one kind sits in the middle, two sit left and
        // right, three or more use all slots. With no data nothing flies, but done still runs.
        List<(RectTransform? Slot, Image? Glow)> flying = count switch
        {
            0 => [],
            1 => [(middle, middleLight)],
            2 => [(left, leftLight), (right, rightLight)],
            _ => [(left, leftLight), (middle, middleLight), (right, rightLight)],
        };
        var sequence = Host.Tweens.NewSequence(GameObject);
        for (var i = 0; i < flying.Count; i++)
        {
            var (slot, glow) = flying[i];
            if (slot != null)
            {
                Fly(sequence, i * FLY_STEP, slot, glow);
            }
        }
        sequence.InsertCallback(COLLECT_SECONDS, done);
    }

    private void Fly(Sequence sequence, float at, RectTransform slot, Image? glow)
    {
        sequence.InsertCallback(at, () =>
        {
            // The float would fight the flight over the slot's position. It is registered on the
            // slot itself and the flight on its GameObject, so this kill does not hit the flight.
            Host.Tweens.KillByTarget(slot);
            slot.GameObject.GetComponentInChildren<Text>()?.Hide();
        });
        if (glow != null)
        {
            sequence.Insert(at, glow.DoFade(0, GLOW_FADE_SECONDS).SetEase(Ease.OutCirc));
        }
        var end = itemFlyEndTrans;
        // Without a collect point the slot's target is its own position, so it ends where it began
        // and is still hidden afterwards.
        var flight = Host.Tweens.To(() => slot.Position, p => slot.Position = p, end?.Position ?? slot.Position, FLY_SECONDS, slot.GameObject)
            .SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                PlaySpark();
                // The slot outlasts the spark's start by a moment, so the spark is already showing
                // when the slot vanishes.
                Host.Streams.After(SPARK_HIDE_DELAY, () => slot.GameObject.SetActive(false)).AddTo(this);
            });
        sequence.Insert(at, flight);
    }

    private void PlaySpark()
    {
        if (itemFlyEndTrans == null || PoolManager.Instance?.Take(Res.PREFAB_WIN_GOLD_SPARK, 2) is not { } spark)
        {
            return;
        }
        spark.SetParent(itemFlyEndTrans.GameObject, worldPositionStays: false);
        spark.Transform.LocalScale = new Vector3(SPARK_SCALE, SPARK_SCALE, 1);
        spark.Transform.AnchoredPosition = Vector2.Zero;
        spark.SetActive(true);
        mCoinVFXList.Add(spark);
    }

    private void ReturnSparks()
    {
        foreach (var spark in mCoinVFXList)
        {
            if (!spark.IsDestroyed)
            {
                PoolManager.Instance?.Return(Res.PREFAB_WIN_GOLD_SPARK, spark);
            }
        }
        // Cleared so that a later exit cannot return the same spark twice.
        mCoinVFXList.Clear();
    }

    // The rays behind a slot turn a full turn every 20 s, for as long as the popup lives.
    private void TurnForever(Image glow)
    {
        var t = glow.Transform;
        Host.Tweens.KillByTarget(t);
        // A collect fades the glow to zero, so a reopened popup needs it opaque again.
        glow.Alpha = 1;
        var start = t.LocalRotationZ;
        var turn = 0f;
        Host.Tweens.To(() => turn, v =>
        {
            turn = v;
            // One loop adds 360 degrees, so its end meets its start without a jump: from 30
            // degrees, v = 0.25 gives 120 and v = 1 gives 390, the same angle as 30.
            t.LocalRotationZ = start + mRotateVec.Z * v;
        }, 1, GLOW_TURN_SECONDS, t).SetEase(Ease.Linear).SetLoops(-1);
    }

    // A fading wobble in scale, played over and over while the double button is offered.
    private void ShakeTips()
    {
        StopTips();
        if (twiceRewardTips == null)
        {
            return;
        }
        var t = twiceRewardTips.Transform;
        var progress = 0f;
        mTipsShake = Host.Tweens.To(() => progress, v =>
        {
            progress = v;
            // Five sine waves per loop, shrinking to nothing at v = 1, so the loop restarts
            // smoothly. At v = 0.05 the wobble is 0.1 * 0.95 * 1 = 0.095, giving a scale of 1.095
            // wide and 0.905 high.
            var wobble = TIPS_SHAKE_STRENGTH * (1 - v) * MathF.Sin(v * TIPS_SHAKE_VIBRATO * 2 * MathF.PI);
            t.LocalScale = new Vector3(1 + wobble, 1 - wobble, 1);
        }, 1, TIPS_SHAKE_SECONDS, twiceRewardTips).SetEase(Ease.Linear).SetLoops(-1);
    }

    private void StopTips()
    {
        mTipsShake?.Kill();
        mTipsShake = null;
        // Killing the tween leaves the scale wherever the wobble stood, so it is set back here.
        if (twiceRewardTips != null)
        {
            twiceRewardTips.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Yields the buttons that exist, shown or not. Hidden ones matter: doubling swaps in
    /// normalMidGetButton later, and it must already have been scaled up by EnterAnim.
    /// </summary>
    private IEnumerable<Button> Buttons()
    {
        if (doubleGetButton != null)
        {
            yield return doubleGetButton;
        }
        if (normalGetButton != null)
        {
            yield return normalGetButton;
        }
        if (normalMidGetButton != null)
        {
            yield return normalMidGetButton;
        }
    }
}

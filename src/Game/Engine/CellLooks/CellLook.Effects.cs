using System.Numerics;
using Brennix;
using Brennix.Pool;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace BrennixGame;

// The cell's animated looks: select pop, selection flash, the digit's punch and the clear effects of both skins.
public abstract partial class CellLook
{
    protected static readonly Vector3 DIGIT_REST_SCALE = new(0.9f, 0.9f, 1);
    private const float SHAKE_SECONDS = 0.5f;
    private const float SHAKE_STRENGTH = 15f;
    private const int SHAKE_VIBRATO = 15;
    private const float EFFECT_Z = -100f;
    private const float CLEARED_AFTER = 0.1f;
    private const float EFFECTS_BACK_AFTER = 0.45f;

    private Sequence? mClearSequence;
    private SceneObject? mClearVfx;
    private SceneObject? mClearNumber;

    /// <summary>Where the clear sound goes; none plays without it.</summary>
    protected abstract Facade? Sounds { get; }

    /// <summary>Whether the board hides a cleared digit instead of greying it.</summary>
    protected virtual bool HidesClearedDigit => false;

    // Made on the first pop and restarted by the next ones, so a tap allocates nothing.
    private Sequence? mSelectPulse;
    private Tweener? mSelectPulseBack;

    /// <summary>The digit pops small and back to its resting size.</summary>
    public void PlaySelectAnim()
    {
        if (num == null)
        {
            return;
        }
        var digit = num.GameObject;
        Host.Tweens.KillByTarget(digit);
        if (mSelectPulse != null && mSelectPulseBack != null && mSelectPulse.Target == digit)
        {
            mSelectPulseBack.SetEase(selectAnimCurve);
            mSelectPulse.Restart();
            return;
        }
        mSelectPulse = Host.Tweens.NewSequence(digit);
        mSelectPulse.Append(digit.DoScale(new Vector3(0.55f, 0.55f, 1), 0.15f).SetEase(Ease.InCubic));
        mSelectPulseBack = digit.DoScale(DIGIT_REST_SCALE, 0.2f).SetEase(selectAnimCurve);
        mSelectPulse.Append(mSelectPulseBack);
    }

    /// <summary>The selection image flashes in and out; gives the fade-in, which may be placed in a sequence.</summary>
    public Tween? FadeAnim()
    {
        if (selectedBg == null)
        {
            return null;
        }
        var image = selectedBg;
        image.Alpha = 0;
        image.Show();
        return image.DoFade(1, 0.3f).SetEase(Ease.Linear)
            .OnComplete(() => image.DoFade(0, 0.3f).SetEase(Ease.Linear));
    }

    public void StopFadeAnim()
    {
        if (selectedBg != null)
        {
            Host.Tweens.KillByTarget(selectedBg);
        }
    }

    /// <summary>A decaying side-to-side punch of the digit (15 units, 15 swings, over 0.5 s).</summary>
    protected Tween PunchDigit()
    {
        var digit = num?.Transform;
        return Host.Tweens.To(() => 0f, t =>
        {
            if (digit != null)
            {
                var swing = MathF.Sin(t * SHAKE_VIBRATO * MathF.PI) * (1 - t);
                digit.AnchoredPosition = new Vector2(SHAKE_STRENGTH * swing, 0);
            }
        }, 1f, SHAKE_SECONDS, num?.GameObject ?? GameObject).SetEase(Ease.Linear);
    }

    protected void RestDigitPosition()
    {
        if (num != null)
        {
            num.Transform.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>
    /// Marks the cell cleared and plays the skin's clear effect. <paramref name="whenCleared"/> runs once the digit
    /// shows as cleared, <paramref name="whenDone"/> once the dark skin's effects are back in their pools (with the
    /// first in the light skin, which has none). A reset meanwhile drops the effect and both callbacks.
    /// </summary>
    protected void PlayClear(Action? whenCleared, Action? whenDone)
    {
        Cleared = true;
        StopClear();
        mClearSequence = DarkMode ? PlayDarkModeClear(whenCleared, whenDone) : PlayLightModeClear(whenCleared, whenDone);
    }

    /// <summary>Drops a running clear effect, its callbacks with it, and gives the effect objects back.</summary>
    protected void StopClear()
    {
        mClearSequence?.Kill();
        mClearSequence = null;
        ReturnEffects();
    }

    /// <summary>A burst and a ring over the cell; the digit greys 0.1 s in; the effects go back to their pools 0.45 s later.</summary>
    private Sequence PlayDarkModeClear(Action? whenCleared, Action? whenDone)
    {
        PlayClearSound();
        mClearVfx = TakeEffect(Res.PREFAB_CLEAR_VFX, Size.ClearFlashScale);
        mClearNumber = TakeEffect(Res.PREFAB_CLEAR_NUMBER, Size.ClearRingScale);
        var sequence = Host.Tweens.NewSequence(GameObject);
        sequence.AppendInterval(CLEARED_AFTER);
        sequence.AppendCallback(() =>
        {
            ShowClearedDigit(false);
            whenCleared?.Invoke();
        });
        sequence.AppendInterval(EFFECTS_BACK_AFTER);
        sequence.AppendCallback(() =>
        {
            mClearSequence = null;
            ReturnEffects();
            whenDone?.Invoke();
        });
        return sequence;
    }

    /// <summary>The selection fades away; as it starts, the digit fades to its cleared colour.</summary>
    private Sequence PlayLightModeClear(Action? whenCleared, Action? whenDone)
    {
        var sequence = Host.Tweens.NewSequence(GameObject);
        if (selectedBg != null)
        {
            sequence.Append(selectedBg.DoFade(0, 0.3f).SetEase(Ease.Linear));
        }
        sequence.InsertCallback(0, () =>
        {
            PlayClearSound();
            ShowClearedDigit(true);
            whenCleared?.Invoke();
            whenDone?.Invoke();
        });
        return sequence;
    }

    private void ShowClearedDigit(bool animFade)
    {
        if (HidesClearedDigit)
        {
            num?.Hide();
        }
        else
        {
            SetClearSprite(Value, animFade);
        }
    }

    private void PlayClearSound() =>
        Sounds?.SendNotification(NotiName.PLAY_SOUND, DarkMode ? Res.SND_GAME_NUM_CLEAR : Res.SND_GAME_NUM_CLEAR_W);

    private SceneObject? TakeEffect(string path, float scale)
    {
        var effect = PoolManager.Instance?.Take(path, 1);
        if (effect == null)
        {
            return null;
        }
        effect.SetParent(GameObject);
        effect.Transform.LocalPosition = new Vector3(0, 0, EFFECT_Z);
        effect.Transform.LocalScale = new Vector3(scale, scale, 1);
        return effect;
    }

    private void ReturnEffects()
    {
        ReturnEffect(Res.PREFAB_CLEAR_VFX, mClearVfx);
        ReturnEffect(Res.PREFAB_CLEAR_NUMBER, mClearNumber);
        mClearVfx = null;
        mClearNumber = null;
    }

    private static void ReturnEffect(string path, SceneObject? effect)
    {
        if (effect == null || effect.IsDestroyed)
        {
            return;
        }
        effect.SetActive(false);
        PoolManager.Instance?.Return(path, effect);
    }
}

using System.Numerics;
using Brennix;
using Brennix.Pool;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace BrennixGame;

// The cell's animated looks: select pop, shake, clear effects and the row fade.
public partial class NumGrid
{
    private const float SHAKE_SECONDS = 0.5f;
    private const float SHAKE_STRENGTH = 15f;
    private const int SHAKE_VIBRATO = 15;
    private const float EFFECT_Z = -100f;
    private const float CLEARED_AFTER = 0.1f;
    private const float EFFECTS_BACK_AFTER = 0.45f;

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
    private Tween PunchDigit()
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

    private void RestDigitPosition()
    {
        if (num != null)
        {
            num.Transform.AnchoredPosition = Vector2.Zero;
        }
    }

    private void PlayClear(Action? callback)
    {
        if (DarkMode)
        {
            PlayDarkModeClearVFX(callback);
        }
        else
        {
            PlayLightModeClearVFX(callback);
        }
    }

    /// <summary>A burst and a ring over the cell; the digit greys 0.1 s in; the effects go back to their pools 0.45 s later.</summary>
    private void PlayDarkModeClearVFX(Action? callback)
    {
        PlayClearSound();
        var vfx = TakeEffect(Res.PREFAB_CLEAR_VFX, 0.7f);
        var number = TakeEffect(Res.PREFAB_CLEAR_NUMBER, 1.3f);
        var sequence = Host.Tweens.NewSequence(GameObject);
        sequence.AppendInterval(CLEARED_AFTER);
        sequence.AppendCallback(() =>
        {
            if (HidesClearedDigit())
            {
                num?.Hide();
            }
            else
            {
                SetClearSprite(mValue, false);
            }
            callback?.Invoke();
        });
        sequence.AppendInterval(EFFECTS_BACK_AFTER);
        sequence.AppendCallback(() =>
        {
            ReturnEffect(Res.PREFAB_CLEAR_VFX, vfx);
            ReturnEffect(Res.PREFAB_CLEAR_NUMBER, number);
        });
    }

    /// <summary>The selection fades away while the digit fades to its cleared colour.</summary>
    private void PlayLightModeClearVFX(Action? callback)
    {
        var sequence = Host.Tweens.NewSequence(GameObject);
        if (selectedBg != null)
        {
            sequence.Append(selectedBg.DoFade(0, 0.3f).SetEase(Ease.Linear));
        }
        sequence.InsertCallback(0, () =>
        {
            PlayClearSound();
            if (HidesClearedDigit())
            {
                num?.Hide();
            }
            else
            {
                SetClearSprite(mValue, true);
            }
            callback?.Invoke();
        });
    }

    private bool HidesClearedDigit() => Mode is GameMode.Survival or GameMode.None;

    private void PlayClearSound() =>
        (mGameMgr ?? GameManager.Instance).Facade?.SendNotification(NotiName.PLAY_SOUND, DarkMode ? Res.SND_GAME_NUM_CLEAR : Res.SND_GAME_NUM_CLEAR_W);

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

using System.Numerics;
using Brennix;
using Brennix.Pool;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace BrennixGame;

// The cell's animated looks: the select pop, the selection flash and the clear effects of both skins.
public sealed partial class GuideNumGrid
{
    private static readonly Vector3 DIGIT_REST_SCALE = new(0.9f, 0.9f, 1);
    private const float EFFECT_Z = -100f;
    private const float EFFECT_SCALE = 1.5f;
    private const float CLEARED_AFTER = 0.1f;
    private const float EFFECTS_BACK_AFTER = 0.45f;

    private Sequence? mClearSequence;
    private SceneObject? mClearVfx;
    private SceneObject? mClearNumber;

    /// <summary>The digit pops small and back to its resting size.</summary>
    public void PlaySelectAnim()
    {
        if (num == null)
        {
            return;
        }
        var digit = num.GameObject;
        Host.Tweens.KillByTarget(digit);
        var sequence = Host.Tweens.NewSequence(digit);
        sequence.Append(digit.DoScale(new Vector3(0.55f, 0.55f, 1), 0.15f).SetEase(Ease.InCubic));
        sequence.Append(digit.DoScale(DIGIT_REST_SCALE, 0.2f).SetEase(selectAnimCurve));
    }

    /// <summary>The selection image flashes in and out; gives the fade-in.</summary>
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

    private void PlayClear(Action? callback)
    {
        StopClear();
        mClearSequence = DarkMode ? PlayDarkModeClear(callback) : PlayLightModeClear(callback);
    }

    /// <summary>A burst and a ring over the cell; the digit greys 0.1 s in; 0.45 s later the effects go back and the callback runs.</summary>
    private Sequence PlayDarkModeClear(Action? callback)
    {
        PlayClearSound();
        mClearVfx = TakeEffect(Res.PREFAB_CLEAR_VFX);
        mClearNumber = TakeEffect(Res.PREFAB_CLEAR_NUMBER);
        var sequence = Host.Tweens.NewSequence(GameObject);
        sequence.AppendInterval(CLEARED_AFTER);
        sequence.AppendCallback(() => SetClearSprite(mValue, false));
        sequence.AppendInterval(EFFECTS_BACK_AFTER);
        sequence.AppendCallback(() =>
        {
            mClearSequence = null;
            ReturnEffects();
            callback?.Invoke();
        });
        return sequence;
    }

    /// <summary>The selection fades away; as it starts, the digit fades to grey and the callback runs.</summary>
    private Sequence PlayLightModeClear(Action? callback)
    {
        var sequence = Host.Tweens.NewSequence(GameObject);
        if (selectedBg != null)
        {
            sequence.Append(selectedBg.DoFade(0, 0.3f).SetEase(Ease.Linear));
        }
        sequence.InsertCallback(0, () =>
        {
            PlayClearSound();
            SetClearSprite(mValue, true);
            callback?.Invoke();
        });
        return sequence;
    }

    // A cell reset while its clear effect runs drops the effect, its callback with it, and gives the effect objects back.
    private void StopClear()
    {
        mClearSequence?.Kill();
        mClearSequence = null;
        ReturnEffects();
    }

    private void ReturnEffects()
    {
        ReturnEffect(Res.PREFAB_CLEAR_VFX, mClearVfx);
        ReturnEffect(Res.PREFAB_CLEAR_NUMBER, mClearNumber);
        mClearVfx = null;
        mClearNumber = null;
    }

    private static void PlayClearSound() =>
        GameGuideManager.Instance.Facade?.SendNotification(NotiName.PLAY_SOUND, DarkMode ? Res.SND_GAME_NUM_CLEAR : Res.SND_GAME_NUM_CLEAR_W);

    private SceneObject? TakeEffect(string path)
    {
        var effect = PoolManager.Instance?.Take(path, 1);
        if (effect == null)
        {
            return null;
        }
        effect.SetParent(GameObject);
        effect.Transform.LocalPosition = new Vector3(0, 0, EFFECT_Z);
        effect.Transform.LocalScale = new Vector3(EFFECT_SCALE, EFFECT_SCALE, 1);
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

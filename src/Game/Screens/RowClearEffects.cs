using System.Numerics;
using Brennix.Pool;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The dark skin's row clear both boards play: a sweep of light and sparks over the removed row.</summary>
public static class RowClearEffects
{
    public const float ROW_CLEAR_SECONDS = 1f;
    private const float EFFECT_Z = -100f;

    /// <summary>
    /// Plays the sound and the effects at the row's scale; a second later the effects go back to their pools and
    /// <paramref name="gone"/> runs.
    /// </summary>
    public static void PlayDark(SceneObject row, float scale, Action playSound, Action gone)
    {
        SceneObject? sparks = null;
        SceneObject? sweep = null;
        var sequence = row.Scene.Host.Tweens.NewSequence(row);
        sequence.AppendCallback(() =>
        {
            playSound();
            sparks = TakeEffect(Res.PREFAB_CLEAR_ROW_VFX, row, scale);
            sweep = TakeEffect(Res.PREFAB_CLEAR_ROW, row, scale);
            foreach (var burst in sparks?.GetComponentsInChildren<ParticleBurst>() ?? [])
            {
                burst.Play();
            }
            sweep?.GetComponent<Animator>()?.Play(CoreGameView.REMOVE_ROW_ANIM);
        });
        sequence.AppendInterval(ROW_CLEAR_SECONDS);
        sequence.AppendCallback(() =>
        {
            ReturnEffect(Res.PREFAB_CLEAR_ROW_VFX, sparks);
            ReturnEffect(Res.PREFAB_CLEAR_ROW, sweep);
            gone();
        });
    }

    private static SceneObject? TakeEffect(string path, SceneObject row, float scale)
    {
        var effect = PoolManager.Instance?.Take(path, 2);
        if (effect == null)
        {
            return null;
        }
        effect.SetParent(row);
        effect.Transform.LocalPosition = new Vector3(0, 0, EFFECT_Z);
        effect.Transform.LocalScale = new Vector3(scale, scale, 1);
        effect.SetActive(true);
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

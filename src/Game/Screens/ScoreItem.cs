using System.Globalization;
using System.Numerics;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Morvish.Scripts.Game;

/// <summary>The "+N" label that rises where points were earned, then fades and goes back to its pool.</summary>
public sealed class ScoreItem : Component
{
    /// <summary>Canvas units in one of the engine's world units.</summary>
    public const float WORLD_UNIT = 100f;

    private static readonly Color LIGHT_COLOR = Palette.ROYAL_BLUE;

    public Text? scoreText;

    public void Init(int points)
    {
        if (scoreText == null)
        {
            return;
        }
        scoreText.Content = "+" + points.ToString(CultureInfo.InvariantCulture);
        scoreText.Color = AssetLoader.DarkMode ? ConstDefine.DARKMODE_FONT_COLOR.ToColor() : LIGHT_COLOR;
    }

    /// <summary>
    /// Fades in while rising one world unit and growing, holds, then rises a further 1.5 units while fading out.
    /// The target is not used: the label rises where it appeared.
    /// </summary>
    public void PlayFlyAnim(Vector3 target, Action? callback)
    {
        var label = GameObject;
        label.FadeToChildren(1, 0.4f, Ease.OutCubic);
        var start = Transform.LocalPosition;
        var sequence = Host.Tweens.NewSequence(label);
        sequence.Append(MoveTo(start + new Vector3(0, WORLD_UNIT, 0), 0.4f));
        sequence.Join(label.DoScale(new Vector3(1.3f, 1.3f, 1), 0.4f));
        sequence.AppendInterval(0.5f);
        sequence.AppendCallback(() => label.FadeToChildren(0, 1f, Ease.OutCirc, () =>
        {
            callback?.Invoke();
            label.SetActive(false);
            PoolManager.Instance?.Return(Res.PREFAB_SCORE_ITEM, label);
        }));
        sequence.Append(MoveTo(start + new Vector3(0, 2.5f * WORLD_UNIT, 0), 1f));
    }

    private Tweener MoveTo(Vector3 to, float seconds) =>
        Host.Tweens.To(() => Transform.LocalPosition, p => Transform.LocalPosition = p, to, seconds, GameObject).SetEase(Ease.OutCubic);
}

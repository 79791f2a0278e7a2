using System.Numerics;
using MorvishConst;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>A toast: shown for a while, then it rises and fades and goes back to its pool. Never opened through the manager.</summary>
public sealed class CommonFloatTipsUI : UIWindowBase
{
    private const float RISE = 200f;
    private const float RISE_SECONDS = 1.5f;
    private const float FADE_SECONDS = 0.8f;
    private const float NEXT_AT = 0.2f;

    public Image? msgBg;
    public Text? msgText;

    /// <summary>Opaque, at the centre of its layer, showing the text.</summary>
    public new void Init(string msg)
    {
        if (msgBg != null)
        {
            msgBg.Color = Color.White;
        }
        if (msgText != null)
        {
            msgText.Color = Color.White;
            msgText.Content = msg;
        }
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>After <paramref name="stopSec"/> it rises and fades; <paramref name="callback"/> runs 0.2 s into that.</summary>
    public void Show(Action callback, float stopSec) => Delay(stopSec, () =>
    {
        var sequence = Host.Tweens.NewSequence(GameObject);
        sequence.Append(Host.Tweens.To(() => Transform.AnchoredPosition, p => Transform.AnchoredPosition = p, Transform.AnchoredPosition + new Vector2(0, RISE), RISE_SECONDS, GameObject));
        if (msgBg != null)
        {
            sequence.Join(msgBg.DoFade(0, FADE_SECONDS));
        }
        if (msgText != null)
        {
            sequence.Join(msgText.DoFade(0, FADE_SECONDS));
        }
        sequence.InsertCallback(NEXT_AT, callback);
        sequence.OnComplete(() => Pool.PoolManager.Instance?.Return(Res.PREFAB_COMMON_FLOAT_TIPS, GameObject));
    });

    public override void OnBackPressed()
    {
    }
}

using System.Globalization;
using System.Numerics;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One slot of the lucky wheel: an item kind with its count (none for an upgrade slot), its glow and the highlight that sweeps over it.</summary>
public sealed class WheelItem : Component
{
    /// <summary>The sorting step of a raised slot.</summary>
    public const int ORDER = 3;
    private const float GROW_SCALE = 1.2f;
    private const float GROW_SECONDS = 0.5f;
    private const float SHRINK_SECONDS = 0.1f;
    private const float FAN_MOVE_SECONDS = 0.5f;
    private const float FAN_FADE_SECONDS = 0.2f;
    private const float PARTICLE_AT = 0.01f;
    private const float PARTICLE_END = 0.5f;

    public ItemType itemType = ItemType.None;
    public Text? countText;
    public Image? glow;
    public ParticleBurst? refreshPar;
    public Image? fanImage;
    public Canvas? bgCanvas;
    public Canvas? maskCanvas;
    public Canvas? textCanvas;
    public Canvas? itemCanvas;

    private Vector2 mPos;
    private bool mPosRecorded;
    private int mCount;

    /// <summary>The slot's count; a rise of exactly one over a non-zero count pops the label, any other value is written at once.</summary>
    public int Count
    {
        get => mCount;
        set
        {
            var previous = mCount;
            mCount = value;
            if (countText == null)
            {
                return;
            }
            if (previous != 0 && value == previous + 1)
            {
                Pop(countText, value);
            }
            else
            {
                countText.Content = Format(value);
            }
        }
    }

    /// <summary>The slot's label text for a count.</summary>
    public static string Format(int count) => "x" + count.ToString(CultureInfo.CurrentCulture);

    protected override void Start() => RecordFanPos();

    /// <summary>The highlight sweeps in from its home, sparkles, fades out; a dark-skin raise is lowered again at its end.</summary>
    public void MoveFanImage()
    {
        if (fanImage == null)
        {
            return;
        }
        RecordFanPos();
        var fan = fanImage.Transform;
        var tweens = Host.Tweens;
        tweens.KillByTarget(fan);
        fan.AnchoredPosition = mPos;
        fanImage.GameObject.OpaqueChildren();
        fanImage.Show();
        refreshPar?.Hide();
        var sequence = tweens.NewSequence(fan);
        sequence.Append(tweens.To(() => fan.AnchoredPosition.Y, y => fan.AnchoredPosition = fan.AnchoredPosition with { Y = y }, 0, FAN_MOVE_SECONDS, fan).SetEase(Ease.OutQuint));
        sequence.Append(fanImage.GameObject.FadeToChildren(0, FAN_FADE_SECONDS, Ease.Linear, () => fanImage.Hide()));
        sequence.InsertCallback(PARTICLE_AT, () =>
        {
            if (refreshPar != null)
            {
                refreshPar.Show();
                refreshPar.Play();
            }
        });
        sequence.InsertCallback(PARTICLE_END, () =>
        {
            refreshPar?.Hide();
            if (AssetLoader.DarkMode)
            {
                ResetSortingOrder();
            }
        });
    }

    /// <summary>Draws the slot above its neighbours: its glow, sparkles and canvases go up by <see cref="ORDER"/>.</summary>
    public void UpdateSortingOrder()
    {
        ChangeSorting(ORDER);
        Transform.SetAsLastSibling();
    }

    public void ResetSortingOrder() => ChangeSorting(-ORDER);

    /// <summary>Turns the count and the picture back against the wheel's turn and the slot's own, so they stand upright on screen.</summary>
    public void FaceUp(float wheelTurn)
    {
        var back = -(wheelTurn + Transform.LocalRotationZ);
        foreach (var canvas in new[] { textCanvas, itemCanvas })
        {
            if (canvas != null)
            {
                canvas.Transform.LocalRotationZ = back;
            }
        }
    }

    private void ChangeSorting(int step)
    {
        foreach (var canvas in new[] { bgCanvas, maskCanvas, textCanvas, itemCanvas })
        {
            if (canvas != null)
            {
                canvas.SortingOrder += step;
            }
        }
    }

    private void RecordFanPos()
    {
        if (!mPosRecorded && fanImage != null)
        {
            mPos = fanImage.Transform.AnchoredPosition;
            mPosRecorded = true;
        }
    }

    private void Pop(Text label, int value)
    {
        var t = label.Transform;
        var tweens = Host.Tweens;
        tweens.KillByTarget(t);
        var sequence = tweens.NewSequence(t);
        sequence.Append(tweens.To(() => t.LocalScale, s => t.LocalScale = s, new Vector3(GROW_SCALE, GROW_SCALE, 1), GROW_SECONDS, t).SetEase(Ease.OutBack));
        sequence.AppendCallback(() => label.Content = Format(value));
        sequence.Append(tweens.To(() => t.LocalScale, s => t.LocalScale = s, Vector3.One, SHRINK_SECONDS, t).SetEase(Ease.InBack));
    }
}

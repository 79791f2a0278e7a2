using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// A striped bar: the fill is the bar's x scale, the stripes a texture window (<see cref="uvRect"/>, in texture
/// fractions) that narrows with the fill so the stripes keep their width, and that scrolls left by
/// <see cref="mSpeed"/> every frame. Our images draw their whole sprite, so the window is kept here for the bar's
/// drawing; nothing in the game shows such a bar yet.
/// </summary>
public sealed class AnimatedProgressbar : Component
{
    public Image? mBarUI;
    public float mSpeed;
    public float mFillAmount;
    public RectF uvRect = new(0, 0, 1, 1);

    private float mInitUvRectWidth;
    private bool mIsInit;

    public float FillAmount
    {
        get => mFillAmount;
        set
        {
            Init();
            mFillAmount = Math.Clamp(value, 0f, 1f);
            if (mBarUI != null)
            {
                var scale = mBarUI.Transform.LocalScale;
                mBarUI.Transform.LocalScale = scale with { X = mFillAmount };
            }
            uvRect = new RectF(uvRect.X, uvRect.Y, mInitUvRectWidth * mFillAmount, uvRect.Height);
        }
    }

    /// <summary>Takes the window's first width, once, and shows the current fill.</summary>
    public void Init()
    {
        if (mIsInit)
        {
            return;
        }
        mIsInit = true;
        mInitUvRectWidth = uvRect.Width;
        FillAmount = mFillAmount;
    }

    protected override void Start() => Init();

    protected override void Update() => uvRect = new RectF(uvRect.X - mSpeed, uvRect.Y, uvRect.Width, uvRect.Height);
}

/*
 * Shows one level as a cell that can be tapped and is reused through the pool. CardItem calls
 * Reset, Resize and InitMask in that order; InitMask stores the level, which SetMaskBg and later
 * taps read. A tap goes to SelectGrid, which records the level as the chosen one and lights the
 * border, and UnSelectGrid puts it out.
 */
using Ninefold.Shell;
using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One level cell over a card picture: its difficulty tile, selection border, lock and progress bar.</summary>
public sealed class CardMask : Component
{
    private const float BORDER_INSET = 3;
    private const float BAR_INSET = 60;

    public Image? maskImage;
    public Image? lightBorder;
    public Image? lockIcon;
    public Image? progressBar;

    /// <summary>
    /// -1 until InitMask assigns a level.
    /// </summary>
    private int mLevel = -1;
    private bool mBound;

    public int Level => mLevel;

    /// <summary>Opaque, border hidden; the cell's tap is bound once for the life of the pooled object.</summary>
    public void Reset()
    {
        if (maskImage != null)
        {
            maskImage.GameObject.SetActive(true);
            maskImage.GameObject.OpaqueChildren();
            // Reset runs at each reuse; without the flag every pass would add a subscription and
            // one tap would select several times. The handler reads mLevel when tapped, so one
            // binding serves whatever level the cell holds by then.
            if (!mBound)
            {
                mBound = true;
                maskImage.OnPointerWithSoundClickAsObservable(EventLook.Facade).Subscribe(_ => SelectGrid()).AddTo(this);
            }
        }
        lightBorder?.GameObject.SetActive(false);
    }

    public void Resize(float width, float height)
    {
        var size = new Vector2(width, height);
        Transform.SizeDelta = size;
        if (maskImage != null)
        {
            maskImage.Transform.SizeDelta = size;
        }
        if (lightBorder != null)
        {
            lightBorder.Transform.SizeDelta = size - new Vector2(BORDER_INSET, BORDER_INSET);
        }
        if (lockIcon != null)
        {
            lockIcon.Transform.SizeDelta = size;
        }
        // The bar's parent is its frame. Both get the new width and keep their heights: a cell 200
        // wide gives a bar of 140.
        if (progressBar?.Transform.Parent is { } frame)
        {
            frame.SizeDelta = new Vector2(width - BAR_INSET, frame.SizeDelta.Y);
            progressBar.Transform.SizeDelta = new Vector2(width - BAR_INSET, progressBar.Transform.SizeDelta.Y);
        }
    }

    /// <summary>A completed level hides the cell so the picture shows; any other shows its tile and its saved progress.</summary>
    public void InitMask(int level)
    {
        mLevel = level;
        // Switched on first because the cell may have been hidden for a completed level in its
        // previous use.
        GameObject.SetActive(true);
        var events = EventActivityManager.Instance;
        if (events.IsCompleted(level))
        {
            GameObject.SetActive(false);
            return;
        }
        SetMaskBg();
        maskImage?.GameObject.SetActive(true);
        maskImage?.GameObject.OpaqueChildren();
        lockIcon?.GameObject.SetActive(true);
        var record = events.GetEventDataStruct(level);
        if (record != null && record.earnScore > 0)
        {
            progressBar?.Transform.Parent?.GameObject.SetActive(true);
            // A score of 30 out of 120 gives 0.25. A target of zero gives 0 instead of a division,
            // and SetProgress then hides the frame again.
            SetProgress(record.targetScore > 0 ? (float)record.earnScore / record.targetScore : 0);
        }
        else
        {
            progressBar?.Transform.Parent?.GameObject.SetActive(false);
        }
    }

    public void SetMaskBg()
    {
        // Levels count from 0 and config ids from 1, so level 0 reads config 1. mLevel must be set
        // beforehand.
        var config = CardMapManager.Instance.GetConfigById(mLevel + 1);
        if (config == null || maskImage == null)
        {
            return;
        }
        var name = string.Format(CultureInfo.InvariantCulture, "tex_diff_{0}", config.diff);
        if (AssetLoader.LoadSprite(name, EventLook.ATLAS_COMMON) is { } sprite)
        {
            maskImage.Sprite = sprite;
        }
    }

    public void SetProgress(float fraction)
    {
        progressBar?.Transform.Parent?.GameObject.SetActive(fraction > 0);
        if (progressBar != null)
        {
            progressBar.FillAmount = fraction;
        }
    }

    /// <summary>Chooses this cell's level; every other border on every card goes out first.</summary>
    public void SelectGrid()
    {
        EventActivityManager.Instance.CurEventLevelId = mLevel;
        EventLook.Facade.SendNotification(NotiName.CANCEL_OTHER_SELECT);
        // Lit last, since CardItem.CancelSelectGrids puts out its cells' borders without sparing
        // the tapped one.
        lightBorder?.GameObject.SetActive(true);
    }

    public void UnSelectGrid() => lightBorder?.GameObject.SetActive(false);
}

/*
 * Turns a scroll view into pages placed along its normalised position, 0 for the first and 1 for
 * the last. InitPageView has to run first: it finds the scroll view and fills posList, which the
 * page choices read. A released drag picks a target in OnEndDrag and Update eases towards it,
 * while PageTo runs a tween instead and raises stopMove so that Update does not write the position
 * as well. Both routes report the page through SetPageIndex.
 */
using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>A horizontally paged scroll view: a drag settles on the nearest page, or a page is chosen by code.</summary>
public sealed class PageView : Component
{
    private ScrollView? rect;
    private Tween? mPageTween;

    public RectTransform? content;
    public List<float> posList = [];
    /// <summary>
    /// Starts at -1, which matches no page, so the first settle on page 0 also raises
    /// OnPageChanged.
    /// </summary>
    public int currentPageIndex = -1;
    public bool isDrag;
    public bool stopMove = true;
    public float startTime;
    public float smooting = 4;
    public float sensitivity;
    public float startDragHorizontal;
    public float targethorizontal;

    public Action<int>? OnPageChanged { get; set; }

    public int PageCount => posList.Count;

    /// <summary>Sizes the content to one view width per page and lists each page's scroll position.</summary>
    public void InitPageView()
    {
        rect = GameObject.GetComponent<ScrollView>();
        content ??= rect?.Content;
        if (rect == null || content == null)
        {
            return;
        }
        var view = rect.Viewport.Size;
        var pages = content.GameObject.Children.Count;
        var w = view.X * pages;
        // SizeDelta is measured on top of the span between the anchors, so that span is subtracted
        // to give a true width of w whatever the anchors are.
        content.SizeDelta = new Vector2(w, view.Y) - (content.Parent?.Size ?? Vector2.Zero) * (content.AnchorMax - content.AnchorMin);
        posList.Clear();
        for (var i = 0; i < pages; i++)
        {
            // The content can travel w minus one view: three pages 1000 wide travel 2000 and stop
            // at 0, 0.5 and 1.
            posList.Add(view.X * i / (w - view.X));
        }
        rect.BeginDrag.Subscribe(_ => OnBeginDrag()).AddTo(this);
        rect.EndDrag.Subscribe(_ => OnEndDrag()).AddTo(this);
    }

    public void OnBeginDrag()
    {
        isDrag = true;
        startDragHorizontal = Position;
    }

    /// <summary>Settles on the page nearest the drag's end, pushed on by the drag's direction.</summary>
    public void OnEndDrag()
    {
        var position = Position;
        // With sensitivity 0.5, a drag from 0 to 0.2 counts as 0.3, which is nearer a page at 0.5
        // than one at 0.
        var p = Math.Clamp(position + (position - startDragHorizontal) * sensitivity, 0, 1);
        var index = 0;
        for (var i = 1; i < posList.Count; i++)
        {
            // The strict comparison leaves a tie with the lower page.
            if (Math.Abs(posList[i] - p) < Math.Abs(posList[index] - p))
            {
                index = i;
            }
        }
        // Listeners hear of the page before the glide arrives, whereas PageTo reports on
        // completion.
        SetPageIndex(index);
        targethorizontal = posList.Count > 0 ? posList[index] : 0;
        isDrag = false;
        startTime = 0;
        stopMove = false;
    }

    /// <summary>Glides to a page in the given seconds; ignored outside the pages.</summary>
    public void PageTo(int index, float animTime)
    {
        if (index < 0 || index >= posList.Count || rect == null)
        {
            return;
        }
        stopMove = true;
        mPageTween?.Kill();
        rect.StopMovement();
        var view = rect;
        mPageTween = Host.Tweens.To(() => view.HorizontalNormalizedPosition, v => view.HorizontalNormalizedPosition = v, posList[index], animTime, GameObject)
            .OnComplete(() =>
            {
                view.HorizontalNormalizedPosition = posList[index];
                SetPageIndex(index);
            });
    }

    public void SetPageIndex(int index)
    {
        if (index != currentPageIndex)
        {
            currentPageIndex = index;
            OnPageChanged?.Invoke(index);
        }
    }

    protected override void Update()
    {
        if (isDrag || stopMove || rect == null)
        {
            return;
        }
        startTime += Host.Time.DeltaTime;
        var t = startTime * smooting;
        var position = rect.HorizontalNormalizedPosition;
        // The share is taken of the distance still left and reaches 1 after 1 / smooting seconds,
        // 0.25 by default, so the last step lands exactly on the target.
        rect.HorizontalNormalizedPosition = position + Math.Clamp(t, 0, 1) * (targethorizontal - position);
        if (t >= 1)
        {
            stopMove = true;
        }
    }

    private float Position => rect?.HorizontalNormalizedPosition ?? 0;
}

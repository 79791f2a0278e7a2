using System.Numerics;
using System.Runtime.CompilerServices;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// The UI of one host: the window-to-canvas mapping, the live canvases in drawing order, pointer dispatch
/// (frame step 3), layout rebuilds (step 8) and the frame's draw list. Made on first use and hooked into
/// the host's frame; headless the window is 1080 by 1920 pixels unless <see cref="SetScreenSize"/> says otherwise.
/// </summary>
public sealed partial class UiSystem
{
    private static readonly ConditionalWeakTable<GameHost, UiSystem> sSystems = [];

    private readonly List<Canvas> mCanvases = [];
    private readonly List<ILayoutController> mLayouts = [];
    private Canvas[] mOrdered = new Canvas[8];
    private (int Layer, int Order, int Root, int Depth)[] mKeys = new (int, int, int, int)[8];
    private int mOrderedCount;
    private Font? mDefaultFont;

    private UiSystem(GameHost host)
    {
        Host = host;
        Pointer = new PointerDispatcher(this);
        host.AddSystem(FramePhase.Pointer, () =>
        {
            FitRootCanvases();
            Pointer.Step(host.Input, host.Time.DeltaTime);
        });
        host.AddSystem(FramePhase.Layout, () =>
        {
            FitRootCanvases();
            RunLayouts();
        });
    }

    /// <summary>The UI of a host, made and hooked in on first use.</summary>
    public static UiSystem Of(GameHost host) => sSystems.GetValue(host, static h => new UiSystem(h));

    /// <summary>The host this UI runs in.</summary>
    public GameHost Host { get; }

    /// <summary>Where the canvas sits in the window.</summary>
    public CanvasMapping Mapping { get; private set; } = new(1080, 1920);

    /// <summary>Colour of the window behind the canvas and of the pillarbox bars.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The touch-lock counter: no pointer input reaches the UI while it is above 0.</summary>
    public TouchLock TouchLock { get; } = new();

    /// <summary>Pointer dispatch: press, release, click, drag and wheel.</summary>
    public PointerDispatcher Pointer { get; }

    /// <summary>The font of texts that set none: a system font for the device's language unless set.</summary>
    public Font DefaultFont
    {
        get => mDefaultFont ??= FontLibrary.ForLanguage(Host.Device.Language, Host.Log);
        set => mDefaultFont = value;
    }

    /// <summary>The commands built by the last <see cref="BuildDrawList"/>.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Tells the UI the window's size in pixels; the canvas height and pillarbox follow.</summary>
    public void SetScreenSize(float width, float height)
    {
        if (Mapping.ScreenSize != new Vector2(width, height))
        {
            Mapping = new CanvasMapping(width, height);
            FitRootCanvases();
        }
    }

    /// <summary>The centre of an object's rect in window pixels, where a tap on it lands.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        FitRootCanvases();
        var node = NodeOf(obj.Transform);
        var rect = node.Rect;
        return Mapping.CanvasToScreen(Vector2.Transform(rect.Center, node.ToCanvas));
    }

    /// <summary>Rebuilds <see cref="DrawList"/> for the current scene, canvases in drawing order.</summary>
    public DrawList BuildDrawList()
    {
        FitRootCanvases();
        DrawList.Clear();
        SortCanvases();
        for (var i = 0; i < mOrderedCount; i++)
        {
            var canvas = mOrdered[i];
            var node = NodeOf(canvas.Transform);
            AncestorState(canvas.GameObject, out var alpha, out var clip, out _);
            var clipIndex = clip is { } c ? DrawList.AddClip(c) : -1;
            DrawWalk(canvas.GameObject, node, alpha, clipIndex, canvas, out _);
        }
        return DrawList;
    }

    /// <summary>The topmost raycast target under a canvas point, or null.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        FitRootCanvases();
        SortCanvases();
        for (var i = mOrderedCount - 1; i >= 0; i--)
        {
            var canvas = mOrdered[i];
            AncestorState(canvas.GameObject, out _, out var clip, out var blocks);
            if (clip is { } c && !c.Contains(canvasPoint))
            {
                continue;
            }
            var hit = HitWalk(canvas.GameObject, NodeOf(canvas.Transform), canvasPoint, canvas, !blocks);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    // A root canvas is fitted the moment it is enabled, so windows built in the same frame lay out on its real size.
    internal void Register(Canvas canvas)
    {
        mCanvases.Add(canvas);
        FitRootCanvases();
    }

    internal void Unregister(Canvas canvas) => mCanvases.Remove(canvas);

    internal void Register(ILayoutController layout) => mLayouts.Add(layout);

    internal void Unregister(ILayoutController layout) => mLayouts.Remove(layout);

    /// <summary>Places an object's rect on the canvas by walking up to its root.</summary>
    internal static UiNode NodeOf(RectTransform t)
    {
        if (t.Parent == null)
        {
            return new UiNode(LocalMatrix(t, Vector2.Zero, Vector2.Zero, out var rootSize), rootSize, t.Pivot);
        }
        var parent = NodeOf(t.Parent);
        return ChildNode(t, parent);
    }

    internal static UiNode ChildNode(RectTransform t, in UiNode parent) => ChildNode(t, parent, out _);

    /// <summary>A child's node, and the matrix from its local space to its parent's.</summary>
    internal static UiNode ChildNode(RectTransform t, in UiNode parent, out Matrix3x2 local)
    {
        local = LocalMatrix(t, parent.Size, parent.Pivot, out var size);
        return new UiNode(local * parent.ToCanvas, size, t.Pivot);
    }

    /// <summary>Canvas-space bounds of a node's rect.</summary>
    internal static RectF Bounds(in UiNode node)
    {
        var r = node.Rect;
        var a = Vector2.Transform(r.Min, node.ToCanvas);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), node.ToCanvas);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), node.ToCanvas);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), node.ToCanvas);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min, max - min);
    }

    internal static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax));
        return new RectF(min, Vector2.Max(Vector2.Zero, max - min));
    }

    private static Matrix3x2 LocalMatrix(RectTransform t, Vector2 parentSize, Vector2 parentPivot, out Vector2 size)
    {
        size = parentSize * (t.AnchorMax - t.AnchorMin) + t.SizeDelta;
        var anchor = Vector2.Lerp(t.AnchorMin, t.AnchorMax, t.Pivot);
        var position = -parentPivot * parentSize + parentSize * anchor + t.AnchoredPosition;
        var scale = t.LocalScale;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (t.LocalRotationZ != 0)
        {
            m *= Matrix3x2.CreateRotation(t.LocalRotationZ * (MathF.PI / 180f));
        }
        m.M31 = position.X;
        m.M32 = position.Y;
        return m;
    }

    private void FitRootCanvases()
    {
        var size = Mapping.CanvasSize;
        for (var i = 0; i < mCanvases.Count; i++)
        {
            var canvas = mCanvases[i];
            if (canvas.GameObject.Parent != null)
            {
                continue;
            }
            var t = canvas.Transform;
            t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 0.5f);
            t.SizeDelta = size;
            t.AnchoredPosition = size * 0.5f;
        }
    }

    private void SortCanvases()
    {
        mOrderedCount = 0;
        if (mOrdered.Length < mCanvases.Count)
        {
            mOrdered = new Canvas[mCanvases.Count * 2];
            mKeys = new (int, int, int, int)[mCanvases.Count * 2];
        }
        for (var i = 0; i < mCanvases.Count; i++)
        {
            var canvas = mCanvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.SortsItself)
            {
                continue;
            }
            var depth = 0;
            var root = canvas.GameObject;
            while (root.Parent != null)
            {
                root = root.Parent;
                depth++;
            }
            var key = (SortingLayers.IndexOf(canvas.SortingLayerName), canvas.SortingOrder, root.SiblingIndex, depth);
            var at = mOrderedCount++;
            while (at > 0 && Compare(mKeys[at - 1], key) > 0)
            {
                mOrdered[at] = mOrdered[at - 1];
                mKeys[at] = mKeys[at - 1];
                at--;
            }
            mOrdered[at] = canvas;
            mKeys[at] = key;
        }
    }

    private static int Compare((int, int, int, int) a, (int, int, int, int) b) => a.CompareTo(b);

    /// <summary>What the ancestors of a separately sorted canvas impose on it: groups' alpha, masks and raycast blocking.</summary>
    private static void AncestorState(SceneObject obj, out float alpha, out RectF? clip, out bool blocksRaycasts)
    {
        alpha = 1f;
        clip = null;
        blocksRaycasts = true;
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case CanvasGroup { IsActiveAndEnabled: true } g:
                        alpha *= g.Alpha;
                        blocksRaycasts &= g.BlocksRaycasts;
                        break;
                    case RectMask { IsActiveAndEnabled: true }:
                        var bounds = Bounds(NodeOf(o.Transform));
                        clip = clip is { } c ? Intersect(c, bounds) : bounds;
                        break;
                }
            }
        }
    }
}

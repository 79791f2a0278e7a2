using System.Globalization;
using System.Numerics;
using System.Text;
using Brennix.UI;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Morvish.Scripts.Utils;

/// <summary>
/// The frame-rate overlay: a smoothed frame time shown as frames per second in green at the top left of the window,
/// above everything and across scene loads. The text is formatted only when the shown number changes.
/// </summary>
public sealed class FPS : Component
{
    public const string FORMAT = "   FPS: {0:0.}";

    /// <summary>Above every game canvas and the ads.</summary>
    public const int SORTING_ORDER = 32000;

    private const float SMOOTHING = 0.1f;
    private const float FONT_PIXELS = 35;
    private static readonly Vector2 LABEL_PIXELS = new(5, 15);
    private static readonly Color GREEN = Palette.PURE_GREEN;
    private static readonly CompositeFormat COMPOSITE_FORMAT = CompositeFormat.Parse(FORMAT);

    /// <summary>The smoothed frame time in seconds, 0 at start.</summary>
    public float deltaTime;

    private Text? mLabel;
    private CanvasMapping mPlacedFor;
    private double mShown = double.NaN;

    /// <summary>The overlay's text as last formatted.</summary>
    public string Shown => mLabel?.Content ?? string.Empty;

    /// <summary>Puts the overlay on the host's screen.</summary>
    public static FPS Create(GameHost host)
    {
        var root = host.Scene.CreateObject("FPS");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingLayerName = SortingLayers.Names[^1];
        canvas.SortingOrder = SORTING_ORDER;
        host.Scene.DontDestroyOnLoad(root);
        var label = host.Scene.CreateObject("Label", root).AddComponent<Text>();
        label.Alignment = TextAnchor.UpperLeft;
        label.Color = GREEN;
        label.WordWrap = false;
        label.RaycastTarget = false;
        var fps = root.AddComponent<FPS>();
        fps.mLabel = label;
        return fps;
    }

    protected override void Update()
    {
        deltaTime += (Host.Time.DeltaTime - deltaTime) * SMOOTHING;
        if (mLabel == null || deltaTime <= 0)
        {
            return;
        }
        var shown = Math.Round(1.0 / deltaTime, MidpointRounding.AwayFromZero);
        if (shown != mShown)
        {
            mShown = shown;
            mLabel.Content = string.Format(CultureInfo.InvariantCulture, COMPOSITE_FORMAT, shown);
        }
        Place(mLabel);
    }

    // As wide as the window and a fiftieth of its height, at (5, 15) window pixels; kept until the window changes.
    private void Place(Text label)
    {
        var mapping = UiSystem.Of(Host).Mapping;
        if (mapping == mPlacedFor)
        {
            return;
        }
        mPlacedFor = mapping;
        var screen = mapping.ScreenSize;
        var t = label.Transform;
        t.AnchorMin = t.AnchorMax = Vector2.Zero;
        t.Pivot = new Vector2(0, 1);
        t.AnchoredPosition = mapping.ScreenToCanvas(LABEL_PIXELS);
        t.SizeDelta = new Vector2(screen.X, (int)screen.Y * 2 / 100) / mapping.Scale;
        label.FontSize = FONT_PIXELS / mapping.Scale;
    }
}

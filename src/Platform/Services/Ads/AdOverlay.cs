using System.Numerics;
using System.Reactive.Linq;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Services.Ads;

/// <summary>
/// The drawn stand-ins: one top-most canvas that survives scene loads, holding banner strips and at most one
/// full-screen ad with a countdown on the frame scheduler and a close button.
/// </summary>
internal static class AdOverlay
{
    /// <summary>Sorting order of the ads canvas on the top layer, above every game canvas.</summary>
    public const int SORTING_ORDER = 30000;

    /// <summary>Banner height in canvas units: a 320x50 banner across the 1080-wide canvas.</summary>
    public const float BANNER_HEIGHT = 1080f * 50f / 320f;

    private static readonly Color sBackdrop = new(0.06f, 0.05f, 0.09f, 0.97f);
    private static readonly Color sInterstitial = Color.FromBytes(52, 110, 214);
    private static readonly Color sRewarded = Color.FromBytes(132, 72, 204);
    private static readonly Color sBanner = Color.FromBytes(236, 236, 240);
    private static readonly Color sBannerText = Color.FromBytes(60, 60, 70);
    private static readonly Color sCloseButton = Color.FromBytes(40, 40, 48, 230);

    /// <summary>The ads canvas, made again when a scene load or a test destroyed it.</summary>
    public static SceneObject EnsureCanvas(GameHost host, SceneObject? current)
    {
        if (current is { IsDestroyed: false, IsDestroyPending: false })
        {
            return current;
        }
        var root = host.Scene.CreateObject("AdsCanvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingLayerName = SortingLayers.Names[^1];
        canvas.SortingOrder = SORTING_ORDER;
        host.Scene.DontDestroyOnLoad(root);
        return root;
    }

    /// <summary>A hidden banner strip across the bottom of the canvas; a tap on it runs <paramref name="clicked"/>.</summary>
    public static SceneObject BuildBanner(GameHost host, SceneObject canvas, string unitId, Action clicked)
    {
        var strip = host.Scene.CreateObject("Banner_" + unitId, canvas);
        var t = strip.Transform;
        t.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, BANNER_HEIGHT);
        t.AnchoredPosition = Vector2.Zero;
        var image = strip.AddComponent<Image>();
        image.Color = sBanner;
        var button = strip.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Click.Subscribe(_ => clicked()).AddTo(strip);
        AddLabel(host, strip, "Label", "Ad  ·  desktop test banner", 44, sBannerText, TextAnchor.MiddleCenter);
        // Below any full-screen ad, even one shown before the banner was made.
        t.SetAsFirstSibling();
        strip.SetActive(false);
        return strip;
    }

    /// <summary>
    /// Puts a full-screen ad on the canvas with its close button. No ad stands behind an interstitial, so it can be
    /// closed at once; a rewarded video counts down <paramref name="rewardSeconds"/> and then runs
    /// <paramref name="rewarded"/> (closing it earlier forfeits the reward). Close removes the ad at the end of the
    /// frame; <paramref name="closed"/> runs when it is destroyed, however that came about. A tap on the ad itself
    /// runs <paramref name="clicked"/>.
    /// </summary>
    public static SceneObject BuildFullScreen(
        GameHost host, SceneObject canvas, AdFormat format, int rewardSeconds, Action clicked, Action rewarded, Action closed)
    {
        var video = format == AdFormat.Rewarded;
        var root = host.Scene.CreateObject(video ? "RewardedAd" : "InterstitialAd", canvas);
        root.Transform.Stretch();
        root.AddComponent<Image>().Color = sBackdrop;

        var creative = host.Scene.CreateObject("Creative", root);
        creative.Transform.SizeDelta = new Vector2(900, 1300);
        var creativeImage = creative.AddComponent<Image>();
        creativeImage.Color = video ? sRewarded : sInterstitial;
        var creativeButton = creative.AddComponent<Button>();
        creativeButton.TargetGraphic = creativeImage;
        creativeButton.Click.Subscribe(_ => clicked()).AddTo(root);
        AddLabel(host, creative, "Title", video ? "Rewarded video" : "Interstitial", 72, Color.White, TextAnchor.MiddleCenter);
        AddLabel(host, creative, "Body", "Desktop test ad", 40, Color.White.WithAlpha(0.8f), TextAnchor.LowerCenter)
            .Transform.OffsetMin = new Vector2(0, 50);

        var badge = AddLabel(host, root, "AdBadge", "Ad", 40, Color.White, TextAnchor.UpperLeft).Transform;
        badge.OffsetMin = new Vector2(40, 0);
        badge.OffsetMax = new Vector2(0, -70);
        var countdown = AddLabel(host, root, "Countdown", "", 48, Color.White, TextAnchor.UpperCenter);
        countdown.Transform.OffsetMax = new Vector2(0, -70);
        var countdownText = countdown.GetComponent<Text>()!;

        var close = host.Scene.CreateObject("CloseButton", root);
        var ct = close.Transform;
        ct.AnchorMin = ct.AnchorMax = ct.Pivot = Vector2.One;
        ct.SizeDelta = new Vector2(240, 110);
        ct.AnchoredPosition = new Vector2(-40, -50);
        var closeImage = close.AddComponent<Image>();
        closeImage.Color = sCloseButton;
        var closeButton = close.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        AddLabel(host, close, "Label", "Close", 44, Color.White, TextAnchor.MiddleCenter);
        closeButton.Click.Subscribe(_ => host.Scene.Destroy(root)).AddTo(root);
        root.DisposeOnDestroy(System.Reactive.Disposables.Disposable.Create(closed));
        if (video)
        {
            CountDown(host, root, countdownText, rewardSeconds, rewarded);
        }
        return root;
    }

    private static void CountDown(GameHost host, SceneObject ad, Text label, int seconds, Action ended)
    {
        void Show(int left) => label.Content = left > 0 ? $"Reward in {left}" : "Reward granted";
        Show(seconds);
        host.Streams.Interval(TimeSpan.FromSeconds(1)).Take(seconds).Subscribe(tick => Show(seconds - (int)tick - 1), ended).AddTo(ad);
    }

    private static SceneObject AddLabel(GameHost host, SceneObject parent, string name, string content, float size, Color color, TextAnchor alignment)
    {
        var label = host.Scene.CreateObject(name, parent);
        label.Transform.Stretch();
        var text = label.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return label;
    }
}

/*
 * Builds one tall page that shows the platform's widgets and keeps a few of them moving. Build
 * creates the canvas and fills it from top to bottom, passing the same panel and disc sprites to
 * the toggle, digit and list builders. Node, Stretch, AddText, Sliced and MakeButton do the
 * repeated work: the first two create and place objects, the others put images, texts and buttons
 * on them. Nothing is kept in fields but colours; clicks, timers and animators run on after Build
 * returns, through subscriptions on the host's streams and the button.
 */
using System.Globalization;
using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Ninefold.Gallery;

/// <summary>A canvas with every widget: images (simple, sliced, filled), texts, buttons, a toggle, layout groups, a scroll list, an animator and particles.</summary>
internal static class GalleryScene
{
    /// <summary>
    /// The palette shared by the builders. Background fills the canvas, and panel is the tone of
    /// the card, the track, the digit cells and the even list rows.
    /// </summary>
    private static readonly Color sBackground = Color.FromBytes(41, 33, 47);
    private static readonly Color sPanel = Color.FromBytes(62, 52, 72);
    /// <summary>
    /// Marks what is active: the Play button, the filled part of the track and the toggle's on
    /// state.
    /// </summary>
    private static readonly Color sAccent = Color.FromBytes(86, 196, 140);
    /// <summary>
    /// Marks what is inactive: the Locked button and the toggle's pill when it is off.
    /// </summary>
    private static readonly Color sMuted = Color.FromBytes(120, 112, 130);
    private static readonly Color sText = Color.FromBytes(240, 236, 245);

    /// <summary>
    /// Indexed by digit minus one, so it needs nine entries to match the loop in BuildDigits.
    /// </summary>
    private static readonly Color[] sDigits =
    [
        Color.FromBytes(255, 205, 70), Color.FromBytes(255, 150, 60), Color.FromBytes(80, 160, 255),
        Color.FromBytes(180, 120, 255), Color.FromBytes(90, 210, 120), Color.FromBytes(110, 220, 240),
        Color.FromBytes(150, 90, 200), Color.FromBytes(255, 90, 100), Color.FromBytes(210, 170, 60),
    ];

    /// <summary>
    /// Positions given to Node count from the top centre of the parent, so y grows more negative
    /// down the page, from -70 for the title to -1060 for the line of mixed scripts.
    /// </summary>
    public static void Build(GameHost host)
    {
        var ui = UiSystem.Of(host);
        ui.BackgroundColor = Color.Black;
        var panel = Sprites.RoundedPanel();
        var disc = Sprites.Disc();
        var canvas = host.Scene.CreateObject("GalleryCanvas");
        canvas.AddComponent<Canvas>();
        var background = Stretch(host, "Background", canvas);
        background.AddComponent<Image>().Color = sBackground;

        AddText(host, canvas, "Title", new Vector2(0, -70), new Vector2(1000, 90), "Ninefold \u00B7 widget gallery", 64, TextAnchor.MiddleCenter);

        var badge = Node(host, "Badge", canvas, new Vector2(0, -260), new Vector2(200, 200));
        var badgeImage = badge.AddComponent<Image>();
        badgeImage.Sprite = Sprites.Gradient((255, 214, 102), (255, 120, 80), 200, 200);
        // One turn takes four seconds. Since -360 and 0 degrees look the same, the loop restarts
        // without a visible jump.
        badge.AddComponent<Animator>().AddClip(new AnimationClip("spin") { Loop = true }.Add(AnimatedProperty.RotationZ, (0, 0), (4, -360)));
        badge.GetComponent<Animator>()!.Play("spin");
        // Replaces the position given to Node above. The badge now covers x from -460 to -260 and
        // the card from -220 to 480, which leaves 40 between them.
        badge.Transform.AnchoredPosition = new Vector2(-360, -260);

        var card = Node(host, "Card", canvas, new Vector2(130, -260), new Vector2(700, 240));
        Sliced(card, panel, sPanel);
        // The no-break spaces hold "1 200 points" and "9 rows" together, while the ordinary spaces
        // are where the line may wrap.
        var wrap = AddText(host, card, "Wrapped", Vector2.Zero, new Vector2(640, 200),
            "Words wrap at spaces, but 1\u00A0200\u00A0points and 9\u00A0rows stay together on one line.", 40, TextAnchor.MiddleLeft);
        // AddText anchors to the parent's top edge; moving both anchors to the middle centres the
        // text in the card.
        wrap.Transform.AnchorMin = wrap.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        wrap.Transform.AnchoredPosition = Vector2.Zero;

        // Captured by the click handler below, so the count lasts as long as that subscription
        // does.
        var clicks = 0;
        var play = MakeButton(host, canvas, panel, "Play", new Vector2(-230, -500), sAccent);
        var counter = AddText(host, canvas, "Clicks", new Vector2(0, -610), new Vector2(1000, 60), "Clicks: 0", 36, TextAnchor.MiddleCenter);
        var burst = play.AddComponent<ParticleBurst>();
        burst.Sprite = disc;
        burst.Count = 28;
        burst.Lifetime = 1.6f;
        burst.SpeedMin = 150;
        burst.SpeedMax = 420;
        burst.Gravity = new Vector2(0, -300);
        burst.StartColor = Color.FromBytes(255, 230, 120);
        // The end colour has zero alpha, so particles fade out as they shrink.
        burst.EndColor = Color.FromBytes(255, 120, 80, 0);
        burst.StartSize = 30;
        burst.EndSize = 8;
        // Fires the burst every 1.4 seconds without a click. AddTo ties the subscription to the
        // Play button, as it does for the click handler.
        host.Streams.Interval(TimeSpan.FromSeconds(1.4)).Subscribe(_ => burst.Play()).AddTo(play);
        play.GetComponent<Button>()!.Click.Subscribe(_ =>
        {
            clicks++;
            counter.GetComponent<Text>()!.Content = "Clicks: " + clicks.ToString(CultureInfo.InvariantCulture);
            burst.Play();
        }).AddTo(play);
        // The last key returns to the scale of the first, so the 1.2 second pulse loops smoothly.
        play.AddComponent<Animator>().AddClip(new AnimationClip("pulse") { Loop = true }.Add(AnimatedProperty.Scale, (0, 1), (0.6f, 1.06f), (1.2f, 1)));
        play.GetComponent<Animator>()!.Play("pulse");

        var locked = MakeButton(host, canvas, panel, "Locked", new Vector2(230, -500), sMuted);
        // Shows the disabled state; no click handler is attached to this button.
        locked.GetComponent<Button>()!.Interactable = false;

        BuildToggle(host, canvas, panel, disc);

        var track = Node(host, "Track", canvas, new Vector2(0, -820), new Vector2(900, 36));
        Sliced(track, panel, sPanel).Transform.SizeDelta = new Vector2(900, 36);
        // The fill stretches over the whole track and FillAmount decides how much of it is drawn:
        // 0.65 of 900 is 585 units.
        var fill = Stretch(host, "Fill", track).AddComponent<Image>();
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.65f;
        fill.Color = sAccent;

        BuildDigits(host, canvas, panel);

        // Only this text gets the font; the other texts keep their default one.
        var cjk = FontLibrary.ForLanguage("zh-cn", host.Log);
        AddText(host, canvas, "Cjk", new Vector2(0, -1060), new Vector2(1000, 60), "中文 · 日本語 · 한국어 · Ελληνικά · Ünïcödé", 40, TextAnchor.MiddleCenter)
            .GetComponent<Text>()!.Font = cjk;

        BuildScrollList(host, canvas, panel);
    }

    /// <summary>
    /// Builds a labelled row whose switch is a muted pill with two full-size children, On and Off.
    /// On covers the pill with the accent colour and has its knob at the right; Off adds only a
    /// knob at the left, so the muted pill shows through.
    /// </summary>
    private static void BuildToggle(GameHost host, SceneObject canvas, Sprite panel, Sprite disc)
    {
        var row = Node(host, "SoundRow", canvas, new Vector2(0, -700), new Vector2(900, 100));
        var label = AddText(host, row, "Label", new Vector2(-150, 0), new Vector2(500, 80), "Sound", 44, TextAnchor.MiddleLeft);
        label.Transform.AnchorMin = label.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        var toggleObject = Node(host, "Toggle", row, new Vector2(300, 0), new Vector2(180, 84));
        toggleObject.Transform.AnchorMin = toggleObject.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        var pill = Sliced(toggleObject, panel, sMuted);
        var on = Stretch(host, "On", toggleObject);
        Sliced(on, panel, sAccent);
        var onKnob = Node(host, "Knob", on, Vector2.Zero, new Vector2(68, 68));
        onKnob.Transform.AnchorMin = onKnob.Transform.AnchorMax = new Vector2(1, 0.5f);
        // 42 is half the pill's height of 84, so the 68 wide knob keeps a margin of 8 at the top,
        // bottom and side. The off knob mirrors this from the left edge.
        onKnob.Transform.AnchoredPosition = new Vector2(-42, 0);
        onKnob.AddComponent<Image>().Sprite = disc;
        onKnob.GetComponent<Image>()!.RaycastTarget = false;
        var off = Stretch(host, "Off", toggleObject);
        var offKnob = Node(host, "Knob", off, Vector2.Zero, new Vector2(68, 68));
        offKnob.Transform.AnchorMin = offKnob.Transform.AnchorMax = new Vector2(0, 0.5f);
        offKnob.Transform.AnchoredPosition = new Vector2(42, 0);
        offKnob.AddComponent<Image>().Sprite = disc;
        offKnob.GetComponent<Image>()!.RaycastTarget = false;
        var toggle = toggleObject.AddComponent<Toggle>();
        toggle.OnObject = on;
        toggle.OffObject = off;
        toggle.IsOn = true;
        // The knobs are taken out of pointer hits and the pill is explicitly put in, so the
        // toggle's own image can receive the press.
        pill.RaycastTarget = true;
    }

    /// <summary>
    /// Lays out nine cells in a row. Nine widths of 96, eight gaps of 12 and 20 of padding make
    /// 980, which fits the row's 1000; a larger cell or gap soon overflows it.
    /// </summary>
    private static void BuildDigits(GameHost host, SceneObject canvas, Sprite panel)
    {
        var row = Node(host, "Digits", canvas, new Vector2(0, -940), new Vector2(1000, 120));
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 12;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        group.Padding = new RectOffset(10, 10, 10, 10);
        for (var i = 0; i < 9; i++)
        {
            // No position is set, because the layout group places the cells. Names and digits
            // count from 1, while the colour index counts from 0.
            var cell = host.Scene.CreateObject("Cell" + (i + 1).ToString(CultureInfo.InvariantCulture), row);
            cell.Transform.SizeDelta = new Vector2(96, 96);
            Sliced(cell, panel, sPanel);
            var digit = Stretch(host, "Num", cell).AddComponent<Text>();
            digit.Content = (i + 1).ToString(CultureInfo.InvariantCulture);
            digit.FontSize = 60;
            digit.Alignment = TextAnchor.MiddleCenter;
            digit.Color = sDigits[i];
            digit.RaycastTarget = false;
        }
    }

    /// <summary>
    /// Fixes a list to the bottom of the canvas. Rows are stacked by a layout group inside a
    /// content object whose height follows from them, and ScrollView moves that content within the
    /// view.
    /// </summary>
    private static void BuildScrollList(GameHost host, SceneObject canvas, Sprite panel)
    {
        var view = host.Scene.CreateObject("List", canvas);
        var t = view.Transform;
        t.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        t.Pivot = new Vector2(0.5f, 0);
        // With anchors at both sides, -100 means 50 free at the left and right. The list's top is
        // 760 above the bottom edge, so a canvas under about 1850 high would make it overlap the
        // line of mixed scripts.
        t.SizeDelta = new Vector2(-100, 700);
        t.AnchoredPosition = new Vector2(0, 60);
        Sliced(view, panel, Color.FromBytes(30, 24, 35));
        var content = host.Scene.CreateObject("Content", view);
        var ct = content.Transform;
        ct.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        // Anchored and pivoted at the top, the content grows downwards as its height increases.
        ct.Pivot = new Vector2(0.5f, 1);
        ct.SizeDelta = Vector2.Zero;
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 14;
        group.Padding = new RectOffset(20, 20, 20, 20);
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        // Thirty rows of 96, 29 gaps of 14 and 40 of padding come to 3326, far more than the
        // view's 700, so there is something to scroll.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 30; i++)
        {
            var row = host.Scene.CreateObject("Row" + i.ToString(CultureInfo.InvariantCulture), content);
            // The group controls the width, so 100 is only a starting value; 96 is the row's
            // height.
            row.Transform.SizeDelta = new Vector2(100, 96);
            Sliced(row, panel, i % 2 == 0 ? sPanel : Color.FromBytes(74, 62, 86));
            var label = Stretch(host, "Label", row);
            // Insets the text by 36 from the left after the stretch has set the offsets.
            label.Transform.OffsetMin = new Vector2(36, 0);
            var text = label.AddComponent<Text>();
            text.Content = "Row " + (i + 1).ToString(CultureInfo.InvariantCulture) + " \u2014 drag or wheel to scroll";
            text.FontSize = 38;
            text.Alignment = TextAnchor.MiddleLeft;
            text.Color = sText;
            text.RaycastTarget = false;
        }
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = ct;
        // The content starts with zero height and gets its size from layout, so the scroll
        // position is set a little later and not while the list is being built.
        host.Streams.After(0.2, () => scroll.VerticalNormalizedPosition = 0.85f);
    }

    /// <summary>
    /// The label ignores the pointer, so presses on the words reach the button's image. The caller
    /// attaches the click handler or disables the button.
    /// </summary>
    private static SceneObject MakeButton(GameHost host, SceneObject canvas, Sprite panel, string label, Vector2 position, Color color)
    {
        var obj = Node(host, label + "Button", canvas, position, new Vector2(400, 130));
        Sliced(obj, panel, color);
        obj.AddComponent<Button>();
        var text = Stretch(host, "Label", obj).AddComponent<Text>();
        text.Content = label;
        text.FontSize = 52;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = sText;
        text.RaycastTarget = false;
        return obj;
    }

    /// <summary>
    /// Gives a text placed by Node, in the shared colour and ignoring the pointer. Callers that
    /// want another anchor or font change it on the returned object.
    /// </summary>
    private static SceneObject AddText(GameHost host, SceneObject parent, string name, Vector2 position, Vector2 size, string content, float fontSize, TextAnchor alignment)
    {
        var obj = Node(host, name, parent, position, size);
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = sText;
        text.RaycastTarget = false;
        return obj;
    }

    /// <summary>
    /// Reuses an Image already on the object, so a second call restyles it and does not add
    /// another. The Image is returned for further settings.
    /// </summary>
    private static Image Sliced(SceneObject obj, Sprite panel, Color color)
    {
        var image = obj.GetComponent<Image>() ?? obj.AddComponent<Image>();
        image.Sprite = panel;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>An object anchored at the top centre of its parent, placed by its centre.</summary>
    private static SceneObject Node(GameHost host, string name, SceneObject parent, Vector2 position, Vector2 size)
    {
        var obj = host.Scene.CreateObject(name, parent);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 1);
        t.SizeDelta = size;
        t.AnchoredPosition = position;
        return obj;
    }

    /// <summary>
    /// Fills the parent and takes its size from it, so no size or position is passed.
    /// </summary>
    private static SceneObject Stretch(GameHost host, string name, SceneObject parent)
    {
        var obj = host.Scene.CreateObject(name, parent);
        obj.Transform.Stretch();
        return obj;
    }
}

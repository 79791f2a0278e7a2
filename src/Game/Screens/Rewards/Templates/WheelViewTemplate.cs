/*
 * Assembles the lucky wheel's object tree and hands the parts that move or change to the WheelView
 * on the root, which spins them and pays out the drawn slot. Build lays the pieces on the panel
 * and calls Slot for each entry of KINDS; Slot fills a WheelItem and takes its slice-shaped nodes
 * from Wedge, and SpinCurve supplies the easing of the turn. The slots turn with the wheel node,
 * while rim, hub and pointer are its siblings and stay still.
 */
using System.Numerics;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The lucky wheel: a ribbon, the close button, the rim with its lights, the turning wheel of six slices, the pointer
/// at the top and the hub, then the spin button and the day's count. Slot i sits 60 x i degrees clockwise from the
/// pointer, so a wheel turned to 60 x i degrees (counter-clockwise) shows slot i under the pointer.
/// </summary>
public static class WheelViewTemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_wheel_view.prefab";
    public const float WHEEL_Y = 110;
    public const float WHEEL_SIZE = 760;
    /// <summary>
    /// Keep this a whole number: WheelView.TargetAngle turns the wheel back 360 degrees per second
    /// of it. With 5, slot 2 stops at 120 - 1800 = -1680, which is 120 within one turn; 4.5 would
    /// stop every slot half a turn off.
    /// </summary>
    public const float SPIN_SECONDS = 5;

    private static readonly Color COUNT_PLATE = Palette.CHARCOAL_PLUM;

    // Slots 0 to 5: hints, upgrade, undos, hints, upgrade, undos (the big counts sit on the rare slots).
    private static readonly ItemType[] KINDS = [ItemType.Hint, ItemType.None, ItemType.Undo, ItemType.Hint, ItemType.None, ItemType.Undo];

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_wheel_view", null);
        var view = root.AddComponent<WheelView>();
        view.uiType = UIType.PopUp;
        view.bgMask = PopUpKit.Backdrop(scene, root);
        view.wheelAnimParam = new AnimationParam { Duration = SPIN_SECONDS, AnimationCurve = SpinCurve() };
        var panel = UIBuild.Node(scene, "UIRoot", root, new Vector2(1000, 1500));
        view.uiRoot = panel;
        RewardBuild.Ribbon(scene, panel, new Vector2(0, 680), "UI_WHEEL_TITLE");
        var close = UIBuild.Node(scene, "CloseBtn", panel, new Vector2(112, 112), new Vector2(430, 560));
        UIBuild.Image(close, "tex_btn_circle", Res.ATLAS_COMMON, Color.White);
        view.closeBtn = close.AddComponent<Button>();
        var cross = UIBuild.Node(scene, "Icon", close, new Vector2(64, 64), new Vector2(0, 4));
        UIBuild.Image(cross, "tex_icon_close", Res.ATLAS_COMMON, Color.White).RaycastTarget = false;

        var glow = UIBuild.Node(scene, "Glow", panel, new Vector2(320, 320), new Vector2(0, WHEEL_Y));
        var halo = UIBuild.Image(glow, "tex_wheel_glow", null, Palette.WHITE_GLOW);
        halo.RaycastTarget = false;
        glow.Transform.LocalScale = new Vector3(3.1f, 3.1f, 1);
        var rim = UIBuild.Node(scene, "Rim", panel, new Vector2(840, 840), new Vector2(0, WHEEL_Y));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var piece = UIBuild.Node(scene, "Quarter" + quarter, rim, new Vector2(420, 420));
            // With the pivot in the corner, each 420 piece touches the rim's centre and turns
            // about it, so four pieces at 0, 90, 180 and 270 degrees fill the 840 square.
            piece.Transform.Pivot = Vector2.Zero;
            piece.Transform.LocalRotationZ = 90 * quarter;
            UIBuild.Image(piece, "tex_wheel_rim", null, Color.White).RaycastTarget = false;
        }
        var wheel = UIBuild.Node(scene, "Wheel", panel, new Vector2(WHEEL_SIZE, WHEEL_SIZE), new Vector2(0, WHEEL_Y));
        view.wheel = wheel;
        for (var i = 0; i < KINDS.Length; i++)
        {
            // The position in view.items must equal the slot index: the view pays items[drawn
            // index], and WheelSkin tints by the same number.
            view.items.Add(Slot(scene, wheel, i, KINDS[i], view));
        }
        var hub = UIBuild.Node(scene, "Hub", panel, new Vector2(200, 200), new Vector2(0, WHEEL_Y));
        UIBuild.Image(hub, "tex_wheel_hub", null, Color.White).RaycastTarget = false;
        // Centred at 110 + 430 = 540, the pointer straddles the rim's top edge at 110 + 420 = 530.
        var pointer = UIBuild.Node(scene, "Pointer", panel, new Vector2(128, 160), new Vector2(0, WHEEL_Y + 430));
        UIBuild.Image(pointer, "tex_wheel_pointer", null, Color.White).RaycastTarget = false;

        var spin = UIBuild.Node(scene, "SpinBtn", panel, new Vector2(500, 160), new Vector2(0, -470));
        UIBuild.Image(spin, "tex_green", Res.ATLAS_COMMON, Color.White, sliced: true);
        view.spinBtn = spin.AddComponent<Button>();
        var caption = UIBuild.Node(scene, "Label", spin, new Vector2(380, 130), new Vector2(30, 4));
        view.spinBtnText = UIBuild.Label(caption, string.Empty, 58, Color.White);
        var video = UIBuild.Node(scene, "RvIcon", spin, new Vector2(80, 80), new Vector2(-180, 4));
        view.rvIcon = UIBuild.Image(video, "tex_rv_cion1", Res.ATLAS_COMMON, Color.White);
        view.rvIcon.RaycastTarget = false;
        // The count sits on its own plate: the mask alone lets the window below show through it.
        var count = UIBuild.Node(scene, "SpinCount", panel, new Vector2(260, 84), new Vector2(0, -600));
        UIBuild.Image(count, "tex_panel_inner", Res.ATLAS_COMMON, COUNT_PLATE, sliced: true).RaycastTarget = false;
        view.spinCountText = UIBuild.Label(count, "0/6", 48, Palette.PALE_LILAC);
        return root;
    }

    // One slice: the tinted wedge, the glow, the sweeping highlight, the item (or upgrade mark) and its count.
    private static WheelItem Slot(GameScene scene, SceneObject wheel, int index, ItemType kind, WheelView view)
    {
        var slot = UIBuild.Node(scene, "Item" + index, wheel, new Vector2(WHEEL_SIZE, WHEEL_SIZE));
        // Positive angles run counter-clockwise, so the minus sets the slots out clockwise. Slot 2
        // rests at -120, and a wheel turned to 120 brings it back to 0, under the pointer.
        slot.Transform.LocalRotationZ = -WheelView.ANGLE_PER_ITEM * index;
        var item = slot.AddComponent<WheelItem>();
        item.itemType = kind;

        var bg = Wedge(scene, slot, "Bg");
        UIBuild.Image(bg, "tex_wheel_wedge", null, Color.White).RaycastTarget = false;
        // The canvas must share the node with the wedge image: WheelSkin.Apply finds the image to
        // tint through bgCanvas. The canvas also lets WheelItem raise the slice above its
        // neighbours.
        item.bgCanvas = bg.AddComponent<Canvas>();

        var glow = UIBuild.Node(scene, "Glow", slot, new Vector2(320, 320), new Vector2(0, 250));
        item.glow = UIBuild.Image(glow, "tex_wheel_glow", null, Color.White);
        item.glow.RaycastTarget = false;
        glow.SetActive(false);

        var mask = UIBuild.Stretched(scene, "Mask", slot);
        item.maskCanvas = mask.AddComponent<Canvas>();
        var fan = Wedge(scene, mask, "Fan");
        // WheelItem records this place as the highlight's home and sweeps it from y 90 to 0; with
        // 0 here nothing would move.
        fan.Transform.AnchoredPosition = new Vector2(0, 90);
        item.fanImage = UIBuild.Image(fan, "tex_wheel_fan", null, Color.White);
        item.fanImage.RaycastTarget = false;
        fan.SetActive(false);

        var picture = UIBuild.Node(scene, "ItemIcon", slot, new Vector2(120, 120), new Vector2(0, 292));
        var sprite = kind switch
        {
            ItemType.Hint => "tex_hint_1",
            ItemType.Undo => "tex_undo_1",
            _ => "tex_wheel_upgrade",
        };
        UIBuild.Image(picture, sprite, null, Color.White).RaycastTarget = false;
        // This canvas and the label's are the nodes FaceUp turns back, each about its own centre,
        // so both stay in place on the slice.
        item.itemCanvas = picture.AddComponent<Canvas>();

        var label = UIBuild.Node(scene, "Count", slot, new Vector2(150, 80), new Vector2(0, 170));
        item.textCanvas = label.AddComponent<Canvas>();
        // Upgrade slots get no countText, so setting their Count stores the number without writing
        // a label. KINDS puts them at 1 and 4: slot 1 becomes lightUpText, slot 4 darkUpText.
        if (kind == ItemType.None)
        {
            var text = UIBuild.Label(label, string.Empty, 44, WheelSkin.UPGRADE_INK);
            label.AddComponent<I18NText>().i18nCode = "UI_WHEEL_UPGRADE";
            if (index == 1)
            {
                view.lightUpText = text;
            }
            else
            {
                view.darkUpText = text;
            }
        }
        else
        {
            item.countText = UIBuild.Label(label, string.Empty, 60, Color.White);
        }

        var sparks = UIBuild.Node(scene, "RefreshPar", slot, new Vector2(40, 40), new Vector2(0, 250));
        item.refreshPar = sparks.AddComponent<ParticleBurst>();
        // MoveFanImage shows the node and then calls Play itself, so showing it must not start a
        // burst as well.
        item.refreshPar.PlayOnEnable = false;
        item.refreshPar.Count = 18;
        item.refreshPar.StartColor = Palette.BUTTER;
        item.refreshPar.EndColor = Palette.ORANGE_FADE;
        item.refreshPar.StartSize = 22;
        item.refreshPar.Sprite = AssetLoader.LoadSprite("tex_particle_dot", Res.ATLAS_COMMON);
        // Seeds 1 to 6 differ by slot, since an upgrade sets off all the bursts together.
        item.refreshPar.SetSeed(index + 1);
        sparks.SetActive(false);
        // Must follow the slot's rotation and both canvases: FaceUp reads the first and skips a
        // canvas that is null. Slot 2, at -120, gets its count and picture turned by 120.
        item.FaceUp(0);
        return item;
    }

    // A slice-shaped node whose pivot (the slice's tip) sits on the wheel's centre.
    private static SceneObject Wedge(GameScene scene, SceneObject parent, string name)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(384, 384));
        // The pivot at the middle of the bottom edge is the point the slice turns about.
        node.Transform.Pivot = new Vector2(0.5f, 0);
        return node;
    }

    // Fast at first, then a long slow settle onto the slot.
    private static AnimationCurve SpinCurve()
    {
        const int samples = 24;
        var keys = new Keyframe[samples + 1];
        for (var i = 0; i <= samples; i++)
        {
            // The cast keeps the division fractional; whole numbers would give 0 for every key but
            // the last.
            var t = (float)i / samples;
            // OutCubic is 1 - (1 - t)^3, so key 12, at t = 0.5, holds 0.875: seven eighths of the
            // turn is done at half time. The last key is exactly 1, which ends the turn on its
            // target.
            keys[i] = new Keyframe(t, Easing.Evaluate(Ease.OutCubic, t));
        }
        return new AnimationCurve(keys);
    }
}

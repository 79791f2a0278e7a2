/*
 * Drives the window shown over a won event level. OnOpen loads the current card's picture, starts
 * the looping light and passes the won cell's index and the card's side to CalJigsawShown, which
 * lays out the grid at once and leaves the zoom to ZoomOn a frame later. OnClose stops the light
 * and turns it back to zero, so the next opening starts from the same angle. OnContinue is the way
 * out: it closes the game window, opens the map or the lobby, then closes this window and resets
 * the engine.
 */
using Morvish.Scripts;
using Ninefold.Shell;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Morvish.Scripts.Native;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>A won event level: the card picture zoomed on the cell just won, under a turning light.</summary>
public sealed class EventGameWinView : UIWindowBase
{
    public const float LIGHT_HALF_TURN_SECONDS = 25;
    public const float JIGSAW_CELL_SHOWN = 418;
    public const string CORE_GAME_VIEW = "Brennix.UI.CoreGameView";

    public static readonly Color DARK_BG_COLOR = Palette.PLUM_NIGHT;
    public static readonly Color LIGHT_BG_COLOR = Palette.CORNFLOWER;
    public static readonly Vector2 LIGHT_CONTINUE_SIZE = new(615, 172);

    public Image? cardImage;
    public Button? continueBtn;
    public SceneObject? lightEffect;
    public SceneObject? jigsawGroup;
    public RectTransform? jigsawRect;
    public List<RectTransform> gridList = [];
    public SceneObject? darkNode;
    public SceneObject? lightNode;
    public Image? bg;

    /// <summary>
    /// Kept so that OnClose can end the light, which loops without end on its own.
    /// </summary>
    private Sequence? mLightSequence;
    private int mColumns = 3;

    public int Columns => mColumns;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        SendNotification(NotiName.PLAY_SOUND, EventLook.SND_GAME_WIN);
        var cards = CardMapManager.Instance;
        if (cardImage != null)
        {
            // The picture may be missing; the image object is then hidden instead of showing an
            // old sprite.
            var picture = UIHelper.GetEventCardImage(EventActivityManager.Instance.GetCardName(cards.CurCardIndex));
            cardImage.Sprite = picture;
            cardImage.GameObject.SetActive(picture != null);
        }
        StartLight();
        GameAdsManager.Instance.HideBanner();
        // The 3 applies only when there is no map at all. A card absent from an existing map gives
        // 0, which CalJigsawShown raises to 1.
        var side = cards.mapLevelDict?.GetValueOrDefault(cards.CurCardIndex) ?? 3;
        CalJigsawShown(cards.GetCardGridIndexByLevel(), side);
        if (EventLook.User is { PopNoti: false } user)
        {
            // The flag is set before the request, so later wins on the same player record do not
            // ask again.
            user.PopNoti = true;
            NativeManager.Instance.RequestNotificationPermissionOnAndroid13();
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        mLightSequence?.Kill();
        mLightSequence = null;
        if (lightEffect != null)
        {
            lightEffect.Transform.LocalRotationZ = 0;
        }
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (bg != null)
        {
            bg.Color = dark ? DARK_BG_COLOR : LIGHT_BG_COLOR;
        }
        darkNode?.SetActive(dark);
        lightNode?.SetActive(!dark);
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_COMMON : EventLook.ATLAS_CHALLENGE_W, allImages);
        if (!dark && continueBtn != null)
        {
            continueBtn.Transform.SizeDelta = LIGHT_CONTINUE_SIZE;
        }
    }

    /// <summary>
    /// Lays the grid out in <paramref name="side"/> columns and, on the next frame, zooms the picture so the cell
    /// of <paramref name="gridIndex"/> is about 418 units wide on the window's centre. An index outside the grid
    /// (a record from another card) leaves the whole card shown.
    /// </summary>
    public void CalJigsawShown(int gridIndex, int side)
    {
        // A side of at least 1 keeps the divisions and the remainder below from dividing by zero.
        side = Math.Max(1, side);
        mColumns = side;
        var s = (float)ConstDefine.CARD_SIZE / side;
        for (var k = 0; k < gridList.Count; k++)
        {
            var cell = gridList[k];
            // The list may hold more cells than this card uses; those from side * side on are
            // hidden.
            cell.GameObject.SetActive(k < side * side);
            cell.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            cell.SizeDelta = new Vector2(s, s);
            // Cells are anchored to the top left corner, so y runs negative downwards. With side
            // 3, cell 5 is column 2 of row 1 and sits at (2.5s, -1.5s).
            cell.AnchoredPosition = new Vector2(s / 2 + s * (k % side), -(s / 2 + s * (k / side)));
        }
        Delay(0, () => ZoomOn(gridIndex, side));
    }

    private void ZoomOn(int gridIndex, int side)
    {
        if (jigsawRect == null)
        {
            return;
        }
        // The list can be shorter or longer than side * side, so both limits are checked. The
        // fallback also undoes the zoom of an earlier call.
        if (gridIndex < 0 || gridIndex >= gridList.Count || gridIndex >= side * side)
        {
            LogManager.LogError("event win: cell ", gridIndex, " is outside a card of side ", side);
            jigsawRect.Pivot = new Vector2(0.5f, 0.5f);
            jigsawRect.AnchoredPosition = Vector2.Zero;
            jigsawRect.LocalScale = Vector3.One;
            return;
        }
        var c = gridList[gridIndex].AnchoredPosition;
        var size = (float)ConstDefine.CARD_SIZE;
        // A pivot runs from 0 to 1 from the bottom left, while cell positions hang from the top
        // left, hence the + 1. For cell 5 of side 3 this gives about (0.83, 0.5).
        jigsawRect.Pivot = new Vector2(c.X / size, c.Y / size + 1);
        jigsawRect.AnchoredPosition = Vector2.Zero;
        // One cell is size / side wide, so this scale makes it JIGSAW_CELL_SHOWN wide. With side 3
        // the whole card becomes 1254 wide and each cell 418.
        var scale = side * JIGSAW_CELL_SHOWN / size;
        jigsawRect.LocalScale = new Vector3(scale, scale, 1);
    }

    private void StartLight()
    {
        if (lightEffect == null)
        {
            return;
        }
        var light = lightEffect;
        // Tweens left on the light are ended first, or two sequences would drive the same
        // rotation.
        Host.Tweens.KillByTarget(light);
        // Two linear half turns make one turn in 50 seconds. 360 looks the same as 0, so the loop
        // restarts without a visible jump.
        mLightSequence = Host.Tweens.NewSequence(light)
            .Append(Host.Tweens.To(() => light.Transform.LocalRotationZ, r => light.Transform.LocalRotationZ = r, 180, LIGHT_HALF_TURN_SECONDS, light).SetEase(Ease.Linear))
            .Append(Host.Tweens.To(() => light.Transform.LocalRotationZ, r => light.Transform.LocalRotationZ = r, 360, LIGHT_HALF_TURN_SECONDS, light).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    /// <summary>Back to the map (or to the lobby when the event ended meanwhile); the engine is reset.</summary>
    public void OnContinue()
    {
        var manager = UIManager.Instance;
        manager?.CloseUIWindow(CORE_GAME_VIEW, false, null);
        var param = EventActivityManager.Instance.CurEventParam;
        if (param == null || TimeTool.IsOutEventEnd(param.endTimestamp))
        {
            GameWindows.Open(EventLook.HOME_PAGE_UI);
        }
        else
        {
            // The argument makes LevelView.OnRefresh unlock the won cell instead of treating this
            // as a plain visit.
            GameWindows.Open(EventLook.LEVEL_VIEW, EventLook.FROM_WIN);
        }
        EventLook.Close(this);
        // Comes after the map is opened, whose refresh from a win reads cardIndexWhenEnterLevel
        // from this same manager.
        GameManager.Instance.Reset();
    }
}

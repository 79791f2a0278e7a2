using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The play area: its layout for the window's height, the pooled rows and the scrolling.
public sealed partial class CoreGameView
{
    public const float BOTTOM_BAR_Y = 310;
    public const float AREA_TOP_OFFSET = -240;
    public const float AREA_BOTTOM_OFFSET = 430;
    public const float TALL_AREA_HEIGHT = 1440;
    public const int MAX_VISIBLE_ROWS = 13;
    private const float SCROLL_BOTTOM_SECONDS = 0.8f;

    /// <summary>
    /// Fits the play area between the header and the bottom bar and tells the engine how many rows a fresh board
    /// has. From 13 rows up the area is fixed at 1440 units (12.5 rows) and the bottom bar re-centred below it.
    /// </summary>
    public void HandleClassicGameZone()
    {
        if (gameRectTrans == null || bottomTrans == null)
        {
            return;
        }
        var area = gameRectTrans;
        area.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        bottomTrans.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        bottomTrans.AnchoredPosition = new Vector2(bottomTrans.AnchoredPosition.X, BOTTOM_BAR_Y);
        area.OffsetMax = new Vector2(area.OffsetMax.X, AREA_TOP_OFFSET);
        area.OffsetMin = new Vector2(area.OffsetMin.X, AREA_BOTTOM_OFFSET);
        mGameMgr.InitGridRows = (int)MathF.Ceiling(area.Size.Y / ConstDefine.GRID_SIZE);
        if (mGameMgr.InitGridRows >= MAX_VISIBLE_ROWS)
        {
            var h = UIManager.Instance?.GetRealGameSize().Y ?? area.Size.Y;
            area.SizeDelta = new Vector2(area.SizeDelta.X, TALL_AREA_HEIGHT - h);
            float a = area.AnchoredPosition.Y;
            float s = area.SizeDelta.Y;
            float d = 0;
            if (bannerRefTrans != null)
            {
                d = bannerRefTrans.AnchoredPosition.Y;
                if ((double)(CustomParam.Instance?.screenRatio ?? 0) > 1.9)
                {
                    d += bannerRefTrans.SizeDelta.Y / 2;
                }
            }
            bottomTrans.AnchoredPosition = new Vector2(bottomTrans.AnchoredPosition.X, d + ((a - (s / 2)) - d) / 2 + 44);
            mGameMgr.InitGridRows = MAX_VISIBLE_ROWS;
        }
        CentreHeaderAboveArea();
        PlaceScore();
    }

    /// <summary>A fresh board from the top.</summary>
    public void InitGame()
    {
        BackTop();
        InitRows(mGameMgr.InitGridRows);
        if (mGameMgr.GameMode != GameMode.Diagonal)
        {
            mGameMgr.Analytics.SendStartNewGameLog(mGameMgr.GameMode);
        }
        if (mGameMgr.GameType == GameType.Normal)
        {
            int best = BestScore;
            breakRecordFlag?.SetActive(best > 0 && best < mGameMgr.Score);
        }
        mGameMgr.InitGridsFromTopDiagonal();
    }

    public void InitRows(int n)
    {
        AddRows(n, true);
        mGameMgr.RemoveGridRows(n);
    }

    /// <summary>
    /// Appends n pooled rows, or, when initialising a board that has n rows already, resets and renumbers them.
    /// A board with fewer than n rows gets n more; the trim in <see cref="InitRows"/> drops the surplus.
    /// </summary>
    public void AddRows(int n, bool isInit)
    {
        var board = mGameMgr.GridMatrix;
        if (board.Count < n || !isInit)
        {
            for (int i = 0; i < n; i++)
            {
                AppendRow();
            }
            UpdateScrollStateAfterAddRows();
            return;
        }
        for (int y = 0; y < board.Count; y++)
        {
            var rowObject = board[y].Count > 0 ? board[y][0].parentRef : null;
            var row = rowObject?.GetComponent<NumGridRow>();
            if (row == null)
            {
                continue;
            }
            row.Reset();
            row.InitXY(y);
            rowObject!.SetActive(true);
        }
    }

    /// <summary>
    /// A row is going: a fresh one replaces it while the board is short, and the removed one plays its clear. The
    /// removed row keeps its slot while it clears, so the replacement stays out of the drawing until it has gone:
    /// laid out meanwhile, it would be one row more than the board shows, below the last.
    /// </summary>
    public void RelayoutMatrix(SceneObject? rowObject)
    {
        var replacement = mGameMgr.GridMatrix.Count <= MAX_VISIBLE_ROWS ? AppendRow() : null;
        if (rowObject == null)
        {
            return;
        }
        replacement?.SetActive(false);
        void Gone() => ShowReplacement(replacement);
        if (AssetLoader.DarkMode)
        {
            PlayDarkModeClearRowVFX(rowObject, Gone);
        }
        else
        {
            PlayLightModeClearRowVFX(rowObject, Gone);
        }
    }

    // Only a row still on the board: a new board or leaving the game may have taken it back meanwhile.
    private void ShowReplacement(SceneObject? row)
    {
        if (row is { IsDestroyed: false } && row.Parent == gameRect?.Content?.GameObject)
        {
            row.SetActive(true);
        }
    }

    /// <summary>Scrolling is on only while the board is longer than a fresh one; off, the view goes back to the top.</summary>
    public void UpdateScrollStateAfterAddRows()
    {
        if (gameRect == null)
        {
            return;
        }
        if (mGameMgr.GameMode == GameMode.Survival)
        {
            gameRect.Vertical = false;
            return;
        }
        bool scroll = mGameMgr.GridMatrix.Count > mGameMgr.InitGridRows;
        if (!scroll)
        {
            BackTop();
        }
        gameRect.Vertical = scroll;
    }

    public void ScrollBottom()
    {
        if (gameRect?.Content is not { } content)
        {
            return;
        }
        content.GameObject.GetComponent<ContentSizeFitter>()?.Rebuild();
        content.GameObject.GetComponent<VerticalLayoutGroup>()?.Rebuild();
        var view = gameRect;
        view.StopMovement();
        Host.Tweens.KillByTarget(view);
        Host.Tweens.To(() => view.VerticalNormalizedPosition, v => view.VerticalNormalizedPosition = v, 0f, SCROLL_BOTTOM_SECONDS, view)
            .SetEase(Easing.DEFAULT);
    }

    public void BackTop()
    {
        if (gameRect != null)
        {
            Host.Tweens.KillByTarget(gameRect);
            gameRect.StopMovement();
            gameRect.VerticalNormalizedPosition = 1;
        }
    }

    private void ClampWhileDragging(Vector2 position)
    {
        if (gameRect is not { IsDragging: true } view)
        {
            return;
        }
        if (position.Y <= 0)
        {
            view.VerticalNormalizedPosition = 0;
        }
        else if (position.Y >= 1)
        {
            view.VerticalNormalizedPosition = 1;
        }
    }

    private SceneObject? AppendRow()
    {
        if (BoardRowPool.TakeRow() is not { } taken || gameRect?.Content == null)
        {
            LogManager.LogError("board row template is missing: ", Res.PREFAB_GRID_ROW);
            return null;
        }
        var (rowObject, row) = taken;
        rowObject.SetParent(gameRect.Content.GameObject);
        rowObject.Transform.LocalPosition = Vector3.Zero;
        rowObject.Transform.LocalScale = Vector3.One;
        row.Reset();
        mGameMgr.AddGridRow(row.row);
        row.InitXY(mGameMgr.GridMatrix.Count - 1);
        rowObject.SetActive(true);
        return rowObject;
    }

    // A tall window leaves room above the fixed-height area: the header sits in the middle of it, not at the top edge.
    private void CentreHeaderAboveArea()
    {
        if (topRectTrans == null || gameRectTrans == null)
        {
            return;
        }
        topRectTrans.AnchoredPosition = mHeaderOriPos;
        Span<Vector3> header = stackalloc Vector3[4];
        Span<Vector3> area = stackalloc Vector3[4];
        topRectTrans.GetWorldCorners(header);
        gameRectTrans.GetWorldCorners(area);
        float gap = header[0].Y - area[2].Y;
        if (gap > 0)
        {
            topRectTrans.AnchoredPosition = mHeaderOriPos - new Vector2(0, gap / 2);
        }
    }

    // The score is centred between the top marker and the play area's top, 10 units up.
    private void PlaceScore()
    {
        if (topBoundFlag == null)
        {
            return;
        }
        switch (mGameMgr.GameType)
        {
            case GameType.Event when bottomBoundFlag != null && eventScoreText != null:
                var score = eventScoreText.Transform;
                score.AnchoredPosition = new Vector2(score.AnchoredPosition.X, CentreY(bottomBoundFlag));
                break;
            case GameType.Normal when normalBottomBoundFlag != null && normalScoreNode != null:
                normalScoreNode.AnchoredPosition = new Vector2(normalScoreNode.AnchoredPosition.X, CentreY(normalBottomBoundFlag));
                break;
        }
    }

    private float CentreY(RectTransform bottom) =>
        MathF.Abs(topBoundFlag!.Position.Y - bottom.Position.Y) / 2 + bottom.AnchoredPosition.Y + 10;
}

using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens;

/// <summary>
/// A long board drawn every frame leaves its rows out of sight undrawn; rows scrolled into view in the middle of a
/// hint, a shake and a clear, and the clear effects of a row just out of sight that reach into view, show exactly
/// what the same board shows when it is drawn for the first time then.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class LongBoardScrollTests
{
    private const int ROWS = 40;
    private const int EFFECT_ROW = 24;
    private const int SPILL_ROW = 19;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rows_scrolled_into_view_mid_effect_show_their_digits_and_states_as_a_board_drawn_afresh(bool dark)
    {
        var (culled, textsBeforeScroll) = Play(dark, drawsEveryFrame: true);
        var (fresh, _) = Play(dark, drawsEveryFrame: false);

        // Unculled, every cell of the board has its digit in the list.
        Assert.True(textsBeforeScroll < ROWS * 9 / 2, $"{textsBeforeScroll} texts drew the long board before the scroll");
        Assert.True(culled.Count(line => line.StartsWith("text", StringComparison.Ordinal)) >= 9 * 10, "the scrolled board shows its digits");
        Assert.Equal(fresh, culled);
    }

    // The board at its top, effects started on a row far below, then scrolled to that row while they play.
    private static (string[] Shown, int TextsBeforeScroll) Play(bool dark, bool drawsEveryFrame)
    {
        using var session = new Session();
        session.Start(dark, [.. Enumerable.Range(0, ROWS).Select(Row)]);
        session.Frames(5, drawsEveryFrame);
        var textsBeforeScroll = drawsEveryFrame ? Texts(session.Ui.BuildDrawList()) : 0;

        var row = session.Board[EFFECT_ROW];
        row[1].HilightTips();
        _ = row[3].Shake();
        row[5].Clear(null);
        row[7].Selected();
        var spill = session.Board[SPILL_ROW];
        spill[2].Clear(null);
        spill[6].Clear(null);
        session.Frames(12, drawsEveryFrame);
        Assert.True(row[1].IsHintState() && row[3].IsShaking && row[7].IsSelected);
        if (dark)
        {
            Assert.NotNull(row[5].GameObject.FindChild("prefab_clear_vfx(Clone)"));
        }

        // The spill row ends 10 units above the viewport, so only what its clears draw beyond it can show.
        var view = session.View.gameRect!;
        var viewport = UiSystem.Bounds(UiSystem.NodeOf(view.Viewport));
        var spillRow = UiSystem.Bounds(UiSystem.NodeOf(spill[0].parentRef!.Transform));
        view.Content!.AnchoredPosition += new Vector2(0, viewport.YMax + 10 - spillRow.Y);
        session.Frames(1, drawsEveryFrame);
        return (Shown(session.Ui, viewport), textsBeforeScroll);
    }

    private static int Texts(DrawList list)
    {
        var count = 0;
        foreach (var c in list.Commands)
        {
            count += c.Kind == DrawKind.Text ? 1 : 0;
        }
        return count;
    }

    private static string Row(int y) => string.Concat(Enumerable.Range(0, 9).Select(x => (char)('1' + (x + y) % 9)));

    // What the frame's list draws inside the board's viewport: quads by corners and colour, texts by place, colour and digit.
    private static string[] Shown(UiSystem ui, RectF viewport)
    {
        var shown = new List<string>();
        foreach (var c in ui.BuildDrawList().Commands)
        {
            if (c.Kind == DrawKind.Text && viewport.Contains(Vector2.Transform(Vector2.Zero, c.Matrix)))
            {
                shown.Add(FormattableString.Invariant($"text {c.Matrix} {c.Color} {c.Text!.Content}"));
            }
            else if (c.Kind == DrawKind.Quad && Reaches(c, viewport))
            {
                shown.Add(FormattableString.Invariant($"quad {c.P0:F2} {c.P2:F2} {c.Color} {c.Texture?.Width}"));
            }
        }
        return [.. shown];
    }

    private static bool Reaches(in DrawCommand c, RectF viewport) =>
        new DrawnArea(Vector2.Min(Vector2.Min(c.P0, c.P1), Vector2.Min(c.P2, c.P3)), Vector2.Max(Vector2.Max(c.P0, c.P1), Vector2.Max(c.P2, c.P3)))
            .Reaches(viewport, 0);

    private sealed class Session : BoardTestBase
    {
        public new UiSystem Ui => base.Ui;

        public new Brennix.UI.CoreGameView View => base.View;

        public List<List<NumGrid>> Board => Game.GridMatrix;

        public void Start(bool dark, string[] rows)
        {
            StartRun(dark);
            SetBoard(rows);
            View.UpdateScrollStateAfterAddRows();
            View.BackTop();
        }

        public void Frames(int count, bool draws)
        {
            for (var i = 0; i < count; i++)
            {
                Host.RunFrame();
                if (draws)
                {
                    Ui.BuildDrawList();
                }
            }
        }
    }
}

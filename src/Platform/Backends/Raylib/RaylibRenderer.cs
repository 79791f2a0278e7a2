using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using UiColor = Ninefold.Platform.UI.Color;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Submits a frame's draw list: quads into the <see cref="QuadBatch"/> (consecutive quads of one texture share a draw
/// call), text runs glyph by glyph from the font atlases, clip rects as scissor areas. Quads entirely outside
/// the scissor area (the window, or a clip rect within it) are skipped; in a pillarboxed window nothing is drawn over the bars.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly RaylibTextures mTextures = new();
    private readonly RaylibFonts mFonts;
    private readonly QuadBatch mBatch = new();
    private CanvasMapping mMap;
    private uint mWhite;
    private Vector2 mScissorMin;
    private Vector2 mScissorMax;

    public RaylibRenderer(ILog log) => mFonts = new RaylibFonts(log);

    /// <summary>Quads submitted by the last frame, for the benchmark and logs.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Of those, the glyphs of texts.</summary>
    public int GlyphCount { get; private set; }

    /// <summary>Draw calls of the last frame (a texture change or a clip change starts a new one).</summary>
    public int DrawCalls => mBatch.DrawCalls;

    /// <summary>
    /// Uploads one decoded page the package prefetched, so that no screen uploads it in the frame that first draws it;
    /// once none is waiting, makes one glyph atlas ahead.
    /// </summary>
    public void UploadAhead(AssetPackage assets)
    {
        if (assets.TakePageToUpload() is { } page)
        {
            mTextures.Id(page);
            return;
        }
        mFonts.BuildAhead();
    }

    public void Draw(UiSystem ui)
    {
        var list = ui.BuildDrawList();
        mMap = ui.Mapping;
        mWhite = Rlgl.GetTextureIdDefault();
        QuadCount = 0;
        GlyphCount = 0;
        mBatch.ResetCounters();
        Rlgl.DrawRenderBatchActive();
        ClearBackground(ToRaylib(ui.BackgroundColor));
        Rlgl.DisableBackfaceCulling();
        var canvasArea = new RectF(Vector2.Zero, mMap.CanvasSize);
        var scissor = -2;
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Clip != scissor)
            {
                scissor = c.Clip;
                mBatch.Flush();
                SetScissor(c.Clip >= 0 ? UiIntersect(list.Clips[c.Clip], canvasArea) : canvasArea);
            }
            if (c.Kind == DrawKind.Quad)
            {
                Quad(c.Texture == null ? mWhite : mTextures.Id(c.Texture), c.P0, c.P1, c.P2, c.P3, c.UvMin, c.UvMax, c.Color.ToRgba32());
            }
            else if (c.Text != null)
            {
                DrawText(c.Text, c.Matrix, c.Color);
            }
        }
        mBatch.Flush();
        mBatch.Rewind();
        EndScissorMode();
    }

    public void Dispose()
    {
        mBatch.Dispose();
        mFonts.Dispose();
        mTextures.Dispose();
    }

    private void SetScissor(RectF canvasRect)
    {
        var topLeft = mMap.CanvasToScreen(new Vector2(canvasRect.X, canvasRect.YMax));
        var size = canvasRect.Size * mMap.Scale;
        var x = (int)MathF.Floor(topLeft.X);
        var y = (int)MathF.Floor(topLeft.Y);
        var w = (int)MathF.Ceiling(size.X);
        var h = (int)MathF.Ceiling(size.Y);
        mScissorMin = new Vector2(x, y);
        mScissorMax = new Vector2(x + w, y + h);
        BeginScissorMode(x, y, w, h);
    }

    private unsafe void DrawText(Text text, in Matrix3x2 matrix, UiColor color)
    {
        var layout = text.CurrentLayout;
        if (layout.GlyphCount == 0)
        {
            return;
        }
        var matrixScale = MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12);
        var atlas = mFonts.Get(text.Font, text.FontSize * mMap.Scale * matrixScale);
        var font = atlas.Font;
        var k = text.FontSize / atlas.BasePixels;
        var pad = font.GlyphPadding;
        var texSize = new Vector2(font.Texture.Width, font.Texture.Height);
        var fallback = atlas.IndexOf('?');
        var rgba = color.ToRgba32();
        var quadsBefore = QuadCount;
        foreach (var g in layout.Glyphs)
        {
            var index = atlas.IndexOf(g.Codepoint);
            if (index < 0)
            {
                index = fallback;
                if (index < 0)
                {
                    continue;
                }
            }
            var rec = font.Recs[index];
            var info = font.Glyphs[index];
            var w = (rec.Width + 2 * pad) * k;
            var h = (rec.Height + 2 * pad) * k;
            var x = g.X + (info.OffsetX - pad) * k;
            var top = g.LineTop - (info.OffsetY - pad) * k;
            var p0 = Vector2.Transform(new Vector2(x, top - h), matrix);
            var p1 = Vector2.Transform(new Vector2(x, top), matrix);
            var p2 = Vector2.Transform(new Vector2(x + w, top), matrix);
            var p3 = Vector2.Transform(new Vector2(x + w, top - h), matrix);
            var uvMin = new Vector2(rec.X - pad, rec.Y - pad) / texSize;
            var uvMax = new Vector2(rec.X + rec.Width + pad, rec.Y + rec.Height + pad) / texSize;
            Quad(font.Texture.Id, p0, p1, p2, p3, uvMin, uvMax, rgba);
        }
        GlyphCount += QuadCount - quadsBefore;
    }

    /// <summary>One quad, corners given in canvas space (lower-left, upper-left, upper-right, lower-right).</summary>
    private void Quad(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uvMin, Vector2 uvMax, uint rgba)
    {
        var s0 = mMap.CanvasToScreen(p0);
        var s1 = mMap.CanvasToScreen(p1);
        var s2 = mMap.CanvasToScreen(p2);
        var s3 = mMap.CanvasToScreen(p3);
        var min = Vector2.Min(Vector2.Min(s0, s1), Vector2.Min(s2, s3));
        var max = Vector2.Max(Vector2.Max(s0, s1), Vector2.Max(s2, s3));
        if (max.X < mScissorMin.X || max.Y < mScissorMin.Y || min.X > mScissorMax.X || min.Y > mScissorMax.Y)
        {
            return;
        }
        QuadCount++;
        mBatch.Add(texture, s1, s0, s3, s2, min, max, uvMin, uvMax, rgba);
    }

    private static RectF UiIntersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax));
        return new RectF(min, Vector2.Max(Vector2.Zero, max - min));
    }

    private static Raylib_cs.Color ToRaylib(UiColor c)
    {
        var rgba = c.ToRgba32();
        return new Raylib_cs.Color((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }
}

/*
 * Maps a box onto a 100 by 100 grid and paints one pictogram there, so the cases use the same
 * plain numbers whatever size the box has. Draw moves and scales the canvas, opens a layer, runs
 * the case for the icon and then closes both in reverse order. Solid and stroked parts use the
 * given colour; holes are made by erasing, so they must follow the parts they cut. Polyline builds
 * the straight-edged outlines, which a case closes when it needs a filled shape.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>Draws each <see cref="Icon"/> in one colour inside a square box, designed on a 100-unit grid.</summary>
internal static class Icons
{
    /// <summary>
    /// In grid units, so it grows with the box: a box 64 wide gives 9 * 0.64 = 5.76 canvas units.
    /// </summary>
    private const float LINE = 9;

    public static void Draw(SKCanvas canvas, Icon icon, SKColor color, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        // One scale serves both axes and comes from the width. The box's height is not read, so a
        // box that is not square still gets an undistorted icon, aligned to its top left.
        canvas.Scale(box.Width / 100f);
        // A layer of its own, so the cut-outs (gear hole, bulb shine) never cut the button below.
        canvas.SaveLayer();
        using var fill = Shapes.Fill(color);
        using var line = Shapes.Stroke(color, LINE);
        // Clear makes what it covers transparent and ignores the paint's colour; inside the layer
        // that leaves a see-through hole.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // There is no default case: a value without one paints nothing, and the two restores at
        // the end still run.
        switch (icon)
        {
            case Icon.Add:
                canvas.DrawLine(50, 24, 50, 76, line);
                canvas.DrawLine(24, 50, 76, 50, line);
                break;
            case Icon.Close:
                canvas.DrawLine(30, 30, 70, 70, line);
                canvas.DrawLine(70, 30, 30, 70, line);
                break;
            case Icon.Check:
                using (var path = Polyline((26, 52), (43, 68), (74, 34)))
                {
                    canvas.DrawPath(path, line);
                }
                break;
            case Icon.Back:
                canvas.DrawLine(28, 50, 76, 50, line);
                using (var path = Polyline((48, 28), (26, 50), (48, 72)))
                {
                    canvas.DrawPath(path, line);
                }
                break;
            case Icon.Undo:
                using (var path = new SKPathBuilder())
                {
                    path.MoveTo(32, 36);
                    path.LineTo(58, 36);
                    // The arc's oval is centred on (59, 57) with radius 21. It starts at the top
                    // (270 degrees) and sweeps 180 clockwise to the bottom at (59, 78); false
                    // joins it to the line before instead of starting a new contour.
                    path.ArcTo(new SKRect(38, 36, 80, 78), 270, 180, false);
                    path.LineTo(36, 78);
                    canvas.DrawPath(path, line);
                }
                using (var head = Polyline((44, 22), (29, 36), (44, 50)))
                {
                    canvas.DrawPath(head, line);
                }
                break;
            case Icon.Hint:
                canvas.DrawCircle(50, 40, 25, fill);
                using (var neck = Polyline((36, 52), (64, 52), (60, 68), (40, 68)))
                {
                    neck.Close();
                    canvas.DrawPath(neck, fill);
                }
                canvas.DrawLine(41, 77, 59, 77, line);
                canvas.DrawLine(45, 87, 55, 87, line);
                using (var shine = Shapes.Stroke(SKColors.White, 5))
                {
                    // Clear overrides the white, so the shine is a cut in the bulb rather than a
                    // painted highlight.
                    shine.BlendMode = SKBlendMode.Clear;
                    canvas.DrawArc(new SKRect(35, 25, 65, 55), 200, 70, false, shine);
                }
                break;
            case Icon.Pause:
                canvas.DrawRoundRect(new SKRect(30, 26, 44, 74), 5, 5, fill);
                canvas.DrawRoundRect(new SKRect(56, 26, 70, 74), 5, 5, fill);
                break;
            case Icon.Play:
                using (var path = Polyline((38, 28), (74, 50), (38, 72)))
                {
                    path.Close();
                    canvas.DrawPath(path, fill);
                    // Stroking the same outline in the same colour grows the triangle by 4 units
                    // on each side.
                    canvas.DrawPath(path, Shapes.Stroke(color, 8));
                }
                break;
            case Icon.Home:
                using (var roof = Polyline((20, 50), (50, 24), (80, 50)))
                {
                    canvas.DrawPath(roof, line);
                }
                // The walls start at y 46, under the roof's stroke, so no gap opens below the
                // eaves: the roof line passes x 30 at about 41.3 and the stroke reaches some 6
                // units further down.
                using (var body = Polyline((30, 46), (30, 78), (70, 78), (70, 46)))
                {
                    canvas.DrawPath(body, line);
                }
                canvas.DrawRoundRect(new SKRect(44, 58, 56, 78), 3, 3, fill);
                break;
            case Icon.Settings:
                for (var i = 0; i < 8; i++)
                {
                    canvas.Save();
                    // Each tooth is the top one turned in steps of 45 degrees; restoring after
                    // each keeps the turns from adding up.
                    canvas.RotateDegrees(i * 45, 50, 50);
                    canvas.DrawRoundRect(new SKRect(42, 14, 58, 34), 4, 4, fill);
                    canvas.Restore();
                }
                canvas.DrawCircle(50, 50, 27, fill);
                // Comes last, because the disc would fill the hole again.
                canvas.DrawCircle(50, 50, 11, clear);
                break;
            case Icon.Sound:
                using (var speaker = Polyline((20, 40), (34, 40), (52, 24), (52, 76), (34, 60), (20, 60)))
                {
                    speaker.Close();
                    canvas.DrawPath(speaker, fill);
                    canvas.DrawPath(speaker, Shapes.Stroke(color, 4));
                }
                using (var wave = Shapes.Stroke(color, 7))
                {
                    canvas.DrawArc(new SKRect(48, 36, 72, 64), -55, 110, false, wave);
                    canvas.DrawArc(new SKRect(50, 24, 86, 76), -55, 110, false, wave);
                }
                break;
            case Icon.Music:
                canvas.DrawOval(new SKPoint(35, 72), new SKSize(12, 9), fill);
                canvas.DrawOval(new SKPoint(69, 64), new SKSize(12, 9), fill);
                using (var stems = Shapes.Stroke(color, 7))
                {
                    canvas.DrawLine(44, 72, 44, 30, stems);
                    canvas.DrawLine(78, 64, 78, 22, stems);
                }
                using (var beam = Polyline((44, 24), (78, 16), (78, 30), (44, 38)))
                {
                    beam.Close();
                    canvas.DrawPath(beam, fill);
                }
                break;
            case Icon.Vibration:
                canvas.DrawRoundRect(new SKRect(36, 22, 64, 78), 7, 7, Shapes.Stroke(color, 7));
                canvas.DrawLine(46, 68, 54, 68, Shapes.Stroke(color, 5));
                using (var zig = Shapes.Stroke(color, 5))
                {
                    using var left = Polyline((26, 34), (20, 42), (26, 50), (20, 58), (26, 66));
                    // The right zigzag mirrors the left around x 50: 26 becomes 74 and 20 becomes
                    // 80.
                    using var right = Polyline((74, 34), (80, 42), (74, 50), (80, 58), (74, 66));
                    canvas.DrawPath(left, zig);
                    canvas.DrawPath(right, zig);
                }
                break;
            case Icon.Swap:
                canvas.DrawLine(24, 36, 72, 36, line);
                // The lower arrow is the upper one turned half round about (50, 50): x and y each
                // become 100 minus their value, so the tip at (76, 36) maps to (24, 64).
                canvas.DrawLine(76, 64, 28, 64, line);
                using (var a = Polyline((60, 22), (76, 36), (60, 50)))
                {
                    canvas.DrawPath(a, line);
                }
                using (var b = Polyline((40, 50), (24, 64), (40, 78)))
                {
                    canvas.DrawPath(b, line);
                }
                break;
            case Icon.Bomb:
                canvas.DrawCircle(46, 58, 26, fill);
                canvas.Save();
                // Tilts the neck to the upper right around a point just outside the body's rim
                // (27.2 from its centre, with a radius of 26). The restore below returns the fuse
                // and spark to the upright grid.
                canvas.RotateDegrees(45, 62, 36);
                canvas.DrawRoundRect(new SKRect(54, 26, 70, 40), 3, 3, fill);
                canvas.Restore();
                using (var fuse = Shapes.Stroke(color, 5))
                {
                    using var path = new SKPathBuilder();
                    path.MoveTo(66, 30);
                    path.QuadTo(74, 16, 84, 20);
                    canvas.DrawPath(path, fuse);
                }
                using (var spark = Shapes.Star(new SKPoint(86, 18), 10, 4, 4))
                {
                    canvas.DrawPath(spark, fill);
                }
                using (var shine = Shapes.Stroke(SKColors.White, 5))
                {
                    shine.BlendMode = SKBlendMode.Clear;
                    canvas.DrawArc(new SKRect(30, 42, 62, 74), 200, 60, false, shine);
                }
                break;
            case Icon.Video:
                canvas.DrawRoundRect(new SKRect(16, 30, 64, 70), 9, 9, fill);
                using (var lens = Polyline((68, 46), (86, 34), (86, 66), (68, 54)))
                {
                    lens.Close();
                    canvas.DrawPath(lens, fill);
                    canvas.DrawPath(lens, Shapes.Stroke(color, 4));
                }
                using (var play = Polyline((34, 40), (48, 50), (34, 60)))
                {
                    play.Close();
                    canvas.DrawPath(play, clear);
                }
                break;
            case Icon.Calendar:
                canvas.DrawRoundRect(new SKRect(20, 26, 80, 80), 9, 9, Shapes.Stroke(color, 7));
                canvas.DrawRect(new SKRect(20, 26, 80, 42), fill);
                canvas.DrawLine(36, 18, 36, 30, line);
                canvas.DrawLine(64, 18, 64, 30, line);
                for (var i = 0; i < 6; i++)
                {
                    // Integer division gives the row and the remainder the column: i = 4 is column
                    // 1, row 1, the dot at (50, 68).
                    canvas.DrawCircle(34 + i % 3 * 16, 54 + i / 3 * 14, 4, fill);
                }
                break;
        }
        // The first restore merges the layer into the canvas, the second drops the move and scale.
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>
    /// Returns an open path that the caller disposes. At least one point is required, as points[0]
    /// is read without a check.
    /// </summary>
    private static SKPathBuilder Polyline(params (float X, float Y)[] points)
    {
        var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            path.LineTo(x, y);
        }
        return path;
    }
}

using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>A textured (or, without texture, plain) quad.</summary>
    Quad,

    /// <summary>The glyphs of a text's layout.</summary>
    Text,
}

/// <summary>
/// One command of a frame's canvas, in canvas space (units, y up). A quad's corners are lower-left,
/// upper-left, upper-right, lower-right; its texture coordinates span <see cref="UvMin"/> (top-left, y down)
/// to <see cref="UvMax"/>. A text command carries the text and the matrix from its local space to the canvas.
/// </summary>
public struct DrawCommand
{
    /// <summary>Quad or text.</summary>
    public DrawKind Kind;

    /// <summary>The quad's texture; null draws the plain colour.</summary>
    public Texture? Texture;

    /// <summary>Lower-left corner.</summary>
    public Vector2 P0;

    /// <summary>Upper-left corner.</summary>
    public Vector2 P1;

    /// <summary>Upper-right corner.</summary>
    public Vector2 P2;

    /// <summary>Lower-right corner.</summary>
    public Vector2 P3;

    /// <summary>Texture coordinate of the upper-left corner.</summary>
    public Vector2 UvMin;

    /// <summary>Texture coordinate of the lower-right corner.</summary>
    public Vector2 UvMax;

    /// <summary>Tint with the groups' alpha applied.</summary>
    public Color Color;

    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1 for none.</summary>
    public int Clip;

    /// <summary>The text of a text command.</summary>
    public Text? Text;

    /// <summary>The text's local-to-canvas matrix.</summary>
    public Matrix3x2 Matrix;
}

/// <summary>The commands of one frame in drawing order, and the clip rects they refer to; storage is reused across frames.</summary>
public sealed class DrawList
{
    private DrawCommand[] mCommands = new DrawCommand[256];
    private readonly List<RectF> mClips = [];

    /// <summary>Commands in drawing order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => mCommands.AsSpan(0, Count);

    /// <summary>Number of commands.</summary>
    public int Count { get; private set; }

    /// <summary>Clip rects in canvas space.</summary>
    public IReadOnlyList<RectF> Clips => mClips;

    /// <summary>Empties the list for a new frame.</summary>
    public void Clear()
    {
        Count = 0;
        mClips.Clear();
    }

    /// <summary>Adds a clip rect and gives its index.</summary>
    public int AddClip(RectF rect)
    {
        mClips.Add(rect);
        return mClips.Count - 1;
    }

    /// <summary>Adds a quad given in local space, transformed to the canvas.</summary>
    public void AddQuad(Texture? texture, in Matrix3x2 toCanvas, RectF local, Vector2 uvMin, Vector2 uvMax, Color color, int clip)
    {
        ref var c = ref Next();
        c.Kind = DrawKind.Quad;
        c.Texture = texture;
        c.P0 = Vector2.Transform(local.Min, toCanvas);
        c.P1 = Vector2.Transform(new Vector2(local.X, local.YMax), toCanvas);
        c.P2 = Vector2.Transform(new Vector2(local.XMax, local.YMax), toCanvas);
        c.P3 = Vector2.Transform(new Vector2(local.XMax, local.Y), toCanvas);
        c.UvMin = uvMin;
        c.UvMax = uvMax;
        c.Color = color;
        c.Clip = clip;
        c.Text = null;
    }

    /// <summary>Adds a text run.</summary>
    public void AddText(Text text, in Matrix3x2 toCanvas, Color color, int clip)
    {
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Texture = null;
        c.Text = text;
        c.Matrix = toCanvas;
        c.Color = color;
        c.Clip = clip;
    }

    private ref DrawCommand Next()
    {
        if (Count == mCommands.Length)
        {
            Array.Resize(ref mCommands, Count * 2);
        }
        return ref mCommands[Count++];
    }
}

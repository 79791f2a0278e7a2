using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Quads gathered into one vertex buffer of our own and drawn with raylib's default shader: one upload per flush and
/// one draw call per run of one texture, as <see cref="QuadRuns"/> sorts them, so rows of sprites and texts do not
/// cost a draw call per texture change. Vertex order, triangle split and colours are those of raylib's own batch,
/// so the pixels come out the same; the depth test is off in 2D, so every quad sits at one depth.
/// Flush before changing GL state (scissor) and at the end of the frame.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int MAX_QUADS = 8192;
    private const int MAX_RUNS = 1024;

    private const float DEPTH = -0.5f;

    private readonly Vertex[] mStaged = new Vertex[MAX_QUADS * 4];
    private readonly Vertex[] mVertices = new Vertex[MAX_QUADS * 4];
    private readonly QuadRuns mRuns = new(MAX_QUADS, MAX_RUNS);
    private readonly int[] mRunFirst = new int[MAX_RUNS];
    private readonly int[] mRunFilled = new int[MAX_RUNS];
    private readonly uint mVao;
    private readonly uint mVbo;
    private readonly uint mEbo;
    private readonly uint mShader;
    private readonly int mMvpLocation;
    private readonly int mSamplerLocation;
    private readonly int mTintLocation;
    private int mFlushedQuads;

    public QuadBatch()
    {
        mShader = Rlgl.GetShaderIdDefault();
        var locations = Rlgl.GetShaderLocsDefault();
        mMvpLocation = locations[(int)ShaderLocationIndex.MatrixMvp];
        mSamplerLocation = locations[(int)ShaderLocationIndex.MapDiffuse];
        mTintLocation = locations[(int)ShaderLocationIndex.ColorDiffuse];
        mVao = Rlgl.LoadVertexArray();
        if (mVao == 0 || !Rlgl.EnableVertexArray(mVao))
        {
            throw new InvalidOperationException("the GL context has no vertex arrays; the quad batch needs OpenGL 3.3");
        }
        mVbo = Rlgl.LoadVertexBuffer(null, mVertices.Length * sizeof(Vertex), true);
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 3, Rlgl.FLOAT, false, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.X)));
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.U)));
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.Rgba)));
        var indices = new ushort[MAX_QUADS * 6];
        for (var q = 0; q < MAX_QUADS; q++)
        {
            var v = q * 4;
            var at = q * 6;
            indices[at] = (ushort)v;
            indices[at + 1] = (ushort)(v + 1);
            indices[at + 2] = (ushort)(v + 2);
            indices[at + 3] = (ushort)v;
            indices[at + 4] = (ushort)(v + 2);
            indices[at + 5] = (ushort)(v + 3);
        }
        fixed (ushort* data = indices)
        {
            mEbo = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draw calls made since the last <see cref="ResetCounters"/>.</summary>
    public int DrawCalls { get; private set; }

    public void ResetCounters() => DrawCalls = 0;

    /// <summary>
    /// Adds a quad in screen pixels: corners upper-left, lower-left, lower-right, upper-right, their bounds
    /// <paramref name="min"/> to <paramref name="max"/>, texture coordinates from <paramref name="uvMin"/>
    /// (upper-left) to <paramref name="uvMax"/>, colour as RGBA bytes.
    /// </summary>
    public void Add(uint texture, Vector2 upperLeft, Vector2 lowerLeft, Vector2 lowerRight, Vector2 upperRight, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint rgba)
    {
        if (mRuns.IsFull || mFlushedQuads + mRuns.QuadCount == MAX_QUADS)
        {
            Flush();
        }
        if (mFlushedQuads == MAX_QUADS)
        {
            mFlushedQuads = 0;
        }
        var v = mStaged.AsSpan(mRuns.QuadCount * 4, 4);
        mRuns.Place(texture, min, max);
        v[0] = new Vertex(upperLeft, uvMin.X, uvMin.Y, rgba);
        v[1] = new Vertex(lowerLeft, uvMin.X, uvMax.Y, rgba);
        v[2] = new Vertex(lowerRight, uvMax.X, uvMax.Y, rgba);
        v[3] = new Vertex(upperRight, uvMax.X, uvMin.Y, rgba);
    }

    /// <summary>Uploads the quads added since the last flush, run by run, and draws them, one call per run.</summary>
    public void Flush()
    {
        var runs = mRuns.RunCount;
        if (runs == 0)
        {
            return;
        }
        var next = mFlushedQuads;
        for (var r = 0; r < runs; r++)
        {
            mRunFirst[r] = next;
            mRunFilled[r] = 0;
            next += mRuns.Count(r);
        }
        var quads = mRuns.QuadCount;
        for (var q = 0; q < quads; q++)
        {
            var r = mRuns.RunOf(q);
            mStaged.AsSpan(q * 4, 4).CopyTo(mVertices.AsSpan((mRunFirst[r] + mRunFilled[r]++) * 4, 4));
        }
        fixed (Vertex* data = &mVertices[mFlushedQuads * 4])
        {
            Rlgl.UpdateVertexBuffer(mVbo, data, quads * 4 * sizeof(Vertex), mFlushedQuads * 4 * sizeof(Vertex));
        }
        Rlgl.EnableShader(mShader);
        Rlgl.SetUniformMatrix(mMvpLocation, Matrix4x4.Multiply(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview()));
        // The uniforms raylib's batch sets: no tint, texture unit 0.
        var tint = Vector4.One;
        Rlgl.SetUniform(mTintLocation, &tint, (int)ShaderUniformDataType.Vec4, 1);
        var unit = 0;
        Rlgl.SetUniform(mSamplerLocation, &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(mVao);
        Rlgl.ActiveTextureSlot(0);
        for (var r = 0; r < runs; r++)
        {
            Rlgl.EnableTexture(mRuns.Texture(r));
            Rlgl.DrawVertexArrayElements(mRunFirst[r] * 6, mRuns.Count(r) * 6, null);
        }
        DrawCalls += runs;
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        mRuns.Clear();
        mFlushedQuads += quads;
    }

    /// <summary>Starts the next frame at the front of the buffer; call after the last frame's flush.</summary>
    public void Rewind() => mFlushedQuads = 0;

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(mVao);
        Rlgl.UnloadVertexBuffer(mVbo);
        Rlgl.UnloadVertexBuffer(mEbo);
    }

    private static void Attribute(int location, int size, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Vertex(Vector2 position, float u, float v, uint rgba)
    {
        public readonly float X = position.X;
        public readonly float Y = position.Y;
        public readonly float Z = DEPTH;
        public readonly float U = u;
        public readonly float V = v;
        public readonly uint Rgba = rgba;
    }
}

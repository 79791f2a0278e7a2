using Raylib_cs;
using static Raylib_cs.Raylib;
using PlatformTexture = Ninefold.Platform.Assets.Texture;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>Uploads textures to the GPU on first draw and keeps the handle on the texture; pixels that can be read again are dropped then.</summary>
internal sealed class RaylibTextures : IDisposable
{
    private readonly List<Texture2D> mUploaded = [];

    /// <summary>The GPU id of a texture, uploading its pixels the first time.</summary>
    public unsafe uint Id(PlatformTexture texture)
    {
        if (texture.BackendHandle is Handle handle)
        {
            return handle.Texture.Id;
        }
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureFilter(gpu, TextureFilter.Bilinear);
        texture.BackendHandle = new Handle(gpu);
        texture.ReleasePixels();
        mUploaded.Add(gpu);
        return gpu.Id;
    }

    public void Dispose()
    {
        foreach (var t in mUploaded)
        {
            UnloadTexture(t);
        }
        mUploaded.Clear();
    }

    private sealed record Handle(Texture2D Texture);
}

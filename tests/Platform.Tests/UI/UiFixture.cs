using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

/// <summary>A headless host with one root canvas; the window is 1080x1920 so one pixel is one canvas unit.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(double frameSeconds = 1.0 / 60)
    {
        T = new TestHost(frameSeconds);
        Ui = UiSystem.Of(T.Host);
        Ui.DefaultFont = Font.Fixed("test", 0.5f);
        Canvas = T.Host.Scene.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public TestHost T { get; }

    public UiSystem Ui { get; }

    public SceneObject Canvas { get; }

    /// <summary>An object whose rect is centred at a canvas point (anchored at the parent's lower-left corner).</summary>
    public SceneObject Box(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var obj = T.Host.Scene.CreateObject(name, parent ?? Canvas);
        obj.Transform.AnchorMin = obj.Transform.AnchorMax = Vector2.Zero;
        obj.Transform.SizeDelta = new Vector2(w, h);
        obj.Transform.AnchoredPosition = new Vector2(x, y);
        return obj;
    }

    public Image ImageBox(string name, float x, float y, float w, float h, SceneObject? parent = null) =>
        Box(name, x, y, w, h, parent).AddComponent<Image>();

    /// <summary>A canvas point as the window pixel the scripted input takes.</summary>
    public Vector2 Screen(float x, float y) => Ui.Mapping.CanvasToScreen(new Vector2(x, y));

    /// <summary>Press and release at a canvas point, one frame each.</summary>
    public void Tap(float x, float y)
    {
        T.Input.PointerDown(Screen(x, y));
        T.Input.PointerUp(Screen(x, y));
        T.Host.RunFrames(2);
    }

    /// <summary>Drags from one canvas point to another over <paramref name="frames"/> frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        T.Input.PointerDown(Screen(from.X, from.Y));
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            T.Input.PointerMove(Screen(p.X, p.Y));
        }
        T.Input.PointerUp(Screen(to.X, to.Y));
        T.Host.RunFrames(frames + 2);
    }

    public void Dispose() => T.Dispose();
}

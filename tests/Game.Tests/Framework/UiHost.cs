using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Framework;

/// <summary>A headless host with one root canvas; the window is 1080x1920 so a pixel is a canvas unit.</summary>
internal sealed class UiHost : IDisposable
{
    public UiHost()
    {
        Ui = UiSystem.Of(T.Host);
        Ui.DefaultFont = Font.Fixed("test", 0.5f);
        Canvas = T.Host.Scene.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public TestHost T { get; } = new();

    public UiSystem Ui { get; }

    public SceneObject Canvas { get; }

    /// <summary>An image whose rect is centred at a canvas point.</summary>
    public Image ImageAt(string name, float x, float y, float w = 100, float h = 100, SceneObject? parent = null)
    {
        var obj = T.Host.Scene.CreateObject(name, parent ?? Canvas);
        obj.Transform.AnchorMin = obj.Transform.AnchorMax = Vector2.Zero;
        obj.Transform.SizeDelta = new Vector2(w, h);
        obj.Transform.AnchoredPosition = new Vector2(x, y);
        return obj.AddComponent<Image>();
    }

    public TComponent Add<TComponent>(string name, SceneObject? parent = null) where TComponent : Component, new() =>
        T.Host.Scene.CreateObject(name, parent ?? Canvas).AddComponent<TComponent>();

    public Vector2 Screen(float x, float y) => Ui.Mapping.CanvasToScreen(new Vector2(x, y));

    /// <summary>Press and release at a canvas point, one frame each.</summary>
    public void Tap(float x, float y)
    {
        T.Input.PointerDown(Screen(x, y));
        T.Input.PointerUp(Screen(x, y));
        T.Host.RunFrames(2);
    }

    public void Dispose() => T.Dispose();
}

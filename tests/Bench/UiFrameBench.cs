/*
 * Times a frame together with the draw list built after it. Setup creates one canvas of images,
 * labels some of them, and runs three frames so that first-time work on new objects stays out of
 * the measurement. The benchmark itself changes no object, so the content stays as Setup left it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ninefold.Platform.Tests;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.UI;

namespace Ninefold.Bench;

/// <summary>One frame of a canvas with 500 images and 150 texts: the frame's systems, then building the draw list.</summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private TestHost mTest = null!;
    private GameHost mHost = null!;
    private UiSystem mUi = null!;

    [GlobalSetup]
    public void Setup()
    {
        mTest = new TestHost();
        mHost = mTest.Host;
        mUi = UiSystem.Of(mHost);
        mUi.DefaultFont = FontLibrary.ForLanguage("en", mHost.Log);
        var canvas = mHost.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 500; i++)
        {
            var obj = mHost.Scene.CreateObject("Image", canvas);
            // Integer division lays the images out 20 to a row: i = 45 is column 5 of row 2, at
            // (-250, -760).
            obj.Transform.AnchoredPosition = new Vector2(i % 20 * 50 - 500, i / 20 * 70 - 900);
            obj.Transform.SizeDelta = new Vector2(48, 48);
            var image = obj.AddComponent<Image>();
            image.Type = i % 2 == 0 ? ImageType.Sliced : ImageType.Simple;
            if (i < 150)
            {
                var label = mHost.Scene.CreateObject("Label", obj);
                label.Transform.Stretch();
                var text = label.AddComponent<Text>();
                text.Content = "Score " + i;
                text.FontSize = 30;
            }
        }
        mHost.RunFrames(3);
    }

    [Benchmark]
    public int Frame()
    {
        mHost.RunFrame();
        // Returning the count gives BenchmarkDotNet a result to consume, so the work cannot be
        // optimised away.
        return mUi.BuildDrawList().Count;
    }

    [GlobalCleanup]
    public void Cleanup() => mTest.Dispose();
}

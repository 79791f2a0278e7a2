/*
 * Sets up what the tween tests share: a runner that writes its messages to a list, and tweens on
 * the fixture's own value or on separate boxes. Owner is a target whose destroyed flag a test can
 * flip.
 */
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Tests.Tween;

/// <summary>A runner with a captured log and a settable property to animate.</summary>
internal sealed class TweenFixture
{
    public TweenFixture()
    {
        Runner = new TweenRunner(Log.Add);
    }

    public TweenRunner Runner { get; }

    public List<string> Log { get; } = [];

    public float Value { get; set; }

    /// <summary>
    /// Counts writes made by tweens from ValueTo only; assigning Value directly or moving a Box
    /// leaves it unchanged, so an equal count proves the tween stayed silent.
    /// </summary>
    public int SetCount { get; private set; }

    public Tweener ValueTo(float end, float duration, object? target = null) =>
        Runner.To(() => Value, v => { Value = v; SetCount++; }, end, duration, target);

    public Tweener BoxTo(Box box, float end, float duration, object? target = null) =>
        Runner.To(() => box.Value, v => box.Value = v, end, duration, target);

    public void Steps(int count, float delta)
    {
        for (int i = 0; i < count; i++)
        {
            Runner.Step(delta);
        }
    }
}

internal sealed class Box
{
    public float Value { get; set; }
}

internal sealed class Owner : IDestroyable
{
    public bool IsDestroyed { get; set; }
}

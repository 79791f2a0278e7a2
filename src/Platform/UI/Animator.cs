using System.Numerics;
using System.Reactive.Subjects;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Plays named clips on its object. <see cref="Play"/> starts a clip from its beginning (replacing the one
/// playing); each frame the clip is sampled at its time; at its end a non-looping clip is applied at its last
/// keys, stops, and <see cref="Completed"/> emits its name.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> mClips = new(StringComparer.Ordinal);
    private readonly Subject<string> mCompleted = new();

    /// <summary>The clip playing, or null.</summary>
    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>True while a clip plays.</summary>
    public bool IsPlaying => Current != null;

    /// <summary>Playback speed multiplier.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Emits a clip's name when it plays to its end.</summary>
    public IObservable<string> Completed => mCompleted;

    /// <summary>Adds (or replaces) a clip under its name.</summary>
    public Animator AddClip(AnimationClip clip)
    {
        mClips[clip.Name] = clip;
        return this;
    }

    /// <summary>True when a clip of that name exists.</summary>
    public bool HasClip(string name) => mClips.ContainsKey(name);

    /// <summary>Starts the named clip from its beginning and applies its first keys now; an unknown name is logged and ignored.</summary>
    public void Play(string name)
    {
        if (!mClips.TryGetValue(name, out var clip))
        {
            GameObject.Scene.Host.Log.Warn($"animator on {GameObject.Name}: no clip '{name}'");
            return;
        }
        Current = clip;
        Time = 0;
        Sample(clip, 0);
    }

    /// <summary>Stops without applying anything further.</summary>
    public void Stop() => Current = null;

    /// <summary>Applies a clip at a time, for tests and tools.</summary>
    public void Sample(AnimationClip clip, float time)
    {
        var t = Transform;
        foreach (var (property, curve) in clip.Tracks)
        {
            var value = curve.Evaluate(time);
            switch (property)
            {
                case AnimatedProperty.PositionX:
                    t.AnchoredPosition = t.AnchoredPosition with { X = value };
                    break;
                case AnimatedProperty.PositionY:
                    t.AnchoredPosition = t.AnchoredPosition with { Y = value };
                    break;
                case AnimatedProperty.ScaleX:
                    t.LocalScale = t.LocalScale with { X = value };
                    break;
                case AnimatedProperty.ScaleY:
                    t.LocalScale = t.LocalScale with { Y = value };
                    break;
                case AnimatedProperty.Scale:
                    t.LocalScale = new Vector3(value, value, t.LocalScale.Z);
                    break;
                case AnimatedProperty.RotationZ:
                    t.LocalRotationZ = value;
                    break;
                case AnimatedProperty.Alpha:
                    SetAlpha(value);
                    break;
            }
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var clip = Current;
        if (clip == null)
        {
            return;
        }
        Time += Host.Time.DeltaTime * Speed;
        if (Time < clip.Length)
        {
            Sample(clip, Time);
            return;
        }
        if (clip.Loop && clip.Length > 0)
        {
            Time %= clip.Length;
            Sample(clip, Time);
            return;
        }
        Sample(clip, clip.Length);
        Current = null;
        mCompleted.OnNext(clip.Name);
    }

    private void SetAlpha(float value)
    {
        if (GameObject.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = value;
        }
        else if (GameObject.GetComponent<Graphic>() is { } graphic)
        {
            graphic.Alpha = value;
        }
    }
}

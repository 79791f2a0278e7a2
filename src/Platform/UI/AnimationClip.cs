namespace Ninefold.Platform.UI;

/// <summary>What an animation track drives on the animated object.</summary>
public enum AnimatedProperty
{
    /// <summary>Anchored position x.</summary>
    PositionX,

    /// <summary>Anchored position y.</summary>
    PositionY,

    /// <summary>Local scale x.</summary>
    ScaleX,

    /// <summary>Local scale y.</summary>
    ScaleY,

    /// <summary>Both scale axes together.</summary>
    Scale,

    /// <summary>Rotation about z, in degrees.</summary>
    RotationZ,

    /// <summary>The canvas group's alpha, or the graphic's alpha when the object has no group.</summary>
    Alpha,
}

/// <summary>A named clip: curves per property, played once unless it loops. Its length is its longest curve's.</summary>
public sealed class AnimationClip
{
    private readonly List<(AnimatedProperty Property, AnimationCurve Curve)> mTracks = [];

    /// <summary>Names the clip.</summary>
    public AnimationClip(string name) => Name = name;

    /// <summary>The name it is played by.</summary>
    public string Name { get; }

    /// <summary>Whether it starts over when it ends; a looping clip never completes.</summary>
    public bool Loop { get; init; }

    /// <summary>The tracks.</summary>
    public IReadOnlyList<(AnimatedProperty Property, AnimationCurve Curve)> Tracks => mTracks;

    /// <summary>Length in seconds.</summary>
    public float Length { get; private set; }

    /// <summary>Adds a track; gives the clip back for chaining.</summary>
    public AnimationClip Add(AnimatedProperty property, AnimationCurve curve)
    {
        mTracks.Add((property, curve));
        Length = MathF.Max(Length, curve.Duration);
        return this;
    }

    /// <summary>Adds a track through (time, value) pairs.</summary>
    public AnimationClip Add(AnimatedProperty property, params (float Time, float Value)[] keys) =>
        Add(property, new AnimationCurve([.. keys.Select(k => new Keyframe(k.Time, k.Value))]));
}

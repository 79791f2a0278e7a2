/*
 * Moves the scroll view's content from frame to frame and converts between its position and the
 * normalised 0 to 1 value. Update calls TrackDragVelocity while a drag is on and Glide otherwise,
 * so mVelocity carries the drag's speed into the glide. Both rely on Update having checked that
 * Content is set and dt is above zero. Offset, built on ContentBounds, supplies the limits for
 * gliding, dragging and the wheel. Axis 0 is X and axis 1 is Y throughout.
 */
using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

public sealed partial class ScrollView
{
    /// <summary>Time constant of the release-speed estimate while dragging.</summary>
    private const float VELOCITY_SMOOTHING = 0.1f;

    /// <summary>Below this speed (units per second) a glide stops.</summary>
    private const float REST_SPEED = 1f;

    private void TrackDragVelocity(float dt)
    {
        var position = Content!.AnchoredPosition;
        var sample = (position - mPreviousPosition) / dt;
        // Weighting by elapsed time keeps the smoothing alike at different frame rates: a dt of
        // 0.1 s takes about 63% of the new sample.
        var blend = 1 - MathF.Exp(-dt / VELOCITY_SMOOTHING);
        mVelocity = Vector2.Lerp(mVelocity, sample, blend);
        mPreviousPosition = position;
    }

    /// <summary>
    /// Exact exponential decay: speed v(t) = v0 r^t, so a step of dt moves v0 (r^dt - 1) / ln r whatever
    /// the frame length. Outside the limits an elastic view springs back with a critically damped spring.
    /// </summary>
    private void Glide(float dt)
    {
        var content = Content!;
        var position = content.AnchoredPosition;
        // Measured before the content moves, so where it starts the frame decides between spring
        // and decay.
        var offset = Offset(Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                mVelocity = WithAxis(mVelocity, axis, 0);
                continue;
            }
            var p = Axis(position, axis);
            var v = Axis(mVelocity, axis);
            var o = Axis(offset, axis);
            // The spring runs even with Inertia off, so a stretched view still returns to its
            // edge.
            if (MovementType == MovementType.Elastic && o != 0)
            {
                p = SpringTowards(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < REST_SPEED && MathF.Abs(o) < 0.5f)
                {
                    p += o;
                    v = 0;
                }
            }
            else if (Inertia && v != 0)
            {
                // Keeps the logarithm below finite and non-zero; a rate of 1 would divide by zero.
                var rate = Math.Clamp(DecelerationRate, 1e-4f, 0.9999f);
                var decay = MathF.Pow(rate, dt);
                // With v = 1000, rate = 0.135 and dt = 1, this moves about 432 units and leaves a
                // speed of 135.
                p += v * (decay - 1) / MathF.Log(rate);
                v *= decay;
                if (MathF.Abs(v) < REST_SPEED)
                {
                    v = 0;
                }
            }
            else
            {
                v = 0;
            }
            position = WithAxis(position, axis, p);
            mVelocity = WithAxis(mVelocity, axis, v);
        }
        if (MovementType == MovementType.Clamped)
        {
            // Offset expects a shift from the content's present place, so the new position is not
            // assigned until after this check.
            var clamp = Offset(position - content.AnchoredPosition);
            if (clamp.X != 0)
            {
                mVelocity.X = 0;
            }
            if (clamp.Y != 0)
            {
                mVelocity.Y = 0;
            }
            position += clamp;
        }
        content.AnchoredPosition = position;
    }

    /// <summary>Critically damped spring (smooth damping) of <paramref name="smoothTime"/> seconds.</summary>
    private static float SpringTowards(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The lower bound avoids dividing by zero. From rest 100 units short of the target, a
        // smoothTime of 0.1 and a dt of 1/60 give omega 20 and leave about 95.6 units to go.
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    /// <summary>Moving the content by <paramref name="delta"/>, how far it would then have to move back to be inside its limits.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }
        var view = Viewport.Rect;
        var content = ContentBounds();
        var min = content.Min + delta;
        var max = min + content.Size;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                continue;
            }
            var viewMin = Axis(view.Min, axis);
            var viewMax = viewMin + Axis(view.Size, axis);
            // ContentBounds is at least as large as the view, so only one side can show a gap. A
            // view from 0 to 100 with content from 20 to 320 yields -20.
            if (Axis(min, axis) > viewMin)
            {
                offset = WithAxis(offset, axis, viewMin - Axis(min, axis));
            }
            else if (Axis(max, axis) < viewMax)
            {
                offset = WithAxis(offset, axis, viewMax - Axis(max, axis));
            }
        }
        return offset;
    }

    /// <summary>
    /// The content's rect in the viewport's space; a content smaller than the view is widened to the view's size
    /// around its pivot, so a top-pivoted list rests against the top.
    /// </summary>
    private RectF ContentBounds()
    {
        var content = Content!;
        var scale = new Vector2(content.LocalScale.X, content.LocalScale.Y);
        var local = content.LocalPosition;
        var rect = content.Rect;
        var min = new Vector2(local.X, local.Y) + rect.Min * scale;
        var size = rect.Size * scale;
        var view = Viewport.Rect.Size;
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = Axis(view, axis) - Axis(size, axis);
            if (excess > 0)
            {
                // A pivot of 1 puts all the excess below the content, leaving its top in place;
                // 0.5 splits it evenly.
                min = WithAxis(min, axis, Axis(min, axis) - excess * Axis(content.Pivot, axis));
                size = WithAxis(size, axis, Axis(view, axis));
            }
        }
        return new RectF(min, size);
    }

    /// <summary>
    /// Not clamped: content stretched past an edge reads below 0 or above 1.
    /// </summary>
    private float GetNormalized(int axis)
    {
        if (Content == null)
        {
            return 0;
        }
        var view = Viewport.Rect;
        var content = ContentBounds();
        var hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        // Nothing is hidden, so dividing is ruled out and the result is either end.
        if (hidden <= 0)
        {
            return Axis(view.Min, axis) > Axis(content.Min, axis) + 0.001f ? 1 : 0;
        }
        return (Axis(view.Min, axis) - Axis(content.Min, axis)) / hidden;
    }

    /// <summary>
    /// Leaves mVelocity alone, so a running glide continues from the new position.
    /// </summary>
    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }
        var view = Viewport.Rect;
        var content = ContentBounds();
        var hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        // With 300 units hidden, a value of 0.5 puts the content's minimum 150 below the view's.
        var wantedMin = Axis(view.Min, axis) - value * MathF.Max(0, hidden);
        var move = wantedMin - Axis(content.Min, axis);
        // Negligible moves neither write the position nor emit.
        if (MathF.Abs(move) < 0.001f)
        {
            return;
        }
        Content.AnchoredPosition = WithAxis(Content.AnchoredPosition, axis, Axis(Content.AnchoredPosition, axis) + move);
        EmitIfChanged();
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}

namespace Game;

/// <summary>
/// The critically damped spring step: moves toward a goal so that it takes about <c>smoothTime</c> to get there,
/// never faster than <c>maxSpeed</c>, and never overshoots. The caller keeps the velocity between steps.
/// </summary>
public static class SmoothDamp
{
    public static Vec3 Step(Vec3 current, Vec3 target, ref Vec3 velocity, float smoothTime, float maxSpeed, float dt)
    {
        if (dt <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // A Padé approximation of exp(-x), good to well under a percent for the step sizes of a frame.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

        var change = ClampLength(current - target, maxSpeed * smoothTime);
        var goal = current - change;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var next = goal + (change + temp) * decay;

        // Never pass the goal: stop on it with no velocity left.
        if (Vec3.Dot(target - current, next - target) > 0f)
        {
            velocity = Vec3.Zero;
            return target;
        }
        return next;
    }

    static Vec3 ClampLength(Vec3 v, float max)
    {
        float lengthSquared = v.LengthSquared();
        return lengthSquared > max * max ? v * (max / MathF.Sqrt(lengthSquared)) : v;
    }
}

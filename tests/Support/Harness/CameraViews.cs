namespace Furnish.Tests.Support.Harness;

/// <summary>Views to check camera maths from: orthographic and perspective, each at the origin and moved and turned.</summary>
public static class CameraViews
{
    /// <summary>Whether the camera is orthographic, its position and its Euler angles.</summary>
    public static TheoryData<bool, Vec3, Vec3> All => new()
    {
        { true, Vec3.Zero, Vec3.Zero },
        { false, Vec3.Zero, Vec3.Zero },
        { true, new Vec3(3, 20, -25), new Vec3(35, -20, 10) },
        { false, new Vec3(3, 20, -25), new Vec3(35, -20, 10) },
    };
}

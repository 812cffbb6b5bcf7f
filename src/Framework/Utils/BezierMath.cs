/*
 * Evaluates quadratic and cubic curves by their Bernstein weights, and takes the cubic's slope
 * from the quadratic.
 */
namespace Velkan.Splines.Utils;

/// <summary>Points on Bezier curves, with t clamped to 0..1.</summary>
public static class BezierMath
{
    public static Vector3 GetQuadraticBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Maths.Clamp01(t);
        // The weights add up to 1: at t = 0.5 they are 0.25, 0.5 and 0.25.
        var rest = 1 - t;
        return rest * rest * p0 + 2 * rest * t * p1 + t * t * p2;
    }

    public static Vector3 GetCubicBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Clamp01(t);
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Not normalised: at t = 0 it is 3 * (p1 - p0).
    /// </summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetQuadraticBezierPoint(p1 - p0, p2 - p1, p3 - p2, t);
}

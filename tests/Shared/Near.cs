/*
 * Compares vectors by the distance between them, not by component; flat ones are widened with
 * WithZ and take the same path.
 */
namespace Critterfold.Testing;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(expected.WithZ(), actual.WithZ(), tolerance);
}

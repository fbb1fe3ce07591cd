/*
 * Compares vectors by the distance between them, so that rounding within the tolerance passes;
 * flat ones are compared at z = 0.
 */
namespace Platform.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) => Equal(expected.XY0, actual.XY0, tolerance);
}

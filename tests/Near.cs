/*
 * Measures how far apart two vectors lie by the length of their difference, so small errors on
 * several axes add up against one tolerance.
 */
namespace Mergerie.Tests;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}

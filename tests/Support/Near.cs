namespace Dulcivor.Support;

public static class Near
{
    /// <summary>Fails unless x and y are within a thousandth of a unit of what is expected.</summary>
    public static void Equal(double x, double y, Vector3 actual)
    {
        if (!(Math.Abs(actual.X - x) < 0.001 && Math.Abs(actual.Y - y) < 0.001))
            throw new InvalidOperationException($"Expected ({x}, {y}) but found {actual}.");
    }
}

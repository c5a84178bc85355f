/*
 * Turns centres and sizes into path strings for Drawing's methods, with coordinates rounded to one
 * decimal. Outlines are closed, so strings can be concatenated into one path, which is how Grid
 * and Strewn repeat a shape. Strewn places its shapes by index alone, and its skip starts further
 * along the sequence, so that a second call can avoid the places of the first.
 */
namespace Dulcivor.Pictures;

/// <summary>SVG path data for shapes given by their centre.</summary>
static class Shapes
{
    /// <summary>
    /// Two half turns from the leftmost point. The chord doubles the radius as printed: 2.24 prints
    /// as 2.2, so the chord is 4.4 rather than 4.5.
    /// </summary>
    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#} {y:0.#}a{rx:0.#} {ry:0.#} 0 1 1 {2 * Math.Round(rx, 1):0.#} 0a{rx:0.#} {ry:0.#} 0 1 1 {-2 * Math.Round(rx, 1):0.#} 0Z";

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Box(double x, double y, double width, double height, double corner = 0)
    {
        // Straight lengths between the corners, so corner must not exceed half the shorter side. A
        // 34 by 18 box with corner 3 has edges of 28 and 12.
        double r = corner, across = width - 2 * r, down = height - 2 * r;
        string Arc(double dx, double dy) => r == 0 ? "" : $"a{r:0.#} {r:0.#} 0 0 1 {dx:0.#} {dy:0.#}";
        return $"M{x - across / 2:0.#} {y - height / 2:0.#}h{across:0.#}{Arc(r, r)}v{down:0.#}{Arc(-r, r)}h{-across:0.#}{Arc(-r, -r)}v{-down:0.#}{Arc(r, -r)}Z";
    }

    public static string Heart(double x, double y, double radius)
    {
        // The trailing space separates one coordinate pair from the next.
        string P(double dx, double dy) => $"{x + dx * radius:0.#} {y + dy * radius:0.#} ";
        return $"M{P(0, -.45)}C{P(.25, -1.1)}{P(1, -.95)}{P(1, -.3)}C{P(1, .25)}{P(.35, .62)}{P(0, .92)}"
             + $"C{P(-.35, .62)}{P(-1, .25)}{P(-1, -.3)}C{P(-1, -.95)}{P(-.25, -1.1)}{P(0, -.45)}Z";
    }

    public static string Star(double x, double y, double radius) => Spikes(x, y, radius, 5, 0.54);
    public static string Twinkle(double x, double y, double radius) => Spikes(x, y, radius, 4, 0.3);
    public static string Flower(double x, double y, double radius) => Scallop(x, y, radius * .68, radius * .68, 6);

    public static string Spikes(double x, double y, double radius, int points, double waist) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
        {
            // Even points are tips and odd ones the notches between them, starting with a tip at
            // the top.
            double reach = i % 2 == 0 ? radius : radius * waist;
            return Round(x, y, reach, reach, i / (points * 2.0));
        })) + "Z";

    /// <summary>An oval with a round bump on each stretch of its edge.</summary>
    public static string Scallop(double x, double y, double rx, double ry, int bumps)
    {
        // Half the chord between neighbouring points, for a unit radius, plus 2% so that the arc
        // still spans it after rounding. Six bumps give 0.5 * 1.02 = 0.51.
        double size = Math.Sin(Math.PI / bumps) * 1.02;
        return $"M{Round(x, y, rx, ry, 0)}" + string.Concat(Enumerable.Range(1, bumps).Select(i =>
            $"A{rx * size:0.#} {ry * size:0.#} 0 0 1 {Round(x, y, rx, ry, (double)i / bumps)}")) + "Z";
    }

    /// <summary>A shape repeated on a centred grid; a stagger shifts every other row.</summary>
    public static string Grid(int columns, int rows, double dx, double dy, Func<double, double, string> shape, double stagger = 0) =>
        string.Concat(Enumerable.Range(0, columns * rows).Select(i =>
            shape((i % columns - (columns - 1) / 2.0) * dx + i / columns % 2 * stagger, (i / columns - (rows - 1) / 2.0) * dy)));

    /// <summary>A shape strewn evenly, and the same way every time, over a centred area.</summary>
    public static string Strewn(int count, double width, double height, Func<double, double, string> shape, int skip = 0) =>
        string.Concat(Enumerable.Range(skip + 1, count).Select(i => shape((i * 0.754878 % 1 - .5) * width, (i * 0.56984 % 1 - .5) * height)));

    /// <summary>
    /// Turns run clockwise from the top: 0 is the top, 0.25 the right.
    /// </summary>
    static string Round(double x, double y, double rx, double ry, double turns) =>
        $"{x + rx * double.SinPi(2 * turns):0.#} {y - ry * double.CosPi(2 * turns):0.#}";
}

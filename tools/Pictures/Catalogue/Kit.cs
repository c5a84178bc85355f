/*
 * Draws a set of kit parts in four designs, then a hat box and a bag, each into its own picture in
 * the Album. Draw hands every Design to one method per part; the design supplies two colours and a
 * motif, while the outlines stay fixed here. Case and Lipstick are put together from smaller
 * methods that share one origin, so the order of their calls decides which part hides a joint.
 * Icon draws Case as well, with Hearts.
 */
namespace Dulcivor.Pictures;

/// <summary>
/// The cosmetics kit and its parts. All designs of a part share one outline, so that a new pick covers the old
/// one exactly. Names begin with "l1-" because other levels keep pictures in the same resource folders.
/// </summary>
static class Kit
{
    /// <summary>
    /// Motif takes a centre x, a centre y and a size and returns path text, so several can be
    /// joined into one shape.
    /// </summary>
    public sealed record Design(string Name, Tint Main, Tint Second, Func<double, double, double, string> Motif);

    /// <summary>The look in which the first level makes everything; the others are for decorating.</summary>
    public static readonly Design Hearts = new("hearts", Pink, Blue, Heart);

    /// <summary>
    /// Must stand after Hearts, because static fields are set in the order they are written; before
    /// it, the first entry would be null. Dots shrink the size they are given: 12 becomes a radius
    /// of 8.4.
    /// </summary>
    static readonly Design[] Designs =
        [Hearts, new("stars", Purple, Yellow, Star), new("flowers", Mint, Pink, Flower), new("dots", Orange, Green, (x, y, r) => Disc(x, y, r * .7))];

    /// <summary>
    /// The parts overlap so that no gap shows: the lid ends at y -43 and the tray starts at -50;
    /// the tray ends at 130 and the front starts at 90.
    /// </summary>
    public static readonly string LidShape = Box(0, -128, 350, 170, 40), TrayShape = Box(0, 40, 380, 180, 26), FrontShape = Box(0, 150, 380, 120, 26);
    public const string Bullet = "M-30 -36V-96Q-30 -112 -14 -122L18 -140Q30 -144 30 -130V-36Z";
    /// <summary>
    /// The collar runs from y -43 to 7, over the bullet's foot at -36, and the tube starts at 3,
    /// over the collar's foot.
    /// </summary>
    public static readonly string Collar = Box(0, -18, 80, 50, 8), Tube = Box(0, 72, 100, 138, 16);
    public const string BrushHead = "M-84 -30C-40 -40 -10 -74 36 -72C98 -66 98 66 36 72C-10 74 -40 40 -84 30Z";

    public static void Draw()
    {
        foreach (var design in Designs)
        {
            // Goes into seven of the eight names; the polish in the menu folder takes the design's
            // name without the prefix.
            string name = $"l1-{design.Name}";
            Picture($"kit 2/{name}", 400, 500).With(d => Case(d, design));
            Picture($"lipstick/{name}", 60, 146).With(d => SmallLipstick(d, design));
            Picture($"mscra/{name}", 56, 166).With(d => Mascara(d, design));
            Picture($"brush/{name}", 190, 72).With(d => Brush(d, design));
            Picture($"kit/{name}", 136, 136).With(d => Palette(d, design));
            Picture($"try/{name}", 400, 150).With(d => Platter(d, design));
            Picture($"cake/{name}", 350, 76).With(d => Garland(d, design));
            Picture($"menu/polish-{design.Name}", 70, 126).With(d => Polish(d, design));
        }
        Picture("menu/hat-box", 260, 220).With(HatBox);
        Picture("menu/bag", 260, 240).With(Bag);
    }

    /// <summary>
    /// From back to front. The tray comes after the front panel and covers its upper 40 units, and
    /// the rims come last, over the tray's two ends.
    /// </summary>
    public static void Case(Drawing d, Design design) =>
        d.With(c => Handle(c, design)).With(c => Lid(c, design)).With(c => Front(c, design)).With(c => Tray(c, design))
            .At(-178, 40, c => Rim(c, design)).At(178, 40, c => Rim(c, design));

    /// <summary>
    /// The loop's ends at y -206 lie below the lid's top edge at -213, so the lid must be drawn
    /// afterwards to hide them.
    /// </summary>
    public static void Handle(Drawing d, Design design)
    {
        const string loop = "M-56 -206C-56 -246 56 -246 56 -206";
        d.Line(loop, design.Main.Darker(.45), 21).Line(loop, design.Main.Lighter(.2), 13);
    }

    public static void Lid(Drawing d, Design design) => d
        .Solid(LidShape, design.Main)
        .Flat(string.Concat(new[] { -146, 146 }.SelectMany(x => new[] { -172, -126, -80 }, (x, y) => design.Motif(x, y, 12))), White, .75)
        .Solid(Box(0, -124, 236, 118, 44), Gold, 3).Wash(Box(0, -124, 218, 100, 36), White, Water).Gleam("M-74 -100L-44 -152M-50 -98L-32 -130", 8);

    /// <summary>
    /// The lighter box is smaller than the dark one and set 6 lower, which leaves 13 units of shade
    /// at the top and 1 at the bottom, so the tray looks hollow.
    /// </summary>
    public static void Tray(Drawing d, Design design) =>
        d.Solid(TrayShape, design.Second).Flat(Box(0, 40, 336, 144, 16), design.Second.Darker(.2), .55).Flat(Box(0, 46, 330, 130, 14), design.Second.Lighter(.62))
            .Flat(Grid(7, 3, 44, 40, (x, y) => Disc(x - 10, y + 46, 3), 22), White, .8);

    /// <summary>
    /// The discs are centred at 132, and in Case the tray, which ends at 130, hides their upper
    /// halves and leaves a scalloped edge.
    /// </summary>
    public static void Front(Drawing d, Design design) => d
        .Solid(FrontShape, design.Second.Darker(.06))
        .Flat(Grid(11, 1, 32, 0, (x, _) => Disc(x, 132, 16)), Cream)
        .Flat(Grid(6, 1, 60, 0, (x, _) => design.Motif(x, 180, 11)), White, .6);

    public static void Rim(Drawing d, Design design) => d.Solid(Box(0, 0, 26, 176, 13), design.Main, 3).Gleam("M-3 -68V-10", 4);

    public static void Lipstick(Drawing d, Tint colour, Tint tube) => d.With(l => LipColour(l, colour)).With(LipCollar).With(l => LipTube(l, tube));

    public static void SmallLipstick(Drawing d, Design design) =>
        d.At(0, 0, l => Lipstick(l, design.Main.Darker(.08), design.Second.Darker(.08)), .5).Flat(design.Motif(0, 37, 14), White, .9);

    public static void LipColour(Drawing d, Tint tint) => d.Solid(Bullet, tint).Gleam("M-16 -52V-98", 7);
    public static void LipCollar(Drawing d) => d.Solid(Collar, Gold).Gleam("M-26 -32V-6", 7);
    public static void LipTube(Drawing d, Tint tint) => d.Solid(Tube, tint).Gleam("M-35 22V118", 7);

    public static void Mascara(Drawing d, Design design) => d
        .Solid(Box(0, -46, 32, 68, 12), design.Second, 3).Solid(Box(0, 30, 44, 100, 16), design.Main.Darker(.12), 3).Solid(Box(0, -17, 46, 14, 5), Gold, 2.5)
        .Flat(design.Motif(0, 16, 11), White).Line("M-12 48Q0 58 12 48M-10 52L-13 59M0 54V62M10 52L13 59", White, 2.5).Gleam("M-7 -68V-36", 4);

    /// <summary>
    /// The head is turned by 180 degrees so that its narrow end meets the handle at about x -15,
    /// where the gold band drawn next covers it.
    /// </summary>
    public static void Brush(Drawing d, Design design) => d
        .Solid(Box(34, 0, 114, 26, 13), design.Second, 3).Flat(design.Motif(30, 0, 7) + design.Motif(52, 0, 7) + design.Motif(74, 0, 7), White)
        .At(-52, 0, h => Bristles(h, design.Main), .44, 180).Solid(Box(-10, 0, 24, 32, 5), Gold, 2.5);

    public static void Bristles(Drawing d, Tint tint) =>
        d.Solid(BrushHead, tint, 5).Line("M-56 -18Q0 -30 40 -50M-56 -6L62 -18M-56 6L62 18M-56 18Q0 30 40 50", White, 5, .55);

    public static void Palette(Drawing d, Design design)
    {
        d.Solid(Disc(0, 0, 65), Gold, 3).Solid(Disc(0, 0, 57), design.Second.Lighter(.3), 2);
        Tint[] shades = [design.Main, Cream, design.Main.Darker(.2), Rose, design.Main.Lighter(.45), Navy];
        // Steps of 60 degrees, clockwise from the top: i 0 gives (0, -37) and i 1 about (32,
        // -18.5).
        for (int i = 0; i < shades.Length; i++) Kitchen.Pearl(d, 37 * double.SinPi(i / 3.0), -37 * double.CosPi(i / 3.0), 15, shades[i]);
        d.Solid(design.Motif(0, 0, 17), design.Main, 2);
    }

    static void Platter(Drawing d, Design design)
    {
        d.Shadow(Scallop(0, 6, 176, 58, 26)).Solid(Scallop(0, 0, 176, 58, 26), design.Main, 3).Solid(Oval(0, -2, 152, 44), design.Main.Lighter(.75), 2);
        // Steps of 20 degrees from -80 to 80 keep the nine motifs on the near edge: i 0 gives (0,
        // 54) and i 4 about (165, 9).
        for (int i = -4; i <= 4; i++) d.Flat(design.Motif(168 * double.SinPi(i / 9.0), 54 * double.CosPi(i / 9.0), 6), White);
    }

    static void Garland(Drawing d, Design design)
    {
        foreach (int x in new[] { -158, -66, -48, 48, 66, 158 }) Kitchen.Pearl(d, x, 2, 9, Cream);
        foreach (var (x, size, tint) in new[] { (-112, 30, design.Main.Lighter(.15)), (0, 35, Rose), (112, 30, design.Main.Lighter(.15)) })
            d.Line(design.Motif(x, 2, size), White, 7).Solid(design.Motif(x, 2, size), tint, 2.5).Flat(Twinkle(x - 7, -5, 10), White);
    }

    static void Polish(Drawing d, Design design) => d
        .Solid("M-10 -58H10L14 -4H-14Z", Gold, 3).Solid(Box(0, 26, 62, 64, 22), design.Main, 3).Flat(design.Motif(0, 28, 13), White, .9);

    /// <summary>
    /// Stars away from the middle stand higher, to follow the round front: x 88 gives y 53.3 rather
    /// than 68.
    /// </summary>
    static void HatBox(Drawing d) => d
        .Solid("M-118 -40V62A118 40 0 0 0 118 62V-40Z", Purple).Flat(Grid(5, 1, 44, 0, (x, _) => Star(x, 68 - Math.Abs(x) / 6, 12)), White, .8)
        .Solid(Scallop(0, -36, 108, 42, 18), Cream, 3).Solid(Oval(0, -40, 96, 32), Yellow.Lighter(.3), 3).At(0, 26, b => Interface.Bow(b, Rose), .8);

    static void Bag(Drawing d) => d
        .Line("M-64 -20C-70 -136 70 -136 64 -20", Gold.Darker(.4), 16).Line("M-64 -20C-70 -136 70 -136 64 -20", Gold, 9)
        .Solid("M-96 -26H96Q112 -26 114 -8L124 84Q124 110 98 110H-98Q-124 110 -124 84L-114 -8Q-112 -26 -96 -26Z", Mint)
        .Solid(Oval(0, -22, 100, 22), Mint.Darker(.2), 3).Flat(Flower(-76, 66, 17) + Flower(76, 66, 17), White, .85).Face(0, 54, 1.4);
}

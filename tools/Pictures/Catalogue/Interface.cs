/*
 * Draws the controls and panels into the Album under "ui/", through four methods that Draw calls,
 * one for each group. Button, Answer and Panel draw a common base, on which the icon, mark or
 * label then goes. Coordinates start from the middle of the picture, and what is drawn later
 * covers what came before, so shadows come first and marks last. Bow serves both the title and
 * Kit's hat box.
 */
namespace Dulcivor.Pictures;

/// <summary>Buttons, hints, bars, panels and captions.</summary>
static class Interface
{
    const string Tick = "M-20 2L-6 16L21 -15", Cross = "M-15 -15L15 15M15 -15L-15 15";
    const string House = "M0 -27L28 -2H20V24H7V8H-7V24H-20V-2H-28Z", Speaker = "M-26 -10H-14L2 -24V24L-14 10H-26Z";
    static readonly Tint[] Rainbow = [Rose, Orange, Gold, Green, Blue, Purple];

    public static void Draw()
    {
        Buttons();
        Hints();
        Bars();
        Panels();
    }

    static void Buttons()
    {
        Button("next", Green, d => Icon(d, "M-26 -11H0V-26L29 0L0 26V11H-26Z", Green));
        Button("play", Green, d => Icon(d, "M-15 -26L28 0L-15 26Z", Green), scale: 1.7);
        Button("home", Orange, d => Icon(d, House, Orange));
        Button("heart", Rose, d => Icon(d, Heart(0, 2, 27), Rose));
        // The dot of the i is a stroke 0.1 long, which its width of 7 makes visible.
        Button("privacy", Blue, d => Icon(d, "M0 -28L23 -19C23 8 14 21 0 28C-14 21 -23 8 -23 -19Z", Blue).Line("M0 -1V12M0 -12V-11.9", Blue.Darker(.2), 7));
        Button("more", Purple, d => Icon(d, Grid(2, 2, 28, 28, (x, y) => Box(x, y, 19, 19, 4)), Purple));
        Button("sound-on", Blue, d => Icon(d, Speaker, Blue).Line("M12 -10Q19 0 12 10M20 -19Q34 0 20 19", White, 5));
        Button("sound-off", Steel.Darker(.3), d => Icon(d, Speaker, Steel).Line("M13 -8L28 8M28 -8L13 8", White, 6));
        Button("forward", Orange, d => d.Piped("M-8 -21L13 0L-8 21", Orange.Darker(.3), 11));
        Button("back", Orange, d => d.Piped("M8 -21L-13 0L8 21", Orange.Darker(.3), 11));
        Button("again", Purple, d => d.Piped("M21 9A23 23 0 1 1 15 -17", Purple.Darker(.3), 9).With(a => Icon(a, "M26 -28V-5H3Z", Purple)));
        Answer("yes", Green, Tick);
        Answer("no", Red, Cross);
    }

    /// <summary>
    /// Scale enlarges the picture and the drawing together, so that the proportions hold: play, at
    /// 1.7, is 204 wide, and its white disc of radius 54 grows to about 92. The icon is drawn last,
    /// over the gloss, and is scaled with the rest.
    /// </summary>
    static void Button(string name, Tint tint, Action<Drawing> icon, double scale = 1) =>
        Picture($"ui/{name}", (int)(120 * scale), (int)(120 * scale)).At(0, 0, d => d
            .Shadow(Disc(0, 5, 54)).Flat(Disc(0, 0, 54), White).Solid(Disc(0, 0, 47), tint, 3)
            .Flat("M-36 -14A39 39 0 0 1 36 -14Q0 -28 -36 -14Z", White, .35).With(icon), scale);

    /// <summary>
    /// Drawn at 1.5 times its size: the white edge of 98 by 78 becomes 147 by 117, which just fits
    /// 150 by 120.
    /// </summary>
    static void Answer(string name, Tint tint, string mark) => Picture($"ui/{name}", 150, 120).At(0, 0, d => d
        .Flat(Box(0, 0, 98, 78, 26), White).Solid(Box(0, 0, 88, 68, 21), tint, 2.5).Piped(mark, tint.Darker(.3), 8), 1.5);

    /// <summary>
    /// The dark stroke of 9 under the white one of 4 leaves an outline of 2.5 around the shape. The
    /// fill must come last, as the dark stroke also runs over the shape's inner edge.
    /// </summary>
    static Drawing Icon(Drawing d, string shape, Tint on) => d.Line(shape, on.Darker(.3), 9).Line(shape, White, 4).Flat(shape, White);

    /// <summary>
    /// Turning the hand by -22 about the origin leaves the fingertip at the middle of the picture.
    /// </summary>
    static void Hints()
    {
        // The fingertip is the pivot.
        Picture("ui/hand", 220, 260).At(0, 0, d => d
            .Line(Disc(0, 4, 21), White, 5, .85)
            .Solid("M-10 6A10 10 0 0 1 10 6V36C14 29 26 30 27 39C32 34 42 36 43 45C49 41 58 44 58 54V72C58 88 50 94 48 102H2C-4 90 -18 80 -29 60C-33 50 -20 44 -10 62Z", Skin, 3.5)
            .Line("M10 36V52M27 39V54M43 45V57", Skin.Darker(.35), 2.5).Solid(Box(25, 107, 58, 19, 8), Rose, 3), turn: -22);
        Picture("ui/ring", 160, 160).Piped(Disc(0, 0, 70), Gold, 6);
        Picture("ui/stir", 240, 80).Piped("M-100 -8Q0 42 100 -8M-76 -18L-102 -10L-90 16M76 -18L102 -10L90 16", Rose, 8);
        Picture("ui/zone", 100, 100).Zone(Box(0, 0, 90, 90, 16));
        Picture("ui/square", 100, 100).Flat(Box(0, 0, 100, 100), White);
    }

    static void Bars()
    {
        Picture("ui/bar-back", 424, 66).Solid(Box(0, 0, 418, 60, 30), Cream).Flat(Box(0, 0, 392, 38, 19), Purple.Lighter(.7));
        // One unit smaller all round than the groove of 392 by 38 in bar-back, so that the groove
        // still shows as a thin edge.
        string fill = Box(0, 0, 390, 36, 18);
        Picture("ui/bar-fill", 390, 38).Wash(fill, Pink, Rose)
            .Within(fill, d => d.Line(Grid(12, 1, 36, 0, (x, _) => $"M{x - 12} 22l24 -44"), White, 12, .4)).Gleam("M-172 -9H172", 4);
    }

    static void Panels()
    {
        Picture("ui/title", 540, 250).Shadow(Scallop(0, 18, 226, 74, 18)).Solid(Scallop(0, 10, 226, 74, 18), Cream)
            .Dashes(Oval(0, 10, 220, 68), Pink, 4, 1, 12).Label("DULCIVOR", 0, 14, 58, Rainbow).At(0, -82, d => Bow(d, Rose), 1.1);
        Picture("ui/loading", 300, 70).Label("LOADING", 0, 0, 38, Rose);
        Picture("ui/pick-a-cake", 340, 60).Label("PICK A CAKE", 0, 0, 32, Rainbow);
        Picture("ui/tap-to-eat", 480, 100).Label("TAP TO EAT", 0, 0, 48, Rainbow);

        // The panel is smaller than its picture to leave room for the shadow, which lies 7 lower:
        // 196 / 2 + 7 = 105, inside 110.
        Panel(Picture("ui/privacy-panel", 440, 220), 420, 196).Label("PRIVACY", 0, -54, 28, Navy);
        Panel(Picture("ui/exit-panel", 480, 460), 450, 430).Label("GO HOME?", 0, -140, 42, Rose)
            .At(0, -28, d => d.Solid(House, Orange, 2), 2.1);
        Panel(Picture("ui/shelf", 560, 210), 548, 190);
        Picture("ui/card", 124, 150).Solid(Box(0, 0, 118, 144, 20), Purple.Lighter(.72), 3);
        Picture("ui/card-wide", 256, 82).Solid(Box(0, 0, 250, 76, 20), Purple.Lighter(.72), 3);
        Picture("ui/dim", 200, 200).Flat(Disc(0, 0, 99), Ink, .5);
        Picture("ui/trail", 400, 560).Dashes("M115 250C-60 250 -130 150 -120 10S0 -220 115 -220", White, 16, 1, 32);

        Picture("ui/medal", 290, 290).Shadow(Scallop(0, 6, 116, 116, 18)).Solid(Scallop(0, 0, 116, 116, 18), Cream)
            .Flat(Disc(0, 0, 108), Yellow.Lighter(.65)).Dashes(Disc(0, 0, 108), Pink, 5, 1, 13);
        foreach (var (level, tint) in new[] { (1, Rose), (2, Green), (3, Purple) })
            Picture($"ui/level-{level}", 84, 84).Solid(Disc(0, 0, 38), tint.Lighter(.2)).Label($"{level}", 0, 0, 36, tint);
    }

    /// <summary>
    /// Taking 22 off the cream's width and height leaves a pink rim of 11 on each side. The drawing
    /// is returned so that the caller can add to it.
    /// </summary>
    static Drawing Panel(Drawing d, double width, double height) => d
        .Shadow(Box(0, 7, width, height, 36)).Solid(Box(0, 0, width, height, 36), Pink).Flat(Box(0, 0, width - 22, height - 22, 27), Cream);

    /// <summary>
    /// Both loops are one path that meets at the origin, where the knot is drawn over them.
    /// </summary>
    public static void Bow(Drawing d, Tint tint) => d
        .Solid("M0 0C-22 -30 -48 -26 -46 0S-22 28 0 0C22 -30 48 -26 46 0S22 28 0 0Z", tint, 3).Solid(Disc(0, 0, 11), tint, 3)
        .Gleam("M-36 -6Q-33 -14 -26 -13M36 -6Q33 -14 26 -13", 3);
}

/*
 * Draws the kitchen pictures into the Album under "kitchen/", group by group from Draw. Glasses,
 * bowls and the honey pot are split into a back and a front so that contents can lie between them;
 * the small filled glasses and bowls join the same pieces in one picture. An entry added to Dyes
 * yields its own dye, jelly, glass, bottle and gems. Paths count y downward, whereas positions in
 * comments are in units of 100 with y upward: the spout at (-0.75, 0.75) is near (-75, -75) in the
 * path.
 */
namespace Dulcivor.Pictures;

/// <summary>Vessels and tools for any level. A tool's pivot is where it works, because drop zones test the pivot.</summary>
static class Kitchen
{
    /// <summary>
    /// Left open at the top: GlassBack closes it with a straight Z under the oval rim, and
    /// GlassFront with an arc along the rim's near side.
    /// </summary>
    const string GlassBody = "M-90 -100L-76 84Q-74 106 -50 106H50Q74 106 76 84L90 -100";
    /// <summary>
    /// Lies about 6 units inside the wall and serves as the clip in Fill, so that contents keep to
    /// the glass.
    /// </summary>
    const string GlassInside = "M-84 -100L-71 82Q-69 99 -48 99H48Q69 99 71 82L84 -100Z";

    public static readonly (string Name, Tint Tint)[] Dyes = [("blue", Blue), ("green", Green), ("pink", Pink)];

    public static void Draw()
    {
        Glasses();
        Vessels();
        Tools();
        Board("kitchen/board", 480, 400);
        Board("kitchen/board-large", 550, 624);
        Picture("kitchen/plate", 500, 300).Shadow(Oval(0, 10, 240, 136)).Solid(Oval(0, 0, 240, 136), White, 3)
            .Line(Oval(0, 0, 206, 112), Pink.Lighter(.5), 5).Dashes(Oval(0, 0, 224, 125), Pink, 6, 1, 20);
        Picture("kitchen/cupcake", 150, 190).Solid("M-52 14L-40 84Q0 94 40 84L52 14Z", Mint).Line("M-26 24L-21 84M0 24V86M26 24L21 84", Mint.Darker(.2), 3)
            .Solid("M-56 28C-80 6 -60 -14 -46 -16C-56 -40 -30 -50 -22 -52C-16 -72 16 -72 22 -52C30 -50 56 -40 46 -16C60 -14 80 6 56 28Q0 42 -56 28Z", Pink)
            .Solid(Disc(0, -72, 15), Red, 3).Gleam("M-34 -30Q-28 -40 -18 -41").Face(0, -2);
        // Yellow joins here and in the gem bowls, not in Dyes, where it would also make a yellow
        // dye, jelly and bottle.
        foreach (var (name, tint) in Dyes.Append(("yellow", Yellow))) Picture($"kitchen/gem-{name}", 100, 100).With(d => Gem(d, tint));
        Picture("kitchen/pearl", 36, 36).With(d => Pearl(d, 0, 0, 15, Cream));
    }

    /// <summary>A wooden board that fills its picture, its grain spread over its size.</summary>
    static void Board(string name, int width, int height)
    {
        // Scales a point of the 480 by 400 board to this size: on the large board, 550 by 624,
        // (-170, -110) becomes (-194.8, -171.6).
        string P(double x, double y) => $"{x * width / 480:0.#} {y * height / 400:0.#}";
        Picture(name, width, height).Shadow(Box(0, 8, width - 16, height - 22, 44)).Solid(Box(0, 0, width - 16, height - 22, 44), Wood.Lighter(.3))
            .Line(Box(0, 0, width - 52, height - 58, 30), Wood.Darker(.1), 4, .5)
            .Line($"M{P(-170, -110)}Q{P(-60, -124)} {P(40, -108)}M{P(20, -20)}Q{P(100, -32)} {P(180, -16)}" +
                $"M{P(-180, 60)}Q{P(-90, 46)} {P(-10, 62)}M{P(10, 130)}Q{P(90, 118)} {P(160, 132)}", Wood.Darker(.1), 3, .35);
    }

    /// <summary>
    /// The white patch and the dark facet are translucent layers over the solid colour, so one
    /// drawing serves any tint.
    /// </summary>
    public static void Gem(Drawing d, Tint tint) => d
        .Solid("M-25 -36H25L45 -11L0 42L-45 -11Z", tint, 5).Flat("M-25 -34H25L16 -11H-16Z", White, .5).Flat("M16 -11H43L0 39Z", Ink, .14)
        .Line("M-43 -11H43M-25 -34L-16 -11L0 39L16 -11L25 -34", White, 2.5, .8).Flat(Twinkle(-20, -22, 15), White);

    public static void Pearl(Drawing d, double x, double y, double radius, Tint tint) =>
        d.Solid(Disc(x, y, radius), tint, 2.5).Flat(Disc(x - radius / 3, y - radius / 3, radius / 3.5), White, .9);

    static void Glasses()
    {
        Picture("kitchen/glass-back", 200, 240).With(GlassBack);
        Picture("kitchen/glass-front", 200, 240).With(GlassFront);
        Liquid("water", Water, 140);
        // Depths of 28, 48 and 68, each measured from the floor, so a layer's picture includes the
        // height of those under it.
        for (int layer = 1; layer <= 3; layer++) Liquid($"honey-{layer}", Honey, 8 + layer * 20);
        Liquid("syrup", Honey.Lighter(.3), 150, swirled: true);
        foreach (var (name, tint) in Dyes)
        {
            Liquid($"dye-{name}", tint.Darker(.1), 52);
            Liquid($"jelly-{name}", tint, 156, swirled: true);
            // 0.65 of the 200 by 240 glass gives 130 by 156. The jelly goes between back and
            // front, so that the outline, gleam and face show over it.
            Picture($"kitchen/glass-of-{name}", 130, 156).At(0, 0, d => d.With(GlassBack).With(g => Fill(g, tint, 156, true)).With(GlassFront), .65);
        }
    }

    static void GlassBack(Drawing d) => d.Flat(GlassBody + "Z", White, .5).Flat(Oval(0, -100, 90, 14), Water.Lighter(.5), .8).Line(Oval(0, -100, 90, 14), Blue.Darker(.2), 4);

    static void GlassFront(Drawing d) => d.Line(GlassBody + "A90 14 0 0 1 -90 -100", Blue.Darker(.2), 4.5).Gleam("M-68 -66L-60 40M-58 62V66", 9).Face(0, 20, 1.2);

    /// <summary>The contents of a glass. The pivot is the glass's floor, 1 unit below its centre, so that a y scale fills it.</summary>
    static void Liquid(string name, Tint tint, double depth, bool swirled = false) =>
        Picture($"kitchen/{name}", 180, 350).At(0, -100, d => Fill(d, tint, depth, swirled));

    static void Fill(Drawing d, Tint tint, double depth, bool swirled) => d.Within(GlassInside, glass =>
    {
        // The floor is at y 100 and y grows downward, so a depth of 140 puts the surface at -40.
        double surface = 100 - depth;
        // The surface widens with the depth, as the glass does: 140 gives a half-width of about
        // 80.7. The box is wider than the glass and is cut to shape by the clip.
        glass.Wash(Box(0, 100 - depth / 2, 180, depth), tint.Lighter(.15), tint.Darker(.08)).Flat(Oval(0, surface, 68 + depth / 11, 9), tint.Lighter(.5));
        // The swirls sit at fixed heights up to y -30, so they need a depth of more than 130; the
        // swirled liquids are 150 and 156 deep.
        if (swirled) glass.Line("M-46 -24Q10 -4 56 -30M-50 62Q-10 84 30 66", White, 7, .4).Line(Disc(44, 44, 8) + Disc(52, 10, 5) + Disc(-34, -4, 4), White, 2.5, .7);
    });

    static void Vessels()
    {
        // The spout is at (-0.75, 0.75).
        const string jug = "M-78 -78Q-56 -86 -40 -80H46Q42 -40 58 10Q72 84 20 86H-24Q-72 84 -58 10Q-46 -40 -78 -78Z";
        // The handle comes first, so that the jug's body lies over its ends; the water is clipped
        // to the body, whose outline is then drawn over its edge.
        Picture("kitchen/jug", 210, 190).Line("M48 -50C110 -60 104 36 60 40", Blue.Darker(.3), 19).Line("M48 -50C110 -60 104 36 60 40", Water, 11)
            .Flat(jug, White, .85).Within(jug, d => d.Wash(Box(0, 30, 160, 130), Water, Blue)).Line(jug, Blue.Darker(.3), 4.5)
            .Gleam("M-38 -20Q-50 30 -42 54", 8).Face(4, 24, 1.15);

        foreach (var (name, tint) in Dyes)
            Picture($"kitchen/bottle-{name}", 84, 170).Solid("M-7 -80H7L15 -50H-15Z", White, 3).Solid(Box(0, 22, 74, 118, 24), tint)
                .Solid(Box(0, -44, 44, 20, 6), tint.Darker(.15), 3).Flat(Box(0, 28, 56, 56, 14), White, .9)
                .Solid("M0 8Q18 32 12 41A14 12 0 0 1 -12 41Q-18 32 0 8Z", tint, 2).Gleam("M-25 -20V-8");

        // The back holds the far rim and the honey, and the next picture's upper edge is the near
        // rim, so what is placed between the two looks sunk in the honey.
        Picture("kitchen/honey-pot-back", 240, 240).Shadow(Oval(0, 100, 98, 16)).Solid(Oval(0, -78, 100, 32), Cocoa.Lighter(.35)).Solid(Oval(0, -74, 86, 22), Honey, 2);
        Picture("kitchen/honey-pot", 240, 240).Solid("M-100 -76A100 28 0 0 0 100 -76C128 10 110 104 40 106H-40C-110 104 -128 10 -100 -76Z", Orange)
            .Solid("M-100 -76A100 28 0 0 0 100 -76Q108 -36 84 -36Q70 -36 66 -20Q54 -2 44 -24Q30 -34 10 -28Q-4 -24 -22 -30Q-40 -30 -46 -8Q-60 10 -68 -18Q-72 -38 -88 -40Q-106 -44 -100 -76Z", Gold, 3)
            .Gleam("M-90 0Q-92 40 -74 66", 8).Face(0, 40, 1.5);
        Picture("kitchen/honey-dip", 70, 24).Flat(Oval(0, 0, 32, 9), Honey.Darker(.22));
        Picture("kitchen/honey-spoonful", 76, 50).Solid("M-32 6C-28 -22 28 -22 32 6Q0 22 -32 6Z", Honey, 2.5).Gleam("M-16 -4Q-8 -10 2 -9", 4);

        Picture("kitchen/bowl-back", 330, 200).With(d => BowlBack(d, Purple));
        Picture("kitchen/bowl-front", 330, 200).With(d => BowlFront(d, Purple));
        foreach (var (name, tint) in Dyes.Append(("yellow", Yellow)))
            FilledBowl($"gems-{name}", Pink, d => Heap(d, (g, x, y) => g.At(x, y, gem => Gem(gem, tint), .85, x / 4)));
        FilledBowl("pearls", Blue, d => Heap(d, (p, x, y) => Pearl(p, x, y, 32, Cream)));
        FilledBowl("paint", Blue, d => d.Solid(Oval(0, -44, 138, 30), Rose));
        const string mound = "M-136 -40Q0 -150 136 -40Q0 10 -136 -40Z";
        FilledBowl("glitter", Navy, d => d.Solid(mound, Gold).Glitter(mound, 240, 200, 26));
    }

    /// <summary>
    /// Goes from the back row to the front one, y -78 to -30, so that nearer pieces overlap those
    /// behind.
    /// </summary>
    static void Heap(Drawing d, Action<Drawing, double, double> piece)
    {
        foreach (var (x, y) in new[] { (-36, -78), (38, -76), (-96, -44), (98, -44), (-32, -32), (34, -30) }) piece(d, x, y);
    }

    /// <summary>
    /// The contents go between the two halves, and the front hides their lower parts. The drawing
    /// is halved: the large bowl's 330 becomes 165, within 166.
    /// </summary>
    static void FilledBowl(string name, Tint tint, Action<Drawing> contents) =>
        Picture($"kitchen/bowl-of-{name}", 166, 124).At(0, 4, d => d.With(b => BowlBack(b, tint)).With(contents).With(b => BowlFront(b, tint)), .5);

    static void BowlBack(Drawing d, Tint tint) => d.Solid(Oval(0, -50, 156, 42), tint.Lighter(.5)).Flat(Oval(0, -46, 142, 32), tint.Darker(.1), .35);

    /// <summary>
    /// The upper edge follows the near half of the oval in BowlBack, both 156 by 42 at y -50;
    /// change them together, or the rim no longer meets.
    /// </summary>
    static void BowlFront(Drawing d, Tint tint) => d
        .Solid(Box(0, 84, 130, 22, 10), tint).Solid("M-156 -50A156 42 0 0 0 156 -50C150 40 100 82 0 82S-150 40 -156 -50Z", tint)
        .Flat(Heart(-92, 22, 14) + Heart(92, 22, 14), White, .8).Face(0, 32, 1.4);

    static void Tools()
    {
        // Spoon has its origin in the bowl and reaches from x -44 to 189; moved by -45, it ends at
        // 144, inside the picture's 150.
        Picture("kitchen/spoon", 300, 70).At(-45, 0, Spoon);
        Picture("kitchen/stirring-spoon", 150, 330).At(-34, 104, Spoon, 1.35, -75);

        Picture("kitchen/knife", 90, 340).With(Knife);
        Picture("kitchen/knife-flat", 420, 110).At(0, 0, Knife, 1.25, 90);
        Picture("kitchen/paintbrush", 90, 380).Solid("M-11 -34L-8 -176Q0 -190 8 -176L11 -34Z", Mint, 3)
            .Solid("M-14 -14C-34 16 -14 40 0 52C14 40 34 16 14 -14Z", Sponge, 3).Solid(Box(0, -25, 30, 26, 5), Steel, 3).Line("M-6 0Q-10 18 -3 34M7 0Q10 16 6 28", Biscuit, 2);
        // Drawn about the same origin as the brush's bristles, which end at y 52, so that when
        // laid over the brush at the same pivot it covers their lower part.
        const string tip = "M-22 16Q0 6 22 16C20 32 10 44 0 53C-10 44 -20 32 -22 16Z";
        Picture("kitchen/paintbrush-paint", 60, 120).Solid(tip, Rose, 3);
        Picture("kitchen/paintbrush-glitter", 60, 120).Solid(tip, Gold, 3).Glitter(tip, 40, 110, 8);

        Picture("kitchen/rolling-pin", 400, 84).Solid(Box(0, 0, 390, 28, 14), Rose).Solid(Box(0, 0, 270, 72, 20), Wood).Gleam("M-112 -20H112").Face(0, 6);
        Picture("kitchen/cutter", 80, 270).Solid(Box(0, 0, 24, 260, 8), Steel).Solid(Box(0, 0, 42, 110, 18), Rose).Gleam("M-8 -36V20", 5);
        Picture("kitchen/press", 180, 190).Solid(Box(0, -6, 34, 90, 10), Wood).Solid(Disc(0, -54, 36), Rose).Gleam("M-20 -62Q-16 -76 -2 -78")
            .Solid("M-84 52V68A84 22 0 0 0 84 68V52Z", Steel.Darker(.12)).Solid(Oval(0, 52, 84, 22), Steel).Solid("M-17 24V50A17 7 0 0 0 17 50V24", Wood, 3);
        Picture("kitchen/stamp", 220, 220).Solid(Scallop(0, 0, 90, 90, 18), Steel).Solid(Disc(0, 0, 76), Navy.Lighter(.3))
            .Solid(Box(0, 0, 136, 44, 22), Rose).Flat(Heart(0, -48, 16), White).Face(0, -2);

        Picture("kitchen/scissors-open", 170, 260).With(d => Scissors(d, 19));
        Picture("kitchen/scissors-shut", 170, 260).With(d => Scissors(d, 4));

        // The cream cone's tip is at (-0.07, -1.11), where its collider goes while it is held.
        Picture("kitchen/cone-cream", 100, 228).At(-7, 111, d => Cone(d, Cream), turn: 2);
        // The tip is about 40 below the middle of these pictures, not near the foot as in the
        // cream cone's.
        Picture("kitchen/cone-blue", 110, 380).At(0, 40, d => Cone(d, Blue));
        Picture("kitchen/cone-pink", 110, 380).At(0, 40, d => Cone(d, Pink));
    }

    static void Spoon(Drawing d) => d.Solid("M30 -7L176 -13A13 13 0 0 1 176 13L30 7Z", Mint, 3)
        .Solid(Oval(0, 0, 44, 27), Mint, 3).Flat(Oval(0, -1, 33, 17), Mint.Darker(.2), .5).Flat(Heart(170, 0, 7), White);

    static void Knife(Drawing d) => d.Solid("M16 -62V84Q-26 50 -24 -62Z", Steel, 3).Gleam("M-12 -44Q-12 10 0 44", 5)
        .Solid(Box(0, -110, 34, 104, 15), Rose, 3).Flat(Disc(0, -134, 5) + Disc(0, -88, 5), White);

    /// <summary>
    /// Draws two mirrored halves, each turned about the screw at (0, -20) by opening degrees in its
    /// own direction. They cross, so the half with its handle on the right has its tip on the left:
    /// 19 degrees brings the tips about 38 from the middle, and 4 degrees about 11. The screw comes
    /// last, over the crossing.
    /// </summary>
    static void Scissors(Drawing d, double opening)
    {
        foreach (int side in new[] { -1, 1 })
            d.At(0, -20, half => half.Solid($"M0 -30H{12 * side}Q{-20 * side} 40 {-4 * side} 104Q{12 * side} 40 {12 * side} -30Z", Steel, 3)
                .Line(Oval(18 * side, -62, 20, 30), Rose.Darker(.4), 16).Line(Oval(18 * side, -62, 20, 30), Rose, 10), turn: opening * side);
        d.Solid(Disc(0, -20, 7), Gold, 2);
    }

    /// <summary>A piping bag standing on its tip.</summary>
    static void Cone(Drawing d, Tint tint) => d
        .Solid("M-6 -190L-22 -218Q0 -224 22 -218L6 -190Z", tint, 3).Solid("M-12 -28L-42 -140C-52 -196 52 -196 42 -140L12 -28Z", tint)
        .Solid("M-13 -30H13L4 -2H-4Z", Gold, 3).Solid(Box(0, -187, 30, 11, 5), Rose, 2.5).Gleam("M-28 -140L-12 -70").Face(2, -136, .9);
}

/*
 * Draws the props as chains of vector shapes, where a later shape in a chain covers an earlier
 * one. Draw runs one private method per group of props, and each hands its pictures to Prop, which
 * files them under the scene's folder: Batter and Oven fill scene 1, Bread and Case scene 2, Candy
 * and Heating scene 3, Chilling scene 4. The methods pass nothing to each other and share only
 * constants and the Candies table. Pictures that a scene lays over one another reuse one outline
 * about the same origin, so a change to such an outline has to suit every layer that uses it.
 */
namespace Dulcivor.Pictures;

/// <summary>The props of level 3's scenes 1 to 4.</summary>
static class Level3Scenes01To04
{
    /// <summary>The contents of a mixing bowl, seen on its rim: 1.4 units across, pivot at the middle.</summary>
    const string InTheBowl = "M-138 0Q-136 -24 -70 -30Q0 -36 70 -30Q136 -24 138 0Q136 22 70 28Q0 34 -70 28Q-136 22 -138 0Z";

    public static void Draw()
    {
        Batter();
        Oven();
        Bread();
        Case();
        Candy();
        Heating();
        Chilling();
    }

    /// <summary>
    /// Coordinates run from the middle of the canvas, which is also the pivot, so a prop that turns
    /// about its end needs a canvas of twice its reach. The beater's handle rises to y -312 and
    /// takes a height of 640; the hammer's head reaches x -225 and takes a width of 460. Candy and
    /// Heating both draw into scene 3, so a name added to one must not be in use in the other.
    /// </summary>
    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level3/scene{scene}/{name}", width, height);

    /// <summary>
    /// The three mixtures share one outline and shift their swirls with n. For n = 1 the upper
    /// swirl starts at y -1 and ends at x 100; for n = 3 it starts at y 5 and ends at x 120, still
    /// inside the bowl's half width of 138. The beater's wires are stroked twice along one path,
    /// dark at 6 and then light at 3, which leaves a dark edge on both sides.
    /// </summary>
    static void Batter()
    {
        // The containers pour from their top, which a tilt about their centre turns to the bowl on the left.
        Prop(1, "flour-bag", 150, 190).Solid("M-58 -70L-66 76Q-66 88 -52 88H52Q66 88 66 76L58 -70Z", Cream.Darker(.05))
            .Solid(Box(0, 16, 96, 62, 14), Blue, 3).Flat(Disc(-22, 16, 9) + Disc(0, 8, 9) + Disc(22, 16, 9), White).Face(0, 46, .8);
        Prop(1, "flour-top", 150, 70).Solid("M-60 14Q-40 -30 0 -26Q40 -30 60 14Z", White, 3).Solid(Box(0, 16, 126, 16, 6), Cream.Darker(.12), 3);
        Prop(1, "egg", 80, 100).Solid(Oval(0, 4, 32, 42), Cream.Darker(.08)).Gleam("M-18 -16Q-14 -30 -4 -34", 5).Face(0, 10, .7);
        // The yolk comes last so that it shows in front of both halves of the shell, over the gap
        // between their jagged edges.
        Prop(1, "egg-cracked", 120, 100).Solid("M-36 0A36 40 0 0 0 36 0L24 -8L12 4L0 -10L-12 4L-24 -8Z", Cream.Darker(.08))
            .Solid("M-30 -18A34 36 0 0 1 30 -18L22 -12L10 -22L0 -12L-12 -22Z", Cream.Darker(.08)).Flat(Disc(0, -4, 10), Gold);
        Prop(1, "egg-falling", 80, 110).Solid("M0 -46Q26 -8 22 18A22 24 0 0 1 -22 18Q-26 -8 0 -46Z", White.Darker(.02), 3).Solid(Disc(0, 18, 14), Gold, 3);
        Prop(1, "egg-in-bowl", 120, 60).Flat(Oval(0, 0, 44, 18), White, .95).Solid(Oval(-2, -2, 16, 11), Gold, 3).Gleam("M-8 -6Q-4 -9 2 -9", 3);
        Prop(1, "butter", 110, 70).Solid("M-46 -14L-30 -28H46L30 -14Z", Yellow.Lighter(.4), 3).Solid(Box(-8, 8, 76, 44, 6), Yellow, 3).Face(-8, 10, .6);
        Prop(1, "butter-in-bowl", 120, 60).Solid(Box(0, 0, 56, 28, 8), Yellow, 3).Gleam("M-18 -6H10", 4);
        // The jam bowl is split in layers of one canvas size, to be stacked in this order: the
        // back with its whole rim, the jam, the front, the heart. The jam's oval, 66 by 14, lies
        // inside the rim's 76 by 20 about the same centre.
        Prop(1, "jam-bowl", 170, 120).Solid(Oval(0, -20, 76, 20), Pink.Lighter(.5));
        Prop(1, "jam", 170, 120).Solid(Oval(0, -20, 66, 14), Red.Lighter(.1), 3).Flat(Disc(-26, -22, 5) + Disc(20, -18, 4), White, .6);
        // The upper edge is the lower half of the rim's ellipse, from x -76 to 76 through y 0, so
        // this piece hides only what lies below the near rim and leaves the jam in view above it.
        Prop(1, "jam-bowl-front", 170, 120).Solid("M-76 -20A76 20 0 0 0 76 -20Q72 36 0 40Q-72 36 -76 -20Z", Pink);
        Prop(1, "jam-heart", 170, 120).Flat(Heart(0, 12, 14), White, .85);
        // The sugar's box reaches down to y 95 while the pot ends at 91, so it is clipped to the
        // pot's own outline, which also rounds its lower corners. The two boxes have to change
        // together.
        Prop(1, "sugar-pot", 150, 200).Solid(Box(0, 16, 110, 150, 26), Water.Lighter(.4)).Within(Box(0, 16, 110, 150, 26), d => d.Flat(Box(0, 50, 110, 90), White, .95))
            .Solid(Box(0, -68, 90, 20, 8), Rose, 3).Flat(Box(0, 26, 64, 30, 8), Rose.Lighter(.3)).Face(0, 26, .7).Gleam("M-40 -36V60", 6);

        // From here to the batter, the contents share a canvas of 290 by 80, which leaves 7 units
        // beside the bowl's outline at each end. Keep size and origin alike, or one content will
        // jump against the next when they are swapped or stacked.
        Prop(1, "flour-in-bowl", 290, 80).Solid(InTheBowl, White, 3).Flat(Oval(-30, -6, 60, 12), Cream.Darker(.06));
        Prop(1, "milk", 290, 80).Flat(InTheBowl, White).Flat(Oval(40, 4, 50, 10), Water.Lighter(.6));
        Prop(1, "jam-in-bowl", 290, 80).Flat("M-100 4Q-60 -20 -10 -6Q30 8 70 -12Q100 -10 96 10Q40 30 -20 22Q-90 24 -100 4Z", Red.Lighter(.15), .95);
        // The second call's skip equals the first call's count, 60, so change the two numbers
        // together.
        Prop(1, "sugar-in-bowl", 290, 80).Flat(Strewn(60, 250, 46, (x, y) => Box(x, y, 7, 7, 2)), White).Flat(Strewn(30, 240, 40, (x, y) => Box(x, y, 6, 6, 2), skip: 60), Water.Lighter(.3));
        // Swirls that differ left from right, so that the flip animation shows.
        foreach (var (n, tint) in new[] { (1, Sponge), (2, Sponge.Lighter(.3)), (3, Cream) })
            Prop(1, $"mixture-{n}", 290, 80).Flat(InTheBowl, tint)
                .Line($"M-110 {-4 + n * 3}Q-50 -26 0 -4T{90 + n * 10} -8M-60 16Q{-10 + n * 10} 2 40 18", Biscuit, 6, .8);
        Prop(1, "batter", 290, 80).Flat(InTheBowl, Pink.Lighter(.55)).Line("M-90 -6Q-40 -22 10 -8T96 -4", White, 7, .7).Flat(Heart(40, 8, 10), Rose, .6);

        // The whisks end at the pivot, in the bowl, and the handle rises above it.
        Prop(1, "beater", 220, 640).Solid("M-22 -180V-20M22 -180V-20", Steel, 3)
            .Line("M-34 -120Q-44 -30 -22 -8Q-4 6 -8 -120M34 -120Q44 -30 22 -8Q4 6 8 -120", Steel.Darker(.35), 6)
            .Line("M-34 -120Q-44 -30 -22 -8Q-4 6 -8 -120M34 -120Q44 -30 22 -8Q4 6 8 -120", Steel, 3)
            .Solid("M-66 -240Q-66 -186 0 -180Q66 -186 66 -240V-262H-66Z", Mint).Solid("M-28 -262V-300Q-28 -312 0 -312Q28 -312 28 -300V-262Z", Rose, 3)
            .Face(0, -222, .8);
        Prop(1, "tray", 240, 110).Solid("M-110 -30H110L96 38Q94 48 80 48H-80Q-94 48 -96 38Z", Steel.Darker(.1)).Line("M-110 -30H110", Steel, 8)
            .Flat(Heart(-70, 16, 10) + Heart(70, 16, 10), White, .7);
        Prop(1, "tray-batter", 220, 70).Solid("M-102 -10Q-60 -34 0 -26Q60 -34 102 -10L98 14H-98Z", Pink.Lighter(.35), 3).Gleam("M-70 -18Q-30 -28 10 -22", 4);
    }

    static void Oven()
    {
        Prop(1, "oven", 440, 420).Shadow(Box(0, 5, 430, 410, 40)).Solid(Box(0, 0, 430, 408, 40), Rose.Lighter(.3))
            .Flat(Box(-38, 18, 300, 240, 24), Ink.Lighter(.25)).Flat(Box(-38, 18, 276, 216, 16), Orange.Darker(.2))
            .Line("M-160 56H84M-160 -20H84", Steel, 5).Flat(Box(168, 10, 76, 290, 18), White, .5)
            .Flat(Box(-138, 196, 40, 24, 6) + Box(138, 196, 40, 24, 6), Ink.Lighter(.2)).Gleam("M-184 -170H120", 7);
        // A frame round a window through which the tray shows. Its rim runs down to the floor of the oven, which the
        // closed door covers whole.
        Prop(1, "oven-door", 300, 304).Solid("M-124 -116H124Q146 -116 146 -94V126Q146 148 124 148H-124Q-146 148 -146 126V-94Q-146 -116 -124 -116Z"
                + "M-97 -61V89H97V-61Z", Rose).Flat(Box(0, 14, 194, 150, 10), Water, .3)
            .Line(Box(0, 14, 230, 150, 18), White, 5).Gleam("M-90 -40L-60 -70M-80 0L-20 -60", 6).Solid(Box(0, -100, 150, 18, 9), Steel, 3);
        Prop(1, "knob", 90, 90).Solid(Disc(0, 0, 38), Steel).Flat(Disc(0, 0, 30), White, .5);
        // Kept apart from the knob and centred on the same pivot, so that it can turn while the
        // knob's disc stays still. The white dot at y -24 marks the end that points up when it is
        // not turned.
        Prop(1, "knob-dial", 90, 90).Solid(Box(0, 0, 18, 66, 9), Rose, 3).Flat(Disc(0, -24, 4), White);
    }

    static void Bread()
    {
        // The crust is what the slice leaves round the crumb: 14 units at the lower sides (88
        // against 74) and 12 at the bottom (90 against 78).
        const string slice = "M-96 -54C-120 -100 -70 -112 -40 -90C-20 -108 20 -108 40 -90C70 -112 120 -100 96 -54L88 76Q86 90 72 90H-72Q-86 90 -88 76Z";
        const string crumb = "M-80 -50C-98 -84 -62 -92 -38 -74C-20 -90 20 -90 38 -74C62 -92 98 -84 80 -50L74 70Q72 78 64 78H-64Q-72 78 -74 70Z";
        Prop(2, "bread", 230, 212).Solid(slice, Biscuit).Flat(crumb, Cream.Darker(.04)).Flat(Strewn(18, 140, 130, (x, y) => Oval(x, y, 3, 2)), Biscuit, .5);
        // The spreads reuse the crumb's outline, so they line up with the bread although its
        // canvas is 12 units taller: both are measured from the middle, and the difference is only
        // margin.
        Prop(2, "butter-layer", 230, 200).Flat(crumb, Yellow.Lighter(.45)).Line("M-50 -30Q0 -46 50 -30M-56 10Q0 -4 56 10M-50 48Q0 36 50 48", White, 6, .7);
        // The halves cover x -80 to -20 and x 20 to 80, clipped to the crumb where it is narrower.
        // The strip of 40 units between them stays bare, so the butter shows there.
        Prop(2, "jam-left", 230, 200).Within(crumb, d => d.Flat(Box(-50, 0, 60, 180), Pink.Lighter(.2)));
        Prop(2, "jam-right", 230, 200).Within(crumb, d => d.Flat(Box(50, 0, 60, 180), Pink.Lighter(.2)));
        Prop(2, "remaining", 174, 120).Solid(Scallop(0, 0, 74, 50, 12), Yellow).Flat(Grid(4, 1, 32, 0, (x, _) => Star(x, 0, 14)), White).Line(Oval(0, 0, 64, 40), Gold.Darker(.2), 3, .6);
    }

    /// <summary>The case built from the bread, one piece per icon; each piece's icon is the piece in small.</summary>
    static void Case()
    {
        // Each drawing must be centred on the origin and fit its width and height, outline
        // included, since the same action is run at full size and again shrunk into the icon. The
        // front, for one, is a box of 310 by 70 on a canvas of 316 by 76.
        var pieces = new (string Name, int Width, int Height, Action<Drawing> Draw)[]
        {
            ("inside", 264, 224, d => d.Solid(Box(0, 0, 258, 218, 20), Purple.Lighter(.55)).Flat(Grid(5, 4, 48, 48, (x, y) => Heart(x, y, 8)), White, .6)),
            ("mirror", 140, 100, d => d.Solid(Oval(0, 0, 64, 44), Gold).Flat(Oval(0, 0, 54, 35), Water.Lighter(.3)).Gleam("M-30 -10Q-20 -26 0 -28", 6)),
            ("shelf", 256, 36, d => d.Solid(Box(0, 0, 250, 28, 12), Rose)),
            ("side", 36, 236, d => d.Solid(Box(0, 0, 30, 230, 12), Pink)),
            ("front", 316, 76, d => d.Solid(Box(0, 0, 310, 70, 20), Pink).Flat(Heart(0, 0, 20), White).Flat(Disc(-110, 0, 8) + Disc(110, 0, 8), Gold)),
            ("door", 116, 236, d => d.Solid(Box(0, 0, 110, 230, 18), Rose.Lighter(.2)).Flat(Box(0, 0, 82, 200, 12), Pink.Lighter(.4)).Flat(Star(0, 0, 26), White)),
        };
        foreach (var (name, width, height, draw) in pieces)
        {
            Prop(2, $"case-{name}", width, height).With(draw);
            // Scales the longer side to 60, which leaves 7 units on each side of the 74 unit tile.
            // The front, 316 wide, gets about 0.19 and comes out 60 by 14; the mirror, 140 wide,
            // gets about 0.43 and comes out 60 by 43. The 60.0 matters: with whole numbers the
            // division would give 0 for each piece.
            double fit = 60.0 / Math.Max(width, height);
            Prop(2, $"icon-{name}", 80, 80).Solid(Box(0, 0, 74, 74, 18), Cream, 3).At(0, 0, draw, fit);
        }
    }

    /// <summary>
    /// The names become part of the picture names in Candy and Chilling, so an entry added here
    /// yields a full set in both, and a renamed one renames its pictures.
    /// </summary>
    static readonly (string Name, Tint Tint)[] Candies = [("blue", Blue), ("green", Green), ("pink", Pink)];

    /// <summary>
    /// Serves as the bag's fill, its edge and the clip of the liquid inside, so the liquid follows
    /// the bag's sides. The flat top at y -64 is the mouth, where the bow or the open rim is set.
    /// </summary>
    const string Bag = "M-70 -64Q-84 40 -66 86Q0 104 66 86Q84 40 70 -64Z";

    static void Candy()
    {
        foreach (var (name, tint) in Candies)
        {
            // The choice and the covered candy look alike: a wrapped sweet. Unwrapped, it is a shiny ball.
            Action<Drawing> wrapped = d => d.Solid("M-40 0L-84 -30Q-92 0 -84 30Z", tint.Lighter(.3), 3).Solid("M40 0L84 -30Q92 0 84 30Z", tint.Lighter(.3), 3)
                .Solid(Oval(0, 0, 46, 40), tint).Flat(Grid(3, 1, 26, 0, (x, _) => Box(x, 0, 8, 70, 4)), White, .45).Face(0, 4, .8);
            Prop(3, $"{name}-candy", 190, 100).With(wrapped);
            Prop(3, $"wrapped-{name}", 190, 100).With(wrapped);
            Prop(3, $"candy-{name}", 100, 100).Solid(Disc(0, 0, 40), tint).Gleam("M-22 -12Q-16 -26 -2 -28", 7).Face(0, 6, .75);
            Prop(3, $"struck-{name}", 140, 90).Solid("M-50 10L-30 -26L-8 4Z", tint).Solid("M-4 -20L26 -30L30 8L6 18Z", tint).Solid("M34 14L56 -6L60 26Z", tint)
                .Solid("M-44 26L-12 14L-20 36Z", tint.Lighter(.2), 3);
            // The wash starts at y 20, the level of the liquid, and runs on to 100, past the bag's
            // lowest point at 95, so that the clip leaves no gap at the bottom. The pale oval at y
            // 24 is its surface.
            Prop(3, $"bag-liquid-{name}", 160, 210).Within(Bag, d => d.Wash(Box(0, 60, 160, 80), tint.Lighter(.2), tint.Darker(.05)).Flat(Oval(-10, 24, 52, 8), White, .4));
            Prop(3, $"poured-{name}", 190, 60).Solid(Oval(0, 0, 84, 20), tint.Lighter(.15), 3);
            // Has the same oval and canvas as the poured candy, so one can replace or cover the
            // other without a shift.
            Prop(3, $"heated-{name}", 190, 60).Solid(Oval(0, 0, 84, 20), tint.Lighter(.35), 3).Glitter(Oval(0, 0, 84, 20), 170, 40, 6).Flat(Disc(-40, -4, 5) + Disc(30, 2, 4), White, .8);
        }
        // A bright bag, dotted so that it reads as a bag on the table; what goes in is drawn in front of it.
        Action<Drawing> bag = d => d.Wash(Bag, Water.Lighter(.8), Water.Lighter(.45)).Flat(Strewn(14, 120, 130, (x, y) => Disc(x, y + 10, 6)), White, .8)
            .Line(Bag, Blue.Darker(.2), 5).Gleam("M-52 -30Q-60 20 -50 60", 7);
        Prop(3, "bag", 180, 230).With(bag).Solid("M-20 -64Q0 -80 20 -64L12 -96H-12Z", Rose, 3)
            .Solid("M0 -66L-34 -84Q-42 -66 -34 -50Z", Rose.Lighter(.2), 3).Solid("M0 -66L34 -84Q42 -66 34 -50Z", Rose.Lighter(.2), 3).Solid(Disc(0, -66, 9), Rose, 3);
        // Calls Picture directly, so its path has no level or scene folder. It is the same bag
        // with an open rim in place of the bow.
        Picture("plastic-bad-2", 180, 230).With(bag).Solid(Oval(0, -64, 70, 14), Water.Lighter(.6), 4);
        // The hammer's pivot is the end of its handle; the head is to the left.
        Prop(3, "hammer", 460, 234).Solid("M0 -6L-170 -62L-174 -50L-4 6Z", Wood).Solid(Box(-190, -60, 70, 110, 18), Rose).Face(-190, -58, .7).Gleam("M-210 -100V-30", 5);
    }

    static void Heating()
    {
        // The legs are stroked dark at 12 and then light at 6, which leaves an edge of 3 on each
        // side. The cup follows them so that it hides their upper ends at y -10.
        Prop(3, "stand", 260, 230).Solid("M-90 -10L-110 100M90 -10L110 100", Steel.Darker(.2), 4).Line("M-90 -10L-110 100M90 -10L110 100", Steel.Darker(.35), 12)
            .Line("M-90 -10L-110 100M90 -10L110 100", Steel, 6).Solid("M-120 -60H120Q110 -10 70 -6H-70Q-110 -10 -120 -60Z", Navy.Lighter(.2))
            .Solid(Box(0, -62, 250, 14, 7), Steel, 3).Solid(Box(0, 96, 120, 20, 8), Cocoa.Lighter(.3), 3);
        Prop(3, "flame", 120, 150).Solid("M0 -66C30 -30 50 -6 44 26C40 54 20 66 0 66C-20 66 -40 54 -44 26C-50 -6 -20 -20 0 -66Z", Orange, 3)
            .Solid("M0 -20C16 0 24 14 20 32C16 48 -16 48 -20 32C-24 14 -10 4 0 -20Z", Yellow, 2).Face(0, 34, .6);
        Prop(3, "match-box", 150, 110).Solid(Box(0, 0, 140, 96, 12), Red).Flat(Box(0, 0, 110, 60, 8), Cream).Flat(Star(0, 0, 24), Gold)
            .Flat(Box(0, 44, 132, 8, 3), Cocoa, .7);
        Prop(3, "match", 40, 170).Solid(Box(0, 10, 12, 140, 5), Wood, 3).Solid(Oval(0, -64, 13, 17), Red, 3);
        // The stick and head sit 30 units lower than in the unlit match, on a canvas that reaches
        // 30 further down, to make room for the flame. The stick thus ends 5 units above the
        // canvas edge in both, but 30 units lower from the pivot.
        Prop(3, "match-lit", 80, 230).Solid(Box(0, 40, 12, 140, 5), Wood, 3).Solid(Oval(0, -34, 13, 17), Cocoa, 3)
            .Solid("M0 -104C18 -80 26 -66 22 -50C18 -36 -18 -36 -22 -50C-26 -66 -10 -74 0 -104Z", Orange, 3).Flat(Oval(0, -52, 8, 10), Yellow);
    }

    static void Chilling()
    {
        const string pot = "M-80 -30H80L70 52Q66 66 50 66H-50Q-66 66 -70 52Z";
        // The handle starts at x 74, inside the pot's wall, and is drawn first so that the pot
        // covers the joint.
        Prop(4, "pot", 250, 150).Solid(Box(98, -22, 48, 16, 8), Cocoa, 3).Solid(pot, Steel).Solid(Box(0, -32, 176, 14, 7), Steel.Lighter(.3), 3).Face(0, 26, .9);
        foreach (var (name, tint) in Candies) Prop(4, $"pot-{name}", 250, 150).Solid(Oval(0, -32, 78, 9), tint, 3);

        // The mould: a cavity shaped like a lipstick, and what fills it.
        const string cavity = "M-30 -40L20 -76Q30 -80 30 -70V110H-30Z";
        // The cavity's outline also shapes the fills and the lipsticks below, on the same canvas,
        // so each fits the mould when placed at the same pivot.
        Prop(4, "mould", 180, 280).Solid(Box(0, 9.5, 170, 257, 26), Purple.Lighter(.4)).Flat(cavity, Purple.Darker(.2), .6).Line(cavity, White, 4, .6).Flat(Heart(0, -110, 12), White, .8);
        foreach (var (name, tint) in Candies)
        {
            Prop(4, $"fill-{name}", 180, 280).Flat(cavity, tint.Lighter(.1));
            Prop(4, $"lipstick-{name}", 180, 280).Solid(cavity, tint, 3).Gleam("M-16 -30V90", 7);
            Prop(4, $"lipstick-glitter-{name}", 180, 280).Solid(cavity, tint, 3).Glitter(cavity, 70, 200, 16).Gleam("M-16 -30V90", 7);
            Prop(4, $"shaker-{name}", 110, 190).Solid(Box(0, 24, 84, 128, 22), tint).Flat(Box(0, 30, 56, 64, 12), White, .8)
                .Flat(Twinkle(-10, 24, 12) + Twinkle(12, 42, 8), Gold).Face(0, 60, .6).Solid(Box(0, -46, 70, 16, 6), Steel, 3);
            Prop(4, $"shaker-cap-{name}", 90, 50).Solid("M-36 18V0Q-36 -18 0 -18Q36 -18 36 0V18Z", tint.Darker(.15), 3).Flat(Disc(0, -2, 6), White);
        }

        // The door, drawn separately, spans x -248 to -2 from its hinge, so the right half of its
        // canvas stays empty to keep the hinge in the middle.
        Prop(4, "fridge", 270, 370).Shadow(Box(0, 5, 264, 360, 30)).Solid(Box(0, 0, 264, 360, 30), Mint.Lighter(.4))
            .Flat(Box(0, -4, 228, 318, 18), Water.Lighter(.5)).Line("M-110 -60H110M-110 60H110", White, 6).Flat(Oval(-70, -120, 12, 8) + Oval(70, -120, 12, 8), White, .8);
        // The door's hinge is its pivot, on its right edge, so that it swings open away from the middle.
        Prop(4, "fridge-door", 500, 350).At(-125, 0, d => d.Solid(Box(0, 0, 246, 340, 26), Mint).Solid(Box(-96, 0, 16, 120, 8), White, 3)
            .Flat(Grid(3, 3, 50, 60, (x, y) => Flower(x + 20, y, 14)), White, .5).Face(20, 110, 1.1));
        // Three strokes through the centre, 60 degrees apart, make the six arms; 28 and 16 are
        // about 32 times the cosine and sine of 30 degrees, so the arms are equally long.
        Prop(4, "snowflake", 110, 110).Solid(Disc(0, 0, 48), Water.Lighter(.3), 3).Piped("M0 -32V32M-28 -16L28 16M-28 16L28 -16", Blue, 5);
    }
}

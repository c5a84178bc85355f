/*
 * Draws the pictures for scenes 10 to 14, one method per scene, with Draw calling them in turn.
 * Each picture comes from Prop, which names it by scene, and is built by chained calls in which
 * later shapes cover earlier ones. Shapes are placed round the origin, which is the prop's pivot.
 * Props that belong together, such as a pot's back, contents and front, share that origin, so they
 * line up when they are shown at the same spot. Shapes that must agree between pictures are kept
 * as fields of the class or repeated with the same numbers, so a change to one has to be carried
 * to the others.
 */
namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 10 to 14.</summary>
static class Level2Scenes10To14
{
    // The pot's mouth is 0.45 above its pivot and deep enough to hold the candies; what lies in it shows above the front's near rim.
    const string PotBody = "M-112 -45A112 38 0 0 0 112 -45C118 20 96 96 40 100H-40C-96 96 -118 20 -112 -45Z";
    /// <summary>
    /// Has the same centre and radii as the arc that opens PotBody. That arc runs along the lower
    /// half of this oval, down to -45 + 38 = -7, so the back's rim and the front's rim close into
    /// one ring only while the numbers match.
    /// </summary>
    static readonly string PotMouth = Oval(0, -45, 112, 38);

    // The case that level 2 becomes: a rounded box that fits inside a round of radius 122.
    static readonly string CaseShape = Box(0, 0, 220, 150, 44);

    // The same box drawn the other way round, which cuts it out of a shape drawn with it.
    const string CaseHole = "M-66 -75a44 44 0 0 0 -44 44v62a44 44 0 0 0 44 44h132a44 44 0 0 0 44 -44v-62a44 44 0 0 0 -44 -44Z";

    public static void Draw()
    {
        Kettle();
        Tray();
        Mirror();
        Cutting();
        Grinding();
    }

    /// <summary>
    /// The scene number is part of the path, so a name has to be unique only within its scene.
    /// </summary>
    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level2/scene{scene}/{name}", width, height);

    /// <summary>
    /// Makes two pictures, so that contents can lie between them: "sugar-bowl" gives
    /// sugar-bowl-back and sugar-bowl-front. The back's oval and the front's top arc share the
    /// centre -50 and the radii 156 and 42, and must change together.
    /// </summary>
    static void Bowl(int scene, string name, Tint tint)
    {
        Prop(scene, $"{name}-back", 330, 200).Solid(Oval(0, -50, 156, 42), tint.Lighter(.5)).Flat(Oval(0, -46, 142, 32), tint.Darker(.1), .35);
        // The foot comes first because it spans 73 to 95 and the bowl reaches down to 82, so the
        // bowl hides the foot's top edge.
        Prop(scene, $"{name}-front", 330, 200).Solid(Box(0, 84, 130, 22, 10), tint)
            .Solid("M-156 -50A156 42 0 0 0 156 -50C150 40 100 82 0 82S-150 40 -156 -50Z", tint)
            .Flat(Star(-92, 20, 16) + Star(92, 20, 16), White, .8).Face(0, 32, 1.4);
    }

    static void Candy(Drawing d, Tint tint) => d.Solid(Disc(0, 0, 21), tint, 3).Line("M-12 -6Q0 -16 12 -6M-12 6Q0 -4 12 6", White, 3.5, .8)
        .Flat(Disc(-7, -9, 4), White, .9);

    static void Kettle()
    {
        Bowl(10, "sugar-bowl", Mint);
        Bowl(10, "candy-bowl", Pink);
        Prop(10, "sugar", 300, 120).Solid("M-140 10Q-120 -40 -60 -46Q0 -70 60 -46Q120 -40 140 10Q0 40 -140 10Z", White, 3)
            .Flat(Strewn(26, 230, 50, (x, y) => Disc(x, y - 12, 3)), Blue.Lighter(.6));

        var candies = new[] { ("red", Red), ("yellow", Yellow), ("blue", Blue), ("green", Green) };
        foreach (var (name, tint) in candies) Prop(10, $"candy-{name}", 50, 50).With(d => Candy(d, tint));

        // A saucepan whose handle points right, so that it pours from its left rim.
        Prop(10, "pan-back", 360, 180).Solid(Oval(-30, -40, 120, 28), Steel.Lighter(.3)).Flat(Oval(-30, -36, 108, 20), Ink, .12);
        // The handle starts at x 75, inside the pan's right rim at 90, and is drawn first so that
        // the body hides the joint. The mouth is centred on x -30 to leave room for the handle, so
        // whatever lies in the pan needs the same shift.
        Prop(10, "pan-front", 360, 180).Solid(Box(126, -30, 102, 24, 12), Rose).Solid("M-150 -40A120 28 0 0 0 90 -40C88 30 60 70 -30 70S-148 30 -150 -40Z", Steel)
            .Gleam("M-126 -10Q-118 30 -90 48", 7).Face(-30, 16, 1.2);
        Prop(10, "pan-mixture", 360, 180).Solid(Oval(-30, -40, 108, 20), Pink.Lighter(.2), 3).Gleam("M-90 -46Q-60 -54 -30 -52", 5);

        Prop(10, "pot-back", 260, 260).Solid(PotMouth, Cocoa.Lighter(.55)).Flat(Oval(0, -42, 100, 30), Ink, .2);
        // Wider than the back because of the ears: they reach 142, and half of their 10 wide
        // outline makes 147, which is half of 294. The body stays on the origin, so front and back
        // still align.
        Prop(10, "pot-front", 294, 260).Solid("M-110 -30Q-142 -34 -142 -12Q-142 8 -114 4M110 -30Q142 -34 142 -12Q142 8 114 4", Gold, 10)
            .Solid(PotBody, Red).Flat(Heart(-60, 36, 16) + Heart(60, 36, 16), White, .7)
            .Gleam("M-96 -6Q-100 40 -74 74", 8).Face(0, 40, 1.5);
        // This and the next two fillings share the back's canvas, so one can take another's place.
        // Each stays inside the mouth: the largest, pot-smooth, reaches down to -45 + 33 = -12,
        // above the front's near rim at -7, so the front hides none of it.
        Prop(10, "pot-sugar", 260, 260).Solid(Oval(0, -47, 98, 28), White, 3).Flat(Strewn(16, 160, 22, (x, y) => Disc(x, y - 50, 3)), Blue.Lighter(.6));
        Prop(10, "pot-pink", 260, 260).Solid(Oval(0, -46, 102, 31), Pink.Lighter(.1), 3).Line("M-60 -52Q-30 -62 0 -56", White, 4, .6);
        Prop(10, "pot-smooth", 260, 260).Solid(Oval(0, -45, 104, 33), Purple.Lighter(.25), 3)
            .Line("M-70 -48Q-30 -66 10 -52Q40 -42 70 -54", White, 5, .7).Flat(Disc(44, -52, 5) + Disc(-24, -58, 4), White, .8);

        Prop(10, "stove", 600, 360).Solid(Box(0, 0, 580, 340, 36), Cream).Flat(Box(0, -150, 580, 24, 12), Pink, .8)
            .Line(Box(120, -10, 260, 150, 20), Pink.Darker(.1), 5, .6).Solid(Box(120, -70, 90, 14, 7), Gold, 3);
        Prop(10, "knob-plate", 140, 140).Solid(Disc(0, 0, 62), Steel.Darker(.1), 3).Flat(Disc(0, 0, 48), White, .5);
        // The white mark lies off centre, towards the top, so that a turn of the otherwise round
        // knob can be seen.
        Prop(10, "knob", 110, 110).Solid(Disc(0, 0, 40), Rose).Solid(Box(0, -22, 16, 40, 8), White, 3).Gleam("M-26 10Q-24 22 -12 30", 5);
        Prop(10, "hob", 320, 80).Solid(Box(0, 10, 300, 40, 18), Steel.Darker(.15)).Solid(Oval(0, -6, 110, 18), Ink.Lighter(.35), 4)
            .Line(Oval(0, -6, 80, 12), Steel, 4);
        Prop(10, "flame", 240, 100).With(d =>
        {
            // Five tongues, 35 apart and 32 wide at the foot, stand side by side. For x = -35 the
            // foot runs from -51 to -19 and the tip is at -35, -36.
            foreach (int x in new[] { -70, -35, 0, 35, 70 })
                d.Solid($"M{x - 16} 36C{x - 22} 6 {x - 6} -6 {x} -36C{x + 6} -6 {x + 22} 6 {x + 16} 36Z", Orange, 2.5)
                    .Flat($"M{x - 7} 34C{x - 9} 18 {x - 3} 10 {x} -6C{x + 3} 10 {x + 9} 18 {x + 7} 34Z", Yellow);
        });
    }

    static void Tray()
    {
        // The nozzle is at the bottle's upper left, 0.55 left of and 0.8 above its pivot.
        Prop(11, "spray-bottle", 200, 260).Solid(Box(0, 40, 120, 170, 34), Mint).Flat(Box(0, 50, 84, 80, 16), White, .9)
            .Flat(Heart(0, 46, 22), Pink).Solid(Box(0, -58, 50, 34, 8), Rose, 3).Gleam("M-44 0V80", 7);
        // Shares the bottle's canvas and origin: its base at -74 meets the top of the bottle's
        // neck at -75.
        Prop(11, "spray-head", 200, 260).Solid("M-24 -100H20V-74H-24Z", Rose, 3).Solid("M-24 -96H-60V-82H-24Z", Steel, 3)
            .Solid("M6 -74Q34 -60 30 -26", Rose.Darker(.1), 6);
        Prop(11, "drop", 60, 60).Solid("M0 -22Q16 0 14 8A14 14 0 0 1 -14 8Q-16 0 0 -22Z", Water, 2.5).Flat(Disc(-5, 6, 3.5), White);

        // A bright mould with a wide rim round a well that the mixture just fills.
        Prop(11, "tray", 420, 280).Shadow(Box(0, 10, 400, 250, 72)).Solid(Box(0, 0, 400, 250, 72), Blue.Lighter(.25))
            .Flat(Heart(-180, 2, 13) + Heart(180, 2, 13), White, .9).Gleam("M-120 -116H110", 6)
            .Solid(CaseShapeAt(1.27), Steel.Lighter(.3), 4).Flat(CaseShapeAt(1.17), White, .35);
        // The scale 1.24 falls between the tray's well at 1.27 and its lighter floor at 1.17, so
        // the well's edge stays visible. The set mixture uses the same scale and canvas and so
        // covers the poured one exactly.
        Prop(11, "tray-pour", 380, 240).Solid(CaseShapeAt(1.24), Purple.Lighter(.5), 3).Line("M-100 -40Q-40 -60 20 -36Q70 -20 110 -46M-110 30Q-50 10 0 34", White, 6, .5)
            .Line(Disc(-60, -4, 9) + Disc(70, 30, 7) + Disc(20, -10, 5) + Disc(-96, 50, 6), White, 3, .8);
        Prop(11, "tray-set", 380, 240).Solid(CaseShapeAt(1.24), Purple.Lighter(.05), 3).Gleam("M-120 -60Q-60 -86 20 -78", 8)
            .Flat(Heart(0, 4, 36), Pink.Lighter(.3)).Flat(Twinkle(-100, 40, 14) + Twinkle(96, -30, 12) + Twinkle(60, 56, 9), White, .95);
    }

    /// <summary>
    /// The base size is 250 by 170, not the 220 by 150 of CaseShape, so a scale of 1 doesn't give
    /// that shape. The corners scale too: 1.24 gives 310 by 210.8 with a radius of 54.56.
    /// </summary>
    static string CaseShapeAt(double scale) => Box(0, 0, 250 * scale, 170 * scale, 44 * scale);

    static void Mirror()
    {
        // The recess for the mirror is centred 118 above the pivot. Its radii of 128 and 92 are
        // just less than the mirror's 130 and 96, so a mirror set there covers it and leaves the
        // gold ring round it in view.
        Prop(12, "case", 440, 560).Shadow(Box(0, 14, 410, 530, 60))
            .Solid(Box(0, -118, 400, 250, 56), Purple.Lighter(.15)).Solid(Box(0, 150, 400, 250, 56), Purple.Lighter(.25))
            .Solid(Box(0, 10, 416, 26, 13), Gold, 3)
            .Flat(Oval(0, -118, 128, 92), Purple.Darker(.2), .5).Line(Oval(0, -118, 138, 102), Gold, 8)
            .Flat(Grid(3, 2, 110, 90, (x, y) => Disc(x, y + 150, 34)), Purple.Darker(.15), .45)
            .Flat(Grid(3, 2, 110, 90, (x, y) => Disc(x - 8, y + 142, 8)), White, .6);
        Prop(12, "mirror", 280, 210).Solid(Oval(0, 0, 130, 96), Gold, 4).Wash(Oval(0, 0, 114, 82), Water.Lighter(.5), Blue.Lighter(.2))
            .Line("M-70 -30L-30 -60M-70 10L10 -56M40 40L74 14", White, 9, .75).Face(0, 26, 1.1);
        // The drop is judged on the whole canvas; the dashes stay within the mirror, which hides them once it is set.
        Prop(12, "mirror-place", 300, 240).Zone(Oval(0, 0, 118, 86));
    }

    /// <summary>
    /// The lump, circle, offcuts and both cases share one canvas size and origin, so each can
    /// follow the last without a jump.
    /// </summary>
    static void Cutting()
    {
        Prop(13, "lump", 330, 270).Solid("M-150 14C-160 -60 -96 -112 -30 -104C30 -130 120 -96 140 -36C166 20 130 100 60 110C0 130 -70 120 -108 90C-136 72 -148 46 -150 14Z", Pink.Darker(.05))
            .Flat(Strewn(14, 230, 170, (x, y) => Oval(x, y, 10, 6)), Rose, .35).Face(0, 10, 1.3);
        // The dashes show where the case will be cut. Its corners are the tightest fit: their
        // centres lie about 73 from the middle, and the radius of 44 makes 117, inside the round's
        // 122.
        Prop(13, "circle", 330, 270).Solid(Disc(0, 0, 122), Pink.Lighter(.15)).Gleam("M-96 -40Q-80 -86 -34 -104", 10)
            .Dashed(CaseShape);
        // Both outlines are joined into one path, as the hole works only when it is filled
        // together with the disc. The tint matches the circle and the cut case, so the two pieces
        // look like the round they came from.
        Prop(13, "offcuts", 330, 270).Solid(Disc(0, 0, 122) + CaseHole, Pink.Lighter(.15));
        // The dashed inner box has the size of the raised panel in case-done, so the panel appears
        // just where the dashes were.
        Prop(13, "case-cut", 330, 270).Solid(CaseShape, Pink.Lighter(.15)).Dashed(Box(0, 0, 180, 112, 28)).Face(0, 6, 1.1);
        Prop(13, "case-done", 330, 270).Solid(CaseShape, Pink.Lighter(.1)).Solid(Box(0, 0, 180, 112, 28), Rose.Lighter(.3), 3)
            .Flat(Heart(0, -10, 30), White, .85).Flat(Twinkle(-70, -36, 12) + Twinkle(72, 34, 10), White).Face(0, 30, .9);
        // A smoother: the flat plate at the pivot rubs, the knob above is held.
        Prop(13, "smoother", 240, 200).Solid(Box(0, -44, 40, 70, 16), Mint.Darker(.1)).Solid(Disc(0, -72, 26), Rose)
            .Solid(Box(0, 10, 200, 40, 20), Mint).Gleam("M-78 0H70", 6).Face(0, 12, .7);
    }

    static void Grinding()
    {
        // Lying down with its head at the pivot: a turn of 87 degrees stands it on its head.
        Prop(14, "pestle", 420, 110).Solid("M30 -16L190 -11A11 11 0 0 1 190 11L30 16Z", Wood).Solid(Oval(0, 0, 44, 36), Steel.Lighter(.2))
            .Gleam("M-26 -18Q-10 -28 10 -26", 6).Face(0, 4, .7);
        // A deep bowl on a foot, banded in the colour of the glitter it grinds, so the four read apart.
        const string heap = "M-54 10Q-30 -26 0 -28Q30 -26 54 10Q0 20 -54 10Z";
        foreach (var (name, tint) in new[] { ("gold", Gold), ("pink", Pink), ("blue", Blue), ("purple", Purple) })
        {
            const string body = "M-60 -22A60 17 0 0 0 60 -22C60 24 36 56 0 56S-60 24 -60 -22Z";
            // Within keeps the coloured band to the bowl's outline: the band is drawn from -80 to
            // 80, while the bowl is only 60 wide each way, so its ends follow the curve of the
            // sides.
            Prop(14, $"mortar-{name}", 130, 170).Shadow(Oval(0, 74, 50, 9)).Solid(Box(0, 62, 72, 22, 10), tint.Darker(.1), 3)
                .Solid(Oval(0, -22, 60, 17), Steel.Darker(.12), 4).Flat(Oval(0, -19, 48, 10), Ink, .18)
                .Solid(body, Steel.Lighter(.3), 4).Within(body, d => d.Solid("M-80 20Q0 42 80 20V38Q0 60 -80 38Z", tint, 0))
                .Gleam("M-46 -4Q-44 16 -34 30", 7).Face(4, 4, .68).Flat(Twinkle(-32, 6, 7) + Twinkle(38, -2, 6), tint, .9);
            // The same heap outline is used for the fill and for the glitter, so the two agree.
            Prop(14, $"glitter-{name}", 120, 64).With(d => d.Solid(heap, tint, 3).Glitter(heap, 110, 50, 8));
        }
        Prop(14, "tray-zone", 200, 170).Zone(Box(0, 0, 180, 150, 30));
    }
}

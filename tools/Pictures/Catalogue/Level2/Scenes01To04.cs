/*
 * Builds the pictures for level 2's mixing bowl, piping cones, oven and candy pot. Draw runs one
 * method after another, and each gets its pictures from Prop, which files them by scene, so that
 * scenes 2, 3 and 4 can each have a "tray". Vessels are often split into a back and a front, with
 * the contents as separate pictures made to lie between them. Such sets depend on matching
 * coordinates: the opening's centre, the rim's radii and the scale have to change together. The
 * batter and syrup tints are shared, so the same food keeps its colour from one picture to the
 * next.
 */
namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 1 to 4: the batter is mixed, piped, baked, and candy syrup is cooked.</summary>
static class Level2Scenes01To04
{
    /// <summary>
    /// Batter colours the finished mixture, the piped rows, the tin and the raw cake, and Syrup
    /// both the pot and the candy tray. A tint changed here therefore changes across scenes.
    /// </summary>
    static readonly Tint Batter = Pink.Lighter(.45), Baked = Sponge.Darker(.08), Syrup = Rose.Lighter(.15);

    public static void Draw()
    {
        Ingredients();
        Beating();
        Piping();
        Baking();
        Candy();
    }

    /// <summary>
    /// The scene number is part of the path, so a name only has to be unique within its scene.
    /// </summary>
    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level2/scene{scene}/{name}", width, height);

    /// <summary>Something lying in the mixing bowl's opening, whose centre is the pivot.</summary>
    static Drawing Pool(string name, Tint tint, double rx = 136, double ry = 30) =>
        Prop(1, name, (int)(2 * rx + 12), (int)(2 * ry + 12)).Solid(Oval(0, 0, rx, ry), tint, 3).Gleam($"M{-rx * .6:0} {-ry * .35:0}Q{-rx * .2:0} {-ry * .7:0} {rx * .2:0} {-ry * .55:0}", 5);

    static void Ingredients()
    {
        // The mixing bowl's rim is its pivot, so that what is dropped on the rim lands in it.
        Prop(1, "bowl-back", 340, 240).Solid(Oval(0, 0, 160, 42), Purple.Lighter(.5)).Flat(Oval(0, 4, 146, 32), Purple.Darker(.1), .35);
        // The body's top edge is an arc with the same radii as bowl-back's rim, 160 by 42, but it
        // dips through the front half. The opening stays clear, and whatever lies between the two
        // pictures seems to be inside the bowl. The foot is drawn first so that the body covers
        // its upper edge.
        Prop(1, "bowl-front", 340, 240).Solid(Box(0, 108, 130, 20, 10), Purple)
            .Solid("M-160 0A160 42 0 0 0 160 0C154 70 104 106 0 106S-154 70 -160 0Z", Purple).Flat(Heart(-96, 46, 14) + Heart(96, 46, 14), White, .8).Face(0, 56, 1.4);
        // With the default radii of 136 and 30 the picture measures 284 by 72, 6 to spare on each
        // side for the outline. The pool stays inside the bowl's inner oval of 146 by 32.
        Pool("milk", White);
        Prop(1, "flour", 170, 90).Solid("M-76 30Q-54 -36 -6 -40Q44 -38 76 30Q0 44 -76 30Z", Cream).Flat(Strewn(10, 110, 40, (x, y) => Disc(x, y + 6, 3)), Sponge, .6);
        Prop(1, "sugar", 170, 90).Solid("M-76 30Q-50 -34 0 -40Q50 -34 76 30Q0 44 -76 30Z", White).Flat(Strewn(12, 110, 40, (x, y) => Twinkle(x, y + 8, 7)), Blue.Lighter(.5));
        Prop(1, "egg-in-bowl", 160, 80).Solid("M-70 8C-74 -28 -20 -32 0 -24C30 -36 78 -26 70 8C66 32 -66 32 -70 8Z", White, 3).Solid(Disc(4, -2, 22), Gold, 3).Gleam("M-6 -12Q0 -18 8 -16", 4);
        // The same block as the loose butter at three quarters of its size, without the face.
        Prop(1, "butter-in-bowl", 110, 70).With(d => Butter(d, .75));
        Pool("mixture-1", Sponge.Lighter(.45));
        // Pool returns its drawing, so the swirls are chained on and lie over the pool's fill and
        // gleam.
        Pool("mixture-2", Sponge.Lighter(.25)).Line("M-90 2Q-40 -18 0 0T90 -2M-60 16Q-10 2 40 16", White, 5, .6);
        Pool("final-mixture", Batter).Line("M-96 0Q-50 -20 -4 -2T92 -4M-56 16Q0 2 50 18", White, 6, .7).Flat(Heart(58, -6, 8) + Heart(-60, 10, 6), White, .85);

        // The lid's blue band starts from the same three roof points as this outline, so both have
        // to move together.
        const string carton = "M-40 -40L0 -64L40 -40V74Q40 82 32 82H-32Q-40 82 -40 74Z";
        Prop(1, "milk-carton", 110, 180).Solid(carton, White).Flat("M-40 -40L0 -64L40 -40L34 -30L0 -50L-34 -30Z", Blue.Lighter(.3))
            .Solid(Box(0, 32, 64, 56, 14), Blue.Lighter(.2), 3).Solid("M0 8Q16 28 11 38A12 11 0 0 1 -11 38Q-16 28 0 8Z", White, 2).Face(0, -14, .8);
        Prop(1, "milk-cap", 40, 30).Solid(Box(0, 0, 28, 18, 6), Red, 3);

        // Drawn on a picture of the bowl's size, 340 by 240, with its base near the pivot, so it
        // rises from the rim when placed on the bowl's pivot.
        Prop(1, "flour-heap", 340, 240).Solid("M-146 4Q-100 -100 0 -106Q100 -100 146 4Q0 30 -146 4Z", Cream).Flat(Strewn(14, 200, 70, (x, y) => Disc(x, y - 40, 7)), Sponge, .6);
        Prop(1, "flour-scoop", 340, 270).At(84, -70, d => d.Solid(Box(0, 40, 22, 110, 10), Wood).Solid(Oval(0, -30, 40, 34), Wood.Lighter(.2)), turn: 24);

        // The fold line across the top starts and ends on this outline's upper corners, 46 to
        // either side.
        const string bag = "M-46 -58H46L54 70Q54 80 44 80H-44Q-54 80 -54 70Z";
        Prop(1, "sugar-pack", 120, 170).Solid(bag, Pink.Lighter(.35)).Line("M-46 -58L-40 -44H40L46 -58", Pink.Darker(.2), 3)
            .Solid(Box(0, 24, 64, 50, 14), White, 3).Flat(Twinkle(-12, 20, 12) + Twinkle(14, 30, 9), Blue.Lighter(.2)).Face(0, -20, .8);

        Prop(1, "egg", 90, 110).With(d => Egg(d)).Face(0, 8, .8);
        // Shares Egg and the picture size with the whole egg, so one can replace the other without
        // a jump; only the face gives way to the crack.
        Prop(1, "egg-cracked", 90, 110).With(d => Egg(d)).Line("M-36 -6L-20 4L-8 -10L6 4L20 -10L36 0", Cocoa, 4);
        // The two half shells mirror each other in x and are turned 26 degrees apart from the
        // middle in opposite directions. The yolk is drawn after them, so it falls in front.
        Prop(1, "egg-falling", 154, 216).At(-30, -50, d => d.Solid("M-36 10C-40 -40 -10 -60 4 -60L-4 -30L8 -14L-2 4Z", Cream, 3), turn: -26)
            .At(34, -50, d => d.Solid("M36 10C40 -40 10 -60 -4 -60L4 -30L-8 -14L2 4Z", Cream, 3), turn: 26)
            .Solid("M0 -8C14 14 24 44 22 60A22 22 0 0 1 -22 60C-24 44 -14 14 0 -8Z", Gold, 3).Gleam("M-8 52Q-10 40 -4 32", 4);

        Prop(1, "butter", 120, 90).With(d => Butter(d, 1)).Face(0, 6, .7);
    }

    static void Egg(Drawing d) => d.Solid("M0 -50C30 -50 42 -6 42 16C42 40 24 52 0 52C-24 52 -42 40 -42 16C-42 -6 -30 -50 0 -50Z", Cream).Gleam("M-24 -18Q-18 -34 -6 -40", 6);

    /// <summary>
    /// Three faces make the block: top, right side and front. The front box spans -50 to 30 across
    /// and -14 to 40 down, so its corners fall on the points of the other two. Moving one face
    /// alone opens a gap. The scale is applied to the whole group.
    /// </summary>
    static void Butter(Drawing d, double scale) => d.At(0, 0, b => b
        .Solid("M-50 -14L-30 -34H50L30 -14Z", Yellow.Lighter(.45), 3).Solid("M30 -14L50 -34V20L30 40Z", Yellow.Darker(.1), 3)
        .Solid(Box(-10, 13, 80, 54, 4), Yellow.Lighter(.15), 3), scale);

    static void Beating()
    {
        // The pivot is where the whisks meet their stems; the whisks hang below it, into the bowl.
        Prop(1, "mixer", 210, 380).With(d =>
        {
            // Both whisks come from the same text, shifted to x = -22 and x = 22. The housing is
            // drawn after the loop, so it covers whatever it overlaps.
            foreach (int side in new[] { -1, 1 })
            {
                double x = side * 22;
                // The stem is stroked twice, dark at 9 and light at 5, which leaves a dark edge of
                // 2 on each side. The outer and inner wires both start and end at y = 0 and meet
                // at 160.
                d.Line($"M{x} -70V0", Steel.Darker(.35), 9).Line($"M{x} -70V0", Steel, 5)
                    .Line($"M{x} 0C{x - 40} 30 {x - 34} 160 {x} 160C{x + 34} 160 {x + 40} 30 {x} 0", Steel.Darker(.35), 7)
                    .Line($"M{x} 0C{x - 16} 40 {x - 14} 150 {x} 160C{x + 14} 150 {x + 16} 40 {x} 0", Steel.Darker(.2), 4);
            }
            d.Solid("M-70 -68Q-76 -150 -20 -156H60Q92 -156 92 -126Q92 -100 60 -100H20Q14 -68 -4 -68Z", Pink)
                .Solid(Box(-34, -72, 92, 18, 8), Rose, 3).Flat(Disc(50, -128, 11), White).Gleam("M-56 -100Q-58 -134 -32 -144", 7).Face(-18, -110, .8);
        });
        Prop(1, "heart", 70, 66).Solid(Heart(0, 2, 30), Rose, 4).Gleam("M-18 -14Q-14 -22 -6 -22", 4);
    }

    static void Piping()
    {
        // Cones stand on their tips, which are their pivots.
        const string cone = "M-7 -4L-52 -110Q-56 -138 0 -138Q56 -138 52 -110L7 -4Z";
        // The see-through cone, its batter and its gloss are separate layers of equal size with
        // one pivot, so batter can be shown between the glass and the shine. The cone fills only
        // the upper half of its picture, because the tip has to be at the middle.
        Prop(2, "cone", 130, 290).Flat(cone, White, .55).Line(cone, Blue.Darker(.2), 4).Solid("M-7 -4H7L4 6H-4Z", Gold, 2);
        // The wash is a plain box from -140 to 0, clipped to the cone, so the batter gets slanted
        // sides without a path of its own.
        Prop(2, "cone-batter", 130, 290).Within(cone, d => d.Wash(Box(0, -70, 120, 140), Batter.Lighter(.2), Batter.Darker(.05)));
        Prop(2, "cone-gloss", 130, 290).Gleam("M-34 -106L-14 -50", 8).Face(0, -82, .85);
        // All the layers in one picture, with a closed top. It repeats the tip, gloss and face of
        // the split cone, so a change there has to be copied here.
        Prop(2, "cone-full", 130, 290).Within(cone, d => d.Wash(Box(0, -70, 120, 140), Batter.Lighter(.2), Batter.Darker(.05)))
            .Line(cone, Rose.Darker(.1), 4).Solid("M-30 -136Q0 -150 30 -136L12 -124H-12Z", Rose, 3).Solid("M-7 -4H7L4 6H-4Z", Gold, 2)
            .Gleam("M-34 -106L-14 -50", 8).Face(0, -82, .85);

        // A row of piped batter grows from its left end, the pivot; the other half of the picture stays clear. The box
        // reaches just past the bumps of the last scallop, which stand out 25 beyond its centre.
        foreach (var (name, length) in new[] { ("row-long", 279), ("row-middle", 261), ("row-short", 172) })
        {
            // Whole-number division keeps only complete scallops: 279 and 261 both give 10, 172
            // gives 6. Ten make a picture 560 wide, so 280 lies right of the pivot; the last
            // centre is at 20 + 9 * 26 = 254 and its bumps end at 279.
            int scallops = length / 26;
            // Concat joins the scallops into one path, filled and outlined in a single call. The
            // highlights use the same step of 26, each 5 left of and 7 above its scallop's centre.
            Prop(2, name, 2 * (26 * scallops + 20), 50).Solid(string.Concat(Enumerable.Range(0, scallops).Select(i => Scallop(20 + i * 26, 0, 19, 19, 7))), Batter, 2.5)
                .Flat(string.Concat(Enumerable.Range(0, scallops).Select(i => Disc(15 + i * 26, -7, 4))), White, .8);
        }
        Prop(2, "tray", 360, 170).Shadow(Box(0, 8, 344, 150, 24)).Solid(Box(0, 0, 344, 150, 24), Rose.Lighter(.25))
            .Flat(Box(0, 0, 316, 122, 16), Cream).Dashes(Box(0, 0, 300, 106, 12), Pink, 4, 1, 14).Flat(Heart(-160, -63, 7) + Heart(160, -63, 7), White);

        const string tin = "M-130 -34A130 30 0 0 0 130 -34V58Q130 82 0 82Q-130 82 -130 58Z";
        // Drawn at the size the tin is shown, so that it stays sharp.
        const double big = 1.35;
        // The tin and its batter share the picture size, the scale and the opening's centre at
        // -34, so they line up on one pivot. The batter's 120 by 25 leaves the 130 by 30 rim
        // showing around it.
        Prop(2, "tin", 378, 243).At(0, 0, d => d.Solid(Oval(0, -34, 130, 30), Steel.Darker(.12)).Solid(tin, Pink.Lighter(.2))
            .Flat(Heart(-72, 30, 15) + Heart(72, 30, 15), White, .8).Face(0, 26, 1.4), big);
        Prop(2, "tin-batter", 378, 243).At(0, 0, d => d.Solid(Oval(0, -34, 120, 25), Batter, 3).Line("M-70 -34Q-30 -48 14 -34T84 -37", White, 6, .7), big);
        // At 142 by 32 the batter stays within the mixing bowl's rim of 160 by 42.
        Prop(2, "bowl-batter", 330, 100).Solid(Oval(0, 0, 142, 32), Batter, 3).Line("M-80 0Q-40 -16 0 -2T90 -6", White, 6, .7);
    }

    static void Baking()
    {
        // Built from back to front: the body, the panel with its buttons, the dark window, then
        // the racks on top of the window's wash. Adding 80 moves the four buttons to -10, 50, 110
        // and 170, which leaves the left of the panel to the heart.
        Prop(3, "oven", 470, 456).Shadow(Box(0, 10, 452, 424, 40)).Solid(Box(0, 0, 452, 424, 40), Cream)
            .Solid(Box(0, -166, 420, 70, 24), Pink).Flat(Grid(4, 1, 60, 0, (x, _) => Disc(x + 80, -166, 14)), White, .9).Flat(Heart(-150, -166, 16), White)
            .Solid(Box(14, 36, 380, 290, 26), Ink.Lighter(.45)).Wash(Box(14, 36, 340, 250, 18), Ink.Lighter(.3), Ink.Lighter(.15))
            .Line("M-140 40H168M-140 110H168", Steel.Darker(.2), 5, .7).Flat(Disc(-130, -70, 10), Yellow.Lighter(.3), .9)
            .Solid(Box(-160, 216, 60, 20, 8), Rose, 3).Solid(Box(160, 216, 60, 20, 8), Rose, 3);
        // A frame round a glass window, so that the tray shows inside.
        Prop(3, "door", 400, 310).Line(Box(0, 14, 330, 196, 34), Rose.Darker(.3), 54).Line(Box(0, 14, 330, 196, 34), Pink.Lighter(.3), 46)
            .Flat(Box(0, 14, 286, 152, 14), Water, .22).Gleam("M-118 -34L-84 -34M-122 -16L-112 -16", 6)
            .Solid(Box(0, -120, 240, 24, 12), Steel, 3).Face(0, 128, .7);
        Prop(3, "tray", 310, 120).Solid("M-146 -20H146L126 40Q120 52 106 52H-106Q-120 52 -126 40Z", Steel).Flat(Box(0, 20, 220, 6, 3), White, .5);
        Prop(3, "cake-raw", 280, 110).Solid("M-120 20C-120 -60 120 -60 120 20Z", Batter, 3).Line("M-70 -10Q-30 -30 10 -14T80 -16", White, 5, .7);
        // Drawn on the raw cake's size and base line, so a swap looks like rising: the curve's top
        // goes from -40 to -47.5 while its ends stay at 20.
        Prop(3, "cake-baked", 280, 110).Solid("M-120 20C-120 -70 120 -70 120 20Z", Baked, 3).Flat(Strewn(16, 180, 40, (x, y) => Oval(x, y - 10, 5, 3)), Biscuit.Darker(.1), .7).Face(0, -6);
        Prop(3, "knob", 150, 150).Shadow(Disc(0, 6, 66)).Solid(Disc(0, 0, 66), Cream)
            .With(d =>
            {
                // One tick is drawn at the top and turned about the knob's middle in steps of 45
                // degrees, so eight go once round. A different count needs a different step.
                for (int tick = 0; tick < 8; tick++) d.At(0, 0, t => t.Line("M0 -56V-48", Rose, 6), turn: tick * 45);
            });
        // The cap with its pointer is apart from the knob, so it can turn while the ticks stay
        // still.
        foreach (var (name, tint) in new[] { ("knob-cap-blue", Blue), ("knob-cap-pink", Rose) })
            Prop(3, name, 110, 110).Solid(Disc(0, 0, 44), tint).Solid(Box(0, -18, 18, 48, 9), White, 3).Gleam("M-30 -12Q-26 -28 -12 -32", 5);
        Prop(3, "start", 90, 90).Shadow(Disc(0, 4, 38)).Solid(Disc(0, 0, 38), Green, 3).Piped("M-8 -16L16 0L-8 16Z", Green.Darker(.3), 5);
        Prop(3, "star", 90, 90).Solid(Star(0, 3, 40), Gold, 3.5).Gleam("M-10 -16L-4 -26", 4).Face(0, 8, .5);
    }

    static void Candy()
    {
        // The scissors' hinge is the pivot; they point up and to the left, at the pack.
        Prop(4, "scissors", 230, 230).At(0, 0, d =>
        {
            // The sign of side mirrors one half into the other, and the opposite turns of 9
            // degrees open the blades by 18. The halves are drawn pointing right; the outer turn
            // of -161 aims them. The hinge comes after both, so it covers where they cross.
            foreach (int side in new[] { -1, 1 })
                d.At(0, 0, half => half.Solid($"M0 {-7 * side}L96 {-2 * side}Q100 0 96 {2 * side}L0 {7 * side}Z", Steel, 3)
                    .Line(Oval(-50, 22 * side, 30, 18), Rose.Darker(.4), 15).Line(Oval(-50, 22 * side, 30, 18), Rose, 9), turn: 9 * side);
            d.Solid(Disc(0, 0, 7), Gold, 2);
        }, turn: -161);

        // The top edge is 66 to either side at -72, the same width as pack-top, so the strip that
        // is cut off fits the pack.
        const string pack = "M-66 -72H66L72 86Q72 96 62 96H-62Q-72 96 -72 86Z";
        Prop(4, "pack", 160, 210).Solid(pack, Purple.Lighter(.25)).Solid(Box(0, 20, 96, 84, 30), White, 3)
            .Flat(Disc(-22, 6, 11) + Disc(16, 30, 11), Pink).Flat(Disc(20, 0, 10) + Disc(-18, 40, 10), Blue.Lighter(.1)).Flat(Disc(-2, 20, 9), Yellow).Face(0, -38, .9);
        // The lower edge is a zigzag in steps of 11, twelve of them over the width of 132. They
        // have to add up to the full width for the path to close on its straight side.
        Prop(4, "pack-top", 160, 44).Solid("M-66 14V-14H66V14L55 6L44 14L33 6L22 14L11 6L0 14L-11 6L-22 14L-33 6L-44 14L-55 6Z", Purple.Darker(.05), 3);
        Prop(4, "snip", 180, 100).Flat(Twinkle(0, 0, 42) + Twinkle(-56, 8, 20) + Twinkle(58, -6, 22), White).Flat(Twinkle(0, 0, 24), Yellow);
        // Each sweet is drawn small and enlarged 2.1 times, outlines included as part of the
        // drawing. Its wrapper ends at 14, which becomes 29.4, inside the picture's half width of
        // 33.
        foreach (var (name, tint) in new[] { ("pink", Pink), ("blue", Blue), ("yellow", Yellow) })
            Prop(4, $"candy-{name}", 66, 48).At(0, 0, c => c.Solid(Oval(0, 0, 8, 7), tint, 1.5).Solid("M-8 0L-14 -5V5Z", tint.Lighter(.3), 1).Solid("M8 0L14 -5V5Z", tint.Lighter(.3), 1)
                .Flat(Disc(-3, -3, 1.6), White, .9), 2.1);

        Prop(4, "pot-back", 250, 144).Solid(Oval(0, -40, 110, 30), Steel.Darker(.1)).Flat(Oval(0, -36, 98, 22), Ink, .35);
        // The pot's front edge dips along an arc of 110 by 30 about y = -40, matching the oval of
        // pot-back. The picture is wider than pot-back because the handle reaches 143 to the
        // right; both stay centred, so they still fit.
        Prop(4, "pot", 290, 210).Solid("M-104 -40L-132 -56Q-136 -40 -110 -30Z", Steel, 3)
            .Solid("M-110 -40A110 30 0 0 0 110 -40V50Q110 90 70 90H-70Q-110 90 -110 50Z", Blue.Lighter(.15))
            .Solid(Box(123, -22, 40, 20, 10), Blue.Darker(.15), 3).Flat(Heart(-64, 30, 12) + Heart(64, 30, 12), White, .8).Face(0, 34, 1.2);
        // Lies between pot-back and pot on the same pivot. Its 100 by 23 stays inside the 110 by
        // 30 opening.
        Prop(4, "pot-syrup", 250, 130).Solid(Oval(0, -38, 100, 23), Syrup, 3).Line("M-60 -38Q-30 -50 0 -38T60 -40", White, 5, .7);

        // Its bowl hangs just below the pivot, in the syrup.
        Prop(4, "spoon", 80, 420).Solid(Box(0, -90, 16, 210, 8), Wood).Solid(Oval(0, 30, 26, 36), Wood.Lighter(.15)).Flat(Heart(0, -170, 7), White);

        // A shallow dish seen from above its rim: the syrup covers its floor.
        Prop(4, "tray", 360, 150).Solid(Box(0, -30, 340, 56, 22), Purple.Lighter(.55)).Flat(Box(0, -28, 312, 38, 14), Purple.Darker(.2), .35)
            .Solid("M-170 -4H170L150 50Q146 64 130 64H-130Q-146 64 -150 50Z", Purple.Lighter(.3)).Face(0, 30);
        // At 306 by 34 the syrup leaves 3 of the tray's 312 by 38 floor at either side and 2 above
        // and below.
        Prop(4, "tray-syrup", 330, 50).Solid(Box(0, 0, 306, 34, 14), Syrup, 3).Gleam("M-120 -6H60", 4).Flat(Heart(110, 2, 7), White, .7);
    }
}

/*
 * Plays three steps in a fixed order: pouring the bowl into the cone, piping four moulds, and
 * tapping the tin until the batter has settled. The drag handler accepts the bowl and then the
 * filled cone, and tap buttons drive the two other inputs. Each routine ends by opening the next
 * input, so control passes along the chain without a per-frame check. The script's count picks the
 * mould for the next cone drop, and count1 tells the last tap on the tin from the earlier ones.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The batter is poured into a piping cone, piped into four moulds, and tapped down into the tin.</summary>
public sealed class L2_scene2() : StepScript<L2_scene2_Drag>(winSounds: 3)
{
    /// <summary>
    /// In the order of piping: the routines take them by index, and Bowl_btn fades the first more
    /// slowly than the rest.
    /// </summary>
    static readonly string[] Moulds = ["1", "1 (1)", "1 (2)", "1 (3)"];

    /// <summary>Moulds that the cone has filled; it chooses the next mould.</summary>
    internal int count;

    /// <summary>Taps on the tin.</summary>
    int count1;

    protected override Routine StartRoutine()
    {
        Move("cone-front", -0.16, 0.49, 0.5);
        yield return Wait(0.5);
        Move("bowl-front", 1.87, -1.17, 0.5);
        yield return Wait(0.5);
        Offer("bowl-front", "hand");
    }

    public void Bowl_drag()
    {
        Move("bowl-front", -1.16, 3.07, 0.5);
        Run(Bowl_wait());
    }

    Routine Bowl_wait()
    {
        yield return Wait(0.2);
        Rotate("bowl-front", 278.11, 0.5);
        // Slightly longer than the turn of 0.5, so the stream starts only when the bowl is fully
        // tipped.
        yield return Wait(0.6);
        Particles("bowl_particle");
        Sound("bowl_sound");
        Move("DepthMask", 0, 1.22, 0.7);
        // The mixture shrinks in three stages, to 0.5, 0.25 and 0, while the mask rises in step
        // through 1.22, 1.71 and 2.53; the two sequences have to be changed together.
        Scale("mixture", 0.5, 0.3);
        yield return Wait(0.5);
        Scale("mixture", 0.25, 0.3);
        Move("DepthMask", 0, 1.71, 0.7);
        yield return Wait(0.5);
        Scale("mixture", 0, 0.3);
        Move("DepthMask", 0, 2.53, 0.7);
        yield return Wait(0.5);
        StopParticles("bowl_particle");
        StopSound("bowl_sound");
        Celebrate("Bubbles");
        yield return Wait(0.6);
        Rotate("bowl-front", 0, 0.2);
        yield return Wait(0.2);
        Move("bowl-front", 4.48, 0.69, 0.5);
        yield return Wait(0.2);
        SetOrder("hand1", 23);
        Show("hand1");
        OpenTaps("cone-front");
    }

    public void cone_btn()
    {
        // Closed within the tap: a second tap would start a second routine and give the cone a second handler,
        // and two handlers would both take one drop.
        CloseTaps("cone-front");
        Hide("hand1");
        Show("comoplete-cone");
        var cone = Find("cone-front");
        // Only the pictures are switched off, each one separately, because the filled cone shown
        // above takes their place. The object must keep at least two children, each with a sprite.
        cone.Get<Sprite>().Enabled = false;
        cone.Child(0).Get<Sprite>().Enabled = false;
        cone.Child(1).Get<Sprite>().Enabled = false;
        Particles("sparkles (1)");
        win_sound_play();
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Move("comoplete-cone", 2.38, 1.62, 0.5);
        yield return Wait(0.5);
        Move("bowl-front (1)", -0.92, -0.45, 0.5);
        yield return Wait(0.2);
        Offer("comoplete-cone", "hand (1)");
    }

    public void cone_Drag() => Pipe(-2.1, 2.62, Cone_wait());
    public void cone_Drag1() => Pipe(-2.08, 2.29, Cone_wait1());
    public void cone_Drag2() => Pipe(-2.06, 2.03, Cone_wait2());
    public void cone_Drag3() => Pipe(-1.54, 1.66, Cone_wait3());

    void Pipe(double x, double y, Routine piping)
    {
        Move("comoplete-cone", x, y, 0.5);
        Run(piping);
    }

    Routine Cone_wait()
    {
        // The nested routine runs to its end first, so the count logged below already includes
        // this mould.
        yield return Pause.For(FillMould(Moulds[0], 0.69, 2.62));
        World.Log.Debug($"{count}");
    }

    Routine Cone_wait1() => FillMould(Moulds[1], 0.71, 2.29);
    Routine Cone_wait2() => FillMould(Moulds[2], 0.55, 2.03);

    /// <summary>
    /// The last mould uses Squeeze directly: count stays at 3 and the cone gets no new handler, so
    /// piping ends and the tin's taps open instead.
    /// </summary>
    Routine Cone_wait3()
    {
        yield return Pause.For(Squeeze(Moulds[3], 0.18, 1.66));
        Move("comoplete-cone", 4.22, 1.62, 0.5);
        yield return Wait(0.5);
        Move("bowl-front (1)", -0.11, -0.45, 0.5);
        OpenTaps("bowl-front (1)");
        Show("hand1");
    }

    /// <summary>One of the first three moulds; the cone comes back for the next.</summary>
    Routine FillMould(string mould, double x, double y)
    {
        yield return Pause.For(Squeeze(mould, x, y));
        Move("comoplete-cone", 2.38, 1.62, 0.5);
        // Raised before the cone is handed back, so that the next drop already selects the next
        // mould.
        count++;
        Attach("comoplete-cone");
    }

    /// <summary>The cone sweeps along a mould while the batter grows in it.</summary>
    Routine Squeeze(string mould, double x, double y)
    {
        // Pipe starts a move of 0.5 just before this, so the cone has arrived before the batter
        // grows.
        yield return Wait(0.8);
        Animate(Find(mould), Channel.Scale, Vector3.One, 1);
        Move("comoplete-cone", x, y, 0.5);
        yield return Wait(0.5);
        win_sound_play();
    }

    public void Bowl_btn()
    {
        Hide("hand1");
        PlayTween("m_ind");
        // From full opacity the first mould goes 0.8, 0.6, 0.4, 0.2 over four taps and the others
        // 0.7, 0.4, 0.1, 0. Once any of them is at zero, the fading stops for all four.
        if (All(Moulds, sprite => sprite.Opacity > 0))
        {
            World.Log.Debug("a");
            FadeOut(0.2f, Moulds[0]);
            FadeOut(0.3f, Moulds[1..]);
        }
        if (FadeIn(0.3f, "bowl-mixture"))
        {
            World.Log.Debug("a");
            // The count is read before this tap is added below: taps one to three see 0, 1 and 2
            // and get the short routine, and the fourth sees 3 and gets the one that ends the
            // scene.
            Run(count1 < 3 ? bowl_wait() : bowl_wait1());
        }
        if (CountTap(ref count1, last: 3)) World.Log.Debug($"{count1}");
    }

    bool All(string[] pictures, Func<Sprite, bool> condition)
    {
        foreach (string name in pictures)
            if (!condition(SpriteOf(name))) return false;
        return true;
    }

    Routine bowl_wait()
    {
        yield return Wait(0.5);
        Particles("sparkles (2)");
        yield return Wait(1);
        Settle();
    }

    Routine bowl_wait1()
    {
        // Closed before the first wait, so that no further tap can start a second finale.
        CloseTaps("bowl-front (1)");
        yield return Wait(0.8);
        Particles("sparkles (2)");
        yield return Wait(1);
        Settle();
        yield return Wait(0.8);
        yield return Finale(2.52, 3.04, pause: 0);
    }

    /// <summary>
    /// Undoes what a tap set going: the tween started in Bowl_btn and the sparkles started in the
    /// calling routine.
    /// </summary>
    void Settle()
    {
        win_sound_play();
        StopParticles("sparkles (2)");
        PauseTween("m_ind");
    }

    public void Next_btn() => Load("PVN_L2_scene3");
}

public sealed class L2_scene2_Drag : DragHandler<L2_scene2>
{
    static readonly Box OverTheCone = new(-1.454f, 1.062f, 1.797f, 2.545f);

    /// <summary>Its top is far above the stage, so only the bottom limits the cone.</summary>
    static readonly Box OverTheMoulds = new(-2.56f, 0.52f, -0.29f, 21.04f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "bowl-front": Hide("hand"); break;
            case "comoplete-cone": Hide("hand (1)"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "bowl-front":
                World.Log.Debug("abc");
                if (!Inside(OverTheCone)) break;
                World.Log.Debug("def");
                Accept().Bowl_drag();
                break;
            // A drop outside the box matches no case, so the cone is not accepted and can be
            // dragged again.
            case "comoplete-cone" when Inside(OverTheMoulds):
                // The number of filled moulds, 0 to 3, selects the step, so where over the moulds
                // the cone is dropped makes no difference.
                AcceptBy(Script.count,
                    s => s.cone_Drag(),
                    s =>
                    {
                        s.World.Log.Debug("fgfg");
                        s.cone_Drag1();
                    },
                    s => s.cone_Drag2(),
                    s => s.cone_Drag3());
                break;
        }
    }
}

namespace Dulcivor.Game.Level2;

/// <summary>
/// Fruit pieces are tapped into four glitter bowls, which the spoon stirs into colour pots; the pots then pour
/// four layers. The per-frame check alone brings the spoon, takes it away and starts the finale.
/// </summary>
public sealed class L2_scene16() : StepScript<L2_scene16_Drag>(winSounds: 3)
{
    /// <summary>Fruit taps so far; every tap counts, also of a fruit tapped before.</summary>
    int count;

    /// <summary>Pours finished.</summary>
    int count1;

    bool main_helper, main_helper1, main_helper2;

    /// <summary>Which bowls are stirred out, in the order of the handler's bowl table.</summary>
    internal bool s_helper, s1_helper, s2_helper, s3_helper;

    protected override void OnStart()
    {
        Show("hand");
        Attach("spoon");
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper)) Move("spoon", 1.39, 0.13, 0.5);
        if (Once.When(s_helper && s1_helper && s2_helper && s3_helper, ref main_helper1))
        {
            World.Log.Debug("spoon done");
            Detach(Find("spoon"));
            Move("spoon", 5.01, 0.74, 0.5);
            Run(spoon_wait());
        }
        if (Once.When(count1 == 4, ref main_helper2)) Run(Finsih());
    }

    public void Grapes()
    {
        Hide("hand");
        TapFruit("graps-pec", -2.39, -2.43, "bar-graps", "particles");
    }

    public void Kiwi() => TapFruit("kiwi-pec", 0.68, -2.46, "bar-kiwi", "particles2");
    public void Strawberry() => TapFruit("stwberry-pec", -0.84, -2.34, "bar-stwberry", "particles1");
    public void bluebery() => TapFruit("blue-berry-pec", 2.114, -2.397, fruit: null, "particles3");

    void TapFruit(string piece, double x, double y, string? fruit, string particles)
    {
        Move(piece, x, y, 0.5);
        if (fruit != null) Hide(fruit);
        Celebrate(particles);
        count++;
    }

    /// <summary>A bowl is stirred out. The player may still be holding the spoon.</summary>
    public void spoon_Drag()
    {
        win_sound_play();
        Move("spoon", 1.39, 0.13, 0.5);
    }

    Routine spoon_wait()
    {
        yield return Wait(0.8);
        Move("shadow", -0.09, -0.21, 0.5);
        foreach (string pot in new[] { "green", "blue", "pink", "prple" }) Attach(pot);
    }

    public void Green_Drag() => PourFrom("green", 0.858, 0.254, Green_wait());
    public void pink_Drag() => PourFrom("pink", -0.22, 0, pink_wait());
    public void Purple_Drag() => PourFrom("prple", 0.862, 0.771, purple_wait());
    public void Blue_Drag() => PourFrom("blue", -0.21, 0.81, Blue_wait());

    void PourFrom(string pot, double x, double y, Routine pouring)
    {
        Move(pot, x, y, 0.5);
        Run(pouring);
    }

    Routine Green_wait() => PotPour("green", "Green_particle", "green-final");
    Routine pink_wait() => PotPour("pink", "pink_particle", "pink-final");
    Routine purple_wait() => PotPour("prple", "prple_particle", "final-glitter");
    Routine Blue_wait() => PotPour("blue", "blue_particle", "blue-final");

    /// <summary>All four pours share one sound, so the end of one silences any other still running.</summary>
    Routine PotPour(string pot, string stream, string layer)
    {
        Rotate(pot, 61.171, 0.5);
        yield return Wait(0.6);
        yield return Pour(stream, "sound", layer, sparkle: null);
        yield return Wait(0.6);
        Rotate(pot, 0, 0.2);
        yield return Wait(0.2);
        Move(pot, 5.74, 0.64, 0.5);
        count1++;
    }

    Routine Finsih()
    {
        Move("shadow", -0.05, -0.89, 0.5);
        yield return Wait(1);
        Particles("Complete_particles");
        Sound("End_sound");
        yield return Wait(0.8);
        yield return Finale(2.56, 3.03, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L2_scene17");
}

public sealed class L2_scene16_Drag : DragHandler<L2_scene16>
{
    /// <summary>The bowls in the order in which the spoon tests them.</summary>
    static readonly (string Bowl, string Pot, string Piece, string Particles)[] Bowls =
    [
        ("glitter", "prple", "graps-pec", "particles"),
        ("glitter (1)", "pink", "stwberry-pec", "particles1"),
        ("glitter (2)", "green", "kiwi-pec", "particles2"),
        ("glitter (3)", "blue", "blue-berry-pec", "particles3"),
    ];

    static readonly Dictionary<string, (string Rect, Action<L2_scene16> Step)> Pots = new()
    {
        ["green"] = ("green-final_rect", s => s.Green_Drag()),
        ["pink"] = ("pink-final_rect", s => s.pink_Drag()),
        ["prple"] = ("final-glitter_rect", s => s.Purple_Drag()),
        ["blue"] = ("blue-final_rect", s => s.Blue_Drag()),
    };

    protected override void PressEffects(string prop)
    {
        if (!Pots.TryGetValue(prop, out var pot)) return;
        Show(pot.Rect);
        SetOrder(prop, 7);
    }

    protected override void DropTable(string prop)
    {
        if (prop == "spoon")
        {
            var script = Script;
            for (int bowl = 0; bowl < Bowls.Length; bowl++) Stir(script, bowl);
        }
        if (Pots.TryGetValue(prop, out var pot) && Inside(pot.Rect)) pot.Step(Accept());
    }

    protected override void ReleaseEffects(string prop)
    {
        if (Pots.TryGetValue(prop, out var pot)) Hide(pot.Rect);
    }

    /// <summary>A fill by rubbing that leaves the spoon in the hand when its bowl is done.</summary>
    void Stir(L2_scene16 script, int bowl)
    {
        ref bool done = ref Done(script, bowl);
        var (glitter, colour, piece, particles) = Bowls[bowl];
        if (done || !Inside(glitter)) return;
        World.Log.Debug("in the bowl");
        if (Rub([colour], [glitter, piece])) return;

        if (glitter == "glitter (2)") Hide(glitter);
        script.spoon_Drag();
        done = true;
        Particles(particles);
    }

    static ref bool Done(L2_scene16 script, int bowl)
    {
        if (bowl == 0) return ref script.s_helper;
        if (bowl == 1) return ref script.s1_helper;
        if (bowl == 2) return ref script.s2_helper;
        return ref script.s3_helper;
    }
}

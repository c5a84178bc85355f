namespace Dulcivor.Game.Level3;

/// <summary>
/// The liquid of the colour stored under "colors" is poured into the lipstick mould, chilled in the fridge while four
/// effects fill the bar, and sprinkled with the matching glitter.
/// </summary>
public sealed class Level3_Scene4_script() : StepScript<Level3_scene3_Drag>(winSounds: 3)
{
    /// <summary>What one colour's branch of each step uses.</summary>
    sealed record Colour(string Liquid, string Stream, string Fill, double Pause, string Lipstick,
        string Shaker, string Cap, string Glitter, string Glittered);

    static readonly Colour[] Colours =
    [
        new("blue", "particle2", "blue-fill", 0.7, "2", "glitter2", "glitter-cap2", "bowl_particles2", "glitter-lipstics-2"),
        new("green", "particle1", "green-fill", 0.7, "3", "glitter1", "glitter-cap1", "bowl_particles1", "glitter-lipstics-3"),
        new("laiquid", "particle", "lip-stick--fill", 0.8, "1", "glitter", "glitter-cap", "bowl_particles", "glitter-lopstic-4"),
    ];

    /// <summary>The four effect objects, switched on when the door closes on the mould.</summary>
    public SceneObject? effects;

    /// <summary>Effect taps so far.</summary>
    internal int count;

    bool main_helper;

    /// <summary>The colour used when "colors" holds none, so that a scene reached without scene 3 still plays.</summary>
    int fallback;

    /// <summary>The colour stored by scene 3, read afresh at each use.</summary>
    Colour Stored => Colours[(World.Platform.Settings["colors"] is var stored and >= 1 and <= 3 ? stored : fallback) - 1];

    protected override Routine StartRoutine()
    {
        if (World.Platform.Settings["colors"] is not (>= 1 and <= 3) and var stored)
        {
            // The candy chosen in this run, if there was one; else blue.
            fallback = Array.IndexOf(["blue-candy", "green-candy", "pink-candy"], GameManager.Instance.candy_name) + 1;
            if (fallback == 0) fallback = 1;
            World.Log.Warning($"No candy colour is stored (\"colors\" is {stored}); the lipstick takes colour {fallback}.");
        }
        Show(Stored.Liquid);
        Move("try", -0.1, 1.05, 0.3);
        Offer("try", "hand");
        yield break;
    }

    public void try_drag()
    {
        Move("try", -0.878, 0.82, 0.3);
        Run(try_wait());
    }

    Routine try_wait()
    {
        var colour = Stored;
        yield return Wait(0.5);
        Rotate("try", -52.418, 0.3);
        Particles(colour.Stream);
        Sound("try_sound");
        Scale(colour.Liquid, 0, 2.5, Ease.Linear);
        Scale(colour.Fill, 0.8, 2.5, Ease.Linear);
        yield return Wait(1);
        StopParticles(colour.Stream);
        StopSound("try_sound");
        yield return Wait(colour.Pause);
        Rotate("try", 0, 1);
        Move("try", -4.75, 0.95, 0.3);
        yield return Wait(0.2);
        Particles("complete_particles");
        Sound("Audio Source");
        yield return Wait(0.8);
        Move("lipstics", 0.01, -2.17, 0.3);
        yield return Wait(0.8);
        Move("frig", 0, 0.35, 0.3);
        yield return Wait(0.2);
        Show("hand2");
    }

    public void ovendoor()
    {
        // Opens once: a second tap would give the mould a second handler, which could take it into the fridge
        // again later and set the door back to closing it.
        CloseTaps("door");
        Hide("hand2");
        Sound("open_door");
        OpenTheDoor();
        Run(door_wait());
    }

    void OpenTheDoor() => Rotate("door", 0, -135.181, 0, 0.3);

    Routine door_wait()
    {
        yield return Wait(0.5);
        yield return Wait(0.5);
        Show("hand5");
        Attach("lipstics");
    }

    public void lipstick()
    {
        Hide("hand5");
        Run(lipstick_wait());
    }

    Routine lipstick_wait()
    {
        yield return Wait(0.1);
        Move("lipstics", -0.01, 0.24, 0.3);
        Scale("lipstics", 0.5, 0.3);
        OpenTaps("door");
        Show("hand2 (1)");
        Button("door").ActionDown = "lipstick1";
    }

    public void lipstick1()
    {
        Hide("hand2 (1)");
        Rotate("door", 0, 0, 0, 0.3);
        Sound("open_door");
        Move("bar-back", 0.34, 3.24, 0.3);
        Move("frig", 0.17, 0.17, 0.3);
        Scale("frig", 1, 0.3);
        var group = effects.Required();
        group.Active = true;
        // An effect can be tapped while it shows, and once. The door stays closable, so this may run again, and
        // its hint is only for effects still to tap.
        bool toTap = false;
        foreach (var effect in group.Children) toTap |= effect.Get<TapButton>().Enabled = effect.Get<Sprite>().Enabled;
        for (int n = 1; n <= 4; n++) PlayTween($"effect{n}_anim");
        if (toTap) Show("hand1");
    }

    public void effects1()
    {
        PauseTween("effect1_anim");
        Hide("hand1");
        Effect(child: 3, "particles1");
        Sound("oven_sound");
        Tapped(child: 3);
    }

    public void effects2() => Effect("effect2_anim", child: 1, "particles2");
    public void effects3() => Effect("effect3_anim", child: 0, "particles3");
    public void effects4() => Effect("effect4_anim", child: 2, "particles4");

    void Effect(string tween, int child, string particles)
    {
        PauseTween(tween);
        Effect(child, particles);
        Tapped(child);
    }

    void Effect(int child, string particles)
    {
        Animate(effects.Required().Child(child), Channel.Rotation, new Vector3(0, -360, 0), 0.5);
        Particles(particles);
    }

    /// <summary>The end of an effect tap: a quarter more of the bar, the effect gone, and its button off.</summary>
    void Tapped(int child)
    {
        ScaleX("bar-front", Find("bar-front").LocalScale.X + 0.25, 0.2);
        var effect = effects.Required().Child(child);
        effect.Get<Sprite>().Enabled = false;
        effect.Get<TapButton>().Enabled = false;
        count++;
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper)) Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        var colour = Stored;
        Hide(colour.Fill);
        Scale(colour.Lipstick, 1, 2);
        yield return Wait(1);
        StopParticles("particles1", "particles2", "particles3", "particles4");
        StopSound("oven_sound");
        OpenTaps("door");
        foreach (var effect in effects.Required().Children) effect.Get<TapButton>().Enabled = false;
        yield return Wait(0.5);
        Show("hand2");
        Button("door").ActionDown = "ovendoor1";
    }

    public void ovendoor1()
    {
        // Opens once: each further tap would bring the mould out again over the glitter.
        CloseTaps("door");
        Hide("hand2");
        OpenTheDoor();
        Run(door_wait1());
    }

    Routine door_wait1()
    {
        yield return Wait(0.5);
        Scale("lipstics", 0.7, 0.3);
        Move("lipstics", -0.1, -1.88, 0.3);
        Scale("lipstics", 1, 0.3);
        yield return Wait(0.5);
        Move("frig", 5.49, -0.29, 0.3);
        Move("bar-back", 0.44, 5.57, 0.3);
        yield return Wait(0.5);
        Move("lipstics", 0.04, -1.13, 0.3);
        yield return Wait(0.5);
        Move(Stored.Shaker, 1.9, -1.63, 0.3);
        yield return Wait(0.5);
        // The cap can be tapped as soon as the shaker is in.
        if (Button(Stored.Cap).Enabled) Show("hand4");
    }

    public void glitters()
    {
        Hide("hand4");
        var colour = Stored;
        Hide(colour.Cap);
        // The cap comes off once; another tap would give the shaker a second handler.
        CloseTaps(colour.Cap);
        Run(glitters_wait1());
    }

    Routine glitters_wait1()
    {
        yield return Wait(0.5);
        Show("hand3");
        Attach(Stored.Shaker);
    }

    public void glitters_drag() => Sprinkle(Colours[2]);
    public void glitters_drag1() => Sprinkle(Colours[1]);
    public void glitters_drag2() => Sprinkle(Colours[0]);

    void Sprinkle(Colour colour)
    {
        Move(colour.Shaker, 1.282, 1.19, 0.3);
        Rotate(colour.Shaker, 90.774, 0.3);
        Particles(colour.Glitter);
        Fade(colour.Glittered, 0.3, 0.3);
        Fade(colour.Lipstick, 0.7, 0.3);
        Run(glitter_wait(colour));
    }

    /// <summary>The shaker's routine; one serves each colour's.</summary>
    Routine glitter_wait(Colour colour)
    {
        yield return Wait(1);
        Move(colour.Shaker, 1.282, 0.681, 0.3);
        Fade(colour.Glittered, 0.5, 0.3);
        Fade(colour.Lipstick, 0.5, 0.3);
        yield return Wait(1);
        Move(colour.Shaker, -1.2, 1.19, 0.3);
        Rotate(colour.Shaker, 270.656, 0.3);
        Fade(colour.Glittered, 0.8, 0.3);
        Fade(colour.Lipstick, 0.3, 0.3);
        yield return Wait(1);
        Move(colour.Shaker, -1.2, 0.51, 0.3);
        Fade(colour.Glittered, 1, 0.3);
        Fade(colour.Lipstick, 0, 0.3);
        StopParticles(colour.Glitter);
        yield return Wait(0.8);
        Rotate(colour.Shaker, 0, 0.3);
        Move(colour.Shaker, -5.08, 0.51, 0.3);
        yield return Wait(0.8);
        Sound("End_sound");
        Particles("complete_particles");
        yield return Wait(0.8);
        yield return Finale(2.64, 3, slide: 0.5, ease: Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L3_scene5");
}

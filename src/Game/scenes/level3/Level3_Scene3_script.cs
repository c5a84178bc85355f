namespace Dulcivor.Game.Level3;

/// <summary>
/// A candy of the chosen colour is unwrapped, bagged, struck into a liquid, poured out and heated over a lit match.
/// The colour is kept in <see cref="GameManager.candy_name"/> and handed on under the setting "colors".
/// </summary>
public sealed class Level3_Scene3_script() : StepScript<Level3_scene3_Drag>(winSounds: 3)
{
    /// <summary>What one colour's branch of each step uses.</summary>
    sealed record Candy(string Name, string Covered, Vector2 ComesIn, string Unwrapped, Vector2 InTheBag,
        string Struck, string BagLiquid, string Poured, string Heated, int Stored);

    static readonly Candy[] Candies =
    [
        new("blue-candy", "blue-cover-candy", new(-4.26f, -3.79f), "bluecandy", new(-5.08f, -6.98f),
            "blue1", "blue-bag-laiquid", "plestic-bag-leiquid1", "laiquid", 1),
        new("green-candy", "green-cover-candy", new(0.75f, 2.41f), "greencandy", new(-0.02000003f, -0.83f),
            "green1", "green-bag-leiquid", "green-bag-leiquid1", "green", 2),
        new("pink-candy", "pinkcover-candy", new(0.75f, 2.41f), "pink-candy", new(-0.02000003f, -0.83f),
            "pink-1", "pink-bag-laiquid", "pink-bag-laiquid1", "pink", 3),
    ];

    /// <summary>The picture names read by the three choices.</summary>
    public string? candy_save, candy_save1, candy_save2;

    /// <summary>Strikes begun so far; the drag handler routes a drop of "hit" by it.</summary>
    public int count;

    /// <summary>The branch of the colour chosen, or none when no choice matched.</summary>
    static Candy? Chosen => Candies.FirstOrDefault(candy => candy.Name == GameManager.Instance.candy_name);

    protected override void OnStart()
    {
        Move("CANDY", -0.1495802, -1.82689, 0.3);
    }

    public void select_candy1() => Choose(Candies[0], ref candy_save);
    public void select_candy2() => Choose(Candies[1], ref candy_save1);
    public void select_candy3() => Choose(Candies[2], ref candy_save2);

    /// <summary>The candy is the choice button just pressed; its picture must bear the candy's name.</summary>
    void Choose(Candy candy, ref string? saved)
    {
        saved = World.SelectedItem?.PictureName;
        if (saved == candy.Name)
        {
            World.Log.Debug("b");
            GameManager.Instance.candy_name = candy.Name;
            World.Log.Debug(candy.Name);
        }
        Move("CANDY", 5.73, -1.82689, 0.3);
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        // The panel has left. Switched off, its pink candy no longer shares the name of the one that comes unwrapped.
        // A second quick choice finds it switched off already.
        if (World.Objects.TryFind("CANDY") is { } panel) panel.Active = false;
        Move("plestic-bad-1", 0.03, -0.81, 0.3, Ease.Linear);
        yield return Wait(0.2);
        Show("hand");
    }

    public void plasticbag()
    {
        Hide("hand");
        Run(wait1());
    }

    Routine wait1()
    {
        yield return Wait(0.5);
        // The bag may be tapped while it slides in, before its hint shows.
        Hide("hand");
        Show("plastic-bad-2");
        Hide("plestic-bad-1");
        CloseTaps("plestic-bad-1");
        if (Chosen is not { } candy) yield break;
        World.Log.Debug(candy == Candies[0] ? "a" : "b");
        Move(candy.Covered, candy.ComesIn.X, candy.ComesIn.Y, 0.5, Ease.Linear);
        Show("hand1");
    }

    public void bluecover_candy() => Uncover(Candies[0]);
    public void greencover_candy() => Uncover(Candies[1]);
    public void Pinkcover_candy() => Uncover(Candies[2]);

    void Uncover(Candy candy)
    {
        World.Log.Debug("jcbdfvhd");
        // Once: a second tap before the cover has left would make the bagged candy movable again.
        CloseTaps(candy.Covered);
        Hide("hand1");
        Show(candy.Unwrapped);
        Run(cover_wait(candy));
    }

    /// <summary>The cover leaves; one routine serves each colour's.</summary>
    Routine cover_wait(Candy candy)
    {
        yield return Wait(0.5);
        Move(candy.Covered, 6.54, 2.41, 0.5, Ease.Linear);
        Offer(candy.Unwrapped, "hand2");
    }

    public void blue_candydrag() => IntoTheBag(Candies[0]);
    public void green_candydrag() => IntoTheBag(Candies[1]);
    public void Pink_candydrag() => IntoTheBag(Candies[2]);

    void IntoTheBag(Candy candy)
    {
        Hide("hand2");
        Move(candy.Unwrapped, candy.InTheBag.X, candy.InTheBag.Y, 0.3);
        Show("plestic-bad-1");
        Hide("plastic-bad-2");
        Celebrate("mixparticles1");
        Run(candy_wait());
    }

    /// <summary>The tool comes in, whatever the colour.</summary>
    Routine candy_wait()
    {
        yield return Wait(0.5);
        Move("hit", 0.6, 2.76, 0.3);
        Offer("hit", "hand2");
    }

    public void hit_drag()
    {
        Move("hit", 1.63, 0.53, 0.3);
        Run(hit_wait());
    }

    public void hit_drag2()
    {
        Move("hit", 1.63, 0.53, 0.3);
        Run(hit_wait1());
    }

    Routine hit_wait()
    {
        count++;
        World.Log.Debug($"Strikes: {count}");
        yield return Wait(0.5);
        Rotate("hit", 57.746, 0.3);
        yield return Wait(0.5);
        if (Chosen is not { } candy) yield break;
        Show(candy.Struck);
        Celebrate("mixparticles1");
        Hide(candy.Unwrapped);
        Rotate("hit", 0, 0.3);
        yield return Wait(0.5);
        Move("hit", 0.6, 2.76, 0.3);
        yield return Wait(0.5);
        Attach("hit");
    }

    Routine hit_wait1()
    {
        yield return Wait(0.5);
        Rotate("hit", 57.746, 0.3);
        yield return Wait(0.5);
        if (Chosen is not { } candy) yield break;
        Hide(candy.Struck);
        Show(candy.BagLiquid);
        if (candy == Candies[0]) yield return Wait(0.5);
        Celebrate("mixparticles1");
        Rotate("hit", 0, 0.3);
        yield return Wait(0.5);
        Move("hit", 0.6, 2.76, 0.3);
        yield return Wait(0.5);
        Move("hit", 5.24, 2.44, 0.3);
        yield return Wait(0.5);
        Rotate("plestic-bad-1", -180.808, 0.3);
        Move("plestic-bad-1", 0.43, 2.19, 0.3);
        yield return Wait(0.8);
        Move("fire-stand", 0.328, -0.705, 0.3);
        yield return Wait(0.5);
        Show("hand5");
        OpenTaps("plestic-bad-1");
        Button("plestic-bad-1").ActionDown = "plasticbag3";
    }

    public void plasticbag3()
    {
        // One pour: a further tap would start it again over the match that is already on its way.
        CloseTaps("plestic-bad-1");
        Hide("hand5");
        SpriteOf("plestic-bad-1").Load("plastic-bad-2");
        Run(waitmix());
    }

    Routine waitmix()
    {
        yield return Wait(0.5);
        if (Chosen is not { } candy) yield break;
        Particles("Bubbles");
        Scale(candy.Poured, 1, 2.5);
        win_sound_play();
        Scale(candy.BagLiquid, 0, 2);
        yield return Wait(2);
        StopParticles("Bubbles");
        Move("plestic-bad-1", 5.94, 2.39, 0.3);
        yield return Wait(0.5);
        Move("match-box", -1.94, 1.75, 0.3);
        Offer("match-box-stick", "hand3");
    }

    public void matchstick_drag()
    {
        Move("match-box-stick", 0.363, -0.558, 0.3);
        Rotate("match-box-stick", 57.045, 0.3);
        Run(matchstick_wait());
    }

    Routine matchstick_wait()
    {
        yield return Wait(0.5);
        Show("match-box-stick-2");
        Sound("match_sticksound");
        Hide("match-box-stick");
        yield return Wait(0.5);
        Move("match-box-stick-2", -1.94, 1.75, 0.3);
        Move("match-box", -4.012, 1.804, 0.3);
        yield return Wait(0.5);
        Offer("match-box-stick-2", "hand4");
    }

    public void matchstick_drag1()
    {
        Move("match-box-stick-2", 0.73, -0.92, 0.3);
        Move("bar-back", 0.11, 3.25, 0.5, Ease.Linear);
        Run(matchstick_wait1());
    }

    Routine matchstick_wait1()
    {
        if (Chosen is not { } candy) yield break;
        yield return Wait(0.5);
        Hide("match-box-stick-2");
        Show("fire");
        yield return Wait(0.8);
        Particles("mixparticles");
        Heat(candy, 0.2);
        foreach (double heat in new[] { 0.2, 0.4, 0.6, 0.8, 1 })
        {
            yield return Wait(0.5);
            Heat(candy, heat);
        }
        Hide(candy.Poured);
        Sound("End_sound");
        yield return Wait(2);
        StopParticles("mixparticles");
        StopSound("fire_sound");
        Move("bar-back", 0.85, 5.76, 0.5, Ease.Linear);
        yield return Wait(0.8);
        yield return Finale(2.562, 3.155);
        World.Platform.Settings["colors"] = candy.Stored;
    }

    /// <summary>One step of the heating: the liquid fades in, and the bar fills to the same value.</summary>
    void Heat(Candy candy, double heat)
    {
        Fade(candy.Heated, heat, 0.3);
        ScaleX("bar-front", heat, 1);
    }

    public void Next_btn() => Load("PVN_L3_scene4");
    public void Next_btrn() => Load("PVN_L3_scene4");
}

/// <summary>
/// The drag handler of scenes 3 and 4: the candy, the tool and the matches of the one, the container, the mould
/// and the shakers of the other. Each scene attaches it only to its own props.
/// </summary>
public sealed class Level3_scene3_Drag : DragHandler<Level3_Scene3_script>
{
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "blue-candy" or "plastic-bag": Hide("hand1"); break;
            case "hit": Hide("hand2"); break;
            case "match-box-stick": Hide("hand3"); break;
            case "match-box-stick-2": Hide("hand4"); break;
            case "try": Hide("hand"); break;
            case "glitter" or "glitter1" or "glitter2": Hide("hand3"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        if (prop == "match-box-stick-2") World.Log.Debug("fds");
        switch (prop)
        {
            case "bluecandy" when Inside("plastic-bad-2_rect"): Logged().blue_candydrag(); break;
            case "greencandy" when Inside("plastic-bad-2_rect"): Logged().green_candydrag(); break;
            case "pink-candy" when Inside("plastic-bad-2_rect"): Logged().Pink_candydrag(); break;
            case "hit" when Inside("plastic-bad-2_rect") && Script.count is 0 or 1:
                World.Log.Debug("b");
                AcceptBy(Script.count, s => s.hit_drag(), s => s.hit_drag2());
                break;
            case "match-box-stick" when Inside("match-box_rect"): Accept().matchstick_drag(); break;
            case "match-box-stick-2" when Inside("slender_rect"):
                World.Log.Debug("bvnvn");
                Accept().matchstick_drag1();
                break;
            case "try" when Inside("lipstics _rect"): Logged<Level3_Scene4_script>().try_drag(); break;
            case "lipstics" when Inside("frig"): Logged<Level3_Scene4_script>().lipstick(); break;
            case "glitter" when Inside("lipstics _rect"): Logged<Level3_Scene4_script>().glitters_drag(); break;
            case "glitter1" when Inside("lipstics _rect"): Logged<Level3_Scene4_script>().glitters_drag1(); break;
            case "glitter2" when Inside("lipstics _rect"): Logged<Level3_Scene4_script>().glitters_drag2(); break;
        }
    }

    /// <summary>Accepts the drop with the debug line that most entries write first.</summary>
    Level3_Scene3_script Logged() => Logged<Level3_Scene3_script>();

    TScript Logged<TScript>() where TScript : StepScript
    {
        World.Log.Debug("b");
        return Accept<TScript>();
    }

    protected override void ReleaseEffects(string prop)
    {
        if (prop == "hit") Show("hand2");
    }
}

namespace Dulcivor.Game.Level2;

/// <summary>The cake goes into the oven, two knobs are turned, and four stars bake it while the bar fills.</summary>
public sealed class L2_scene3() : StepScript(winSounds: 3)
{
    static readonly string[] Stars = ["STAR-1", "STAR-1 (1)", "STAR-1 (2)", "STAR-1 (3)"];

    /// <summary>The stars, inactive until the oven is started; each star tap hides one of them.</summary>
    public SceneObject? stars;

    /// <summary>Taps on the tray, and on the stars.</summary>
    int count, count1;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        Move("ovan", 0.14, 0, 0.5);
        yield return Wait(0.5);
        Show("hand");
        OpenTaps("ovan-door");
    }

    public void oven_door()
    {
        Hide("hand");
        Move("ovan-door", -7.68, -0.59, 0.5);
        Sound("oven_doorsound");
        Run(oven_wait());
    }

    Routine oven_wait()
    {
        yield return Wait(0.7);
        Move("bowl-back", 0.29, -2.25, 0.5);
        yield return Wait(0.7);
        Show("hand3");
        CloseTaps("ovan-door");
        OpenTaps("bowl-back");
    }

    public void Bowl_btn()
    {
        Hide("hand3");
        if (CountTap(ref count, last: 1))
        {
            Move("bowl-back", 0.28109, -0.19, 0.5);
            Scale("bowl-back", 0.4, 0.5);
            Show("hand4");
            Particles("sparkles (1)");
            win_sound_play();
        }
        else
        {
            Hide("hand4");
            Run(bowl_wait());
        }
    }

    Routine bowl_wait()
    {
        Move("ovan-door", -2.36, -0.59, 0.5);
        Sound("oven_doorsound");
        Particles("sparkles (1)");
        yield return Wait(0.7);
        Move("button-2", -0.73, -0.23, 0.5);
        Move("button", 0.72, -0.26, 0.5);
        yield return Wait(0.7);
        CloseTaps("bowl-back");
        Show("hand1");
        OpenTaps("button-2");
    }

    public void oven_button1()
    {
        Hide("hand1");
        Rotate("button-cap", -179.071, 0.5);
        Run(oven_buttonwait());
    }

    Routine oven_buttonwait()
    {
        yield return Wait(0.7);
        Show("hand2");
        OpenTaps("button");
        CloseTaps("button-2");
    }

    public void oven_button2()
    {
        Hide("hand2");
        Rotate("button-1", -267.283, 0.5);
        Run(oven_buttonwait1());
    }

    Routine oven_buttonwait1()
    {
        yield return Wait(0.9);
        Move("button-2", -0.71, 6.14, 0.5);
        Move("button", 0.72, 6.139999, 0.5);
        yield return Wait(0.5);
        // The start button rides on the bar, so it reaches the stage only now.
        Move("bar back", -0.002, 3.301, 0.5);
        Show("hand5");
    }

    public void oven_button()
    {
        Hide("hand5");
        Sound("oven_sound");
        Sound("bar_sound");
        stars.Required().Active = true;
        Show("hand6");
    }

    public void star1()
    {
        Hide("hand6");
        Bake(star: 0, baked: 0.3, raw: 0.8);
    }

    public void star2() => Bake(star: 1, baked: 0.5, raw: 0.6);
    public void star3() => Bake(star: 2, baked: 0.8, raw: 0.3);
    public void star4() => Bake(star: 3, baked: 1, raw: 0);

    /// <summary>A star tap: the bar grows by a quarter of what it is now, and the cake browns.</summary>
    void Bake(int star, double baked, double raw)
    {
        Particles("sparkles (2)");
        ScaleX("bar front", Find("bar front").LocalScale.X + 0.25, 0.2);
        Fade("cake-after", baked, 0.3);
        Fade("cake", raw, 0.3);
        stars.Required().Child(star).Get<Sprite>().Enabled = false;
        count1++;
        World.Log.Debug($"Stars: {count1}");
    }

    protected override void OnFrame()
    {
        if (Once.When(count1 == 4, ref main_helper)) Run(finsish_wait());
    }

    Routine finsish_wait()
    {
        yield return Wait(0.6);
        StopSound("oven_sound");
        // The start button leaves with the bar; pressed on its way out, it would start the hum again for good.
        CloseTaps("start-button");
        Move("bar back", -0.002000004, 5.34, 0.5);
        yield return Wait(1);
        Particles("sparkles (3)");
        CloseTaps(Stars);
        yield return Wait(1);
        Show("hand2");
        OpenTaps("ovan-door");
        Button("ovan-door").ActionDown = nameof(oven_doorbtn2);
    }

    public void oven_doorbtn2()
    {
        Hide("hand2");
        Move("ovan-door", -7.68, -0.59, 0.5);
        Move("bowl-back", 0.29, -2.25, 0.5);
        Scale("bowl-back", 0.8, 0.5);
        Sound("Finsih_sound");
        Particles("sparkles (4)");
        Run(finsih());
    }

    Routine finsih()
    {
        yield return Wait(0.8);
        yield return Finale(2.6, 3.15, pause: 0, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L2_scene4");
}

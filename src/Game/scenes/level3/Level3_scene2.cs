namespace Dulcivor.Game.Level3;

/// <summary>Two slices of bread are buttered with two knives, and the kit is built from eight icons in any order.</summary>
public sealed class Level3_scene2() : StepScript<Butter_Drag>(winSounds: 3)
{
    /// <summary>The icons in the order in which they are made movable.</summary>
    static readonly string[] Icons =
        ["icon-kit-left", "icon-kit-front", "icon-kit-right", "icoon-first-door-kit", "icon-second-door", "icon-mirror", "icon-kitinside", "icon-kit-inside-bar"];

    /// <summary>Kit pieces placed so far.</summary>
    internal int count;

    bool main_helper, main_helper1;

    protected override Routine StartRoutine()
    {
        Move("bread-1", 0.12, -1.1, 0.3, Ease.OutBounce);
        yield return Wait(0.8);
        Move("knife", -0.221, 1.722, 0.3, Ease.OutBounce);
        yield return Wait(0.4);
        Offer("knife", "hand");
    }

    public void Kinfe()
    {
        Move("knife", -0.38, 5.65, 0.3, Ease.Linear);
        Run(kinfe_wait());
    }

    Routine kinfe_wait()
    {
        yield return Wait(0.8);
        SliceDone();
        yield return Wait(0.8);
        Move("bread-2", 0.12, -0.42, 0.3, Ease.OutBounce);
        yield return Wait(0.8);
        Move("knife1", -0.221, 1.722, 0.3, Ease.Linear);
        yield return Wait(0.2);
        Offer("knife1", "hand");
    }

    public void kinfe2()
    {
        World.Log.Debug("ROHSA");
        Move("knife1", -0.38, 5.65, 0.3, Ease.Linear);
        Run(kinfe_wait1());
    }

    Routine kinfe_wait1()
    {
        yield return Wait(0.8);
        SliceDone();
        yield return Wait(0.8 + 0.8 + 0.5);
        Move("icon-bar", -0.06, -3.12, 0.5, Ease.Linear);
        yield return Wait(0.5);
        Show("hand1");
        yield return Wait(0.5);
        foreach (string icon in Icons) Attach(icon);
    }

    void SliceDone()
    {
        Sound("sound");
        Particles("particles");
    }

    public void kit_left_drag() => Place("icon-kit-left", "kit-left-side");
    public void kit_front_drag() => Place("icon-kit-front", "front-kit");
    public void kit_right_drag() => Place("icon-kit-right", "kit-right");
    public void kit_door_drag() => Place("icoon-first-door-kit", "first-door-kit");
    public void kit_inside_drag() => Place("icon-kitinside", "kit-inside");
    public void kit_mirror_drag() => Place("icon-mirror", "mirror");
    public void kit_insidebar_drag() => Place("icon-kit-inside-bar", "kit-inside-bar");
    public void kit_door2_drag() => Place("icon-second-door", "kit-door", winSound: false);

    void Place(string icon, string piece, bool winSound = true)
    {
        Hide(icon);
        Scale(piece, 1, 0.4);
        count++;
        Particles("Sparkles");
        if (winSound) win_sound_play();
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper)) Move("Remaining", -3.23, 2.22, 0.5, Ease.Linear);
        if (Once.When(count == 8, ref main_helper1))
        {
            Move("icon-bar", 6.87, -3.23, 0.5, Ease.Linear);
            Run(wait());
        }
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Sound("End_sound");
        yield return Finale(2.58, 3.17, slide: 0.5);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L3_scene3");
}

/// <summary>Moves the two knives over their slices and the eight icons to their places.</summary>
public sealed class Butter_Drag : DragHandler<Level3_scene2>
{
    /// <summary>Each icon with its target rect and its step.</summary>
    static readonly Dictionary<string, (string Target, Action<Level3_scene2> Step)> Icons = new()
    {
        ["icon-kit-left"] = ("kit-left-side-rect", s => s.kit_left_drag()),
        ["icon-kit-front"] = ("front-kit _rect", s => s.kit_front_drag()),
        ["icon-kit-right"] = ("kit-right_rect", s => s.kit_right_drag()),
        ["icoon-first-door-kit"] = ("first-door-kit_rect", s => s.kit_door_drag()),
        ["icon-kitinside"] = ("kit-inside-rect", s => s.kit_inside_drag()),
        ["icon-mirror"] = ("mirror_rect", s => s.kit_mirror_drag()),
        ["icon-kit-inside-bar"] = ("kit-inside-bar_rect", s => s.kit_insidebar_drag()),
        ["icon-second-door"] = ("kit-door_rect", s => s.kit_door2_drag()),
    };

    protected override void PressEffects(string prop)
    {
        if (prop == "knife") Hide("hand");
        if (prop == "knife1") Hide("hand", "hand1");
        if (Icons.TryGetValue(prop, out var icon))
        {
            Show(icon.Target);
            Hide("hand1");
            SetOrder(prop, 12);
        }
    }

    protected override void DropTable(string prop)
    {
        bool logged = prop is "icon-kit-left" or "icon-kit-front" or "icon-kit-right" or "icoon-first-door-kit";
        if (logged) World.Log.Debug("a");
        switch (prop)
        {
            case "knife" when Inside("better") && !Rub(["better"]):
                Accept().Kinfe();
                Particles("particles");
                break;
            case "knife1" when Inside("better-2") && !Rub(["better-2", "left-side", "right-side"]):
                Accept().kinfe2();
                Particles("particles");
                break;
            case var _ when Icons.TryGetValue(prop, out var icon) && Inside(icon.Target):
                if (logged) World.Log.Debug("b");
                icon.Step(Accept());
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (Icons.TryGetValue(prop, out var icon))
        {
            Hide(icon.Target);
            SetOrder(prop, 3);
        }
        if (prop is "knife" or "knife1") Show("hand");
    }
}

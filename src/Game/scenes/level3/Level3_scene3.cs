namespace Dulcivor.Game.Level3;

/// <summary>
/// Builds the kit from eight icons, with no bread to butter first. No scene of the level holds it, and its
/// finale's "next" leads nowhere by itself.
/// </summary>
public sealed class Level3_scene3() : StepScript<Level3_scene3_darg>(winSounds: 3)
{
    /// <summary>Each icon with its target rect, in the order in which they become movable.</summary>
    internal static readonly (string Icon, string Target)[] Icons =
    [
        ("icon-kit-left", "kit-left-side-rect"),
        ("icon-kit-front", "front-kit _rect"),
        ("icon-kit-right", "kit-right_rect"),
        ("icoon-first-door-kit", "first-door-kit_rect"),
        ("icon-second-door", "kit-door_rect"),
        ("icon-mirror", "mirror_rect"),
        ("icon-kitinside", "kit-inside-rect"),
        ("icon-kit-inside-bar", "kit-inside-bar_rect"),
    ];

    /// <summary>Kit pieces placed so far.</summary>
    int count;

    bool remaining_helper, finale_helper;

    protected override Routine StartRoutine()
    {
        Move("kit", -0.39, -0.58, 0.5, Ease.OutBounce);
        yield return Wait(0.5);
        Move("icon-bar", -0.02, -3.57, 0.5, Ease.OutBounce);
        yield return Wait(0.5);
        foreach (var (icon, _) in Icons) Attach(icon);
    }

    public void kit_left_drag() => Place("icon-kit-left", "kit-left-side");
    public void kit_front_drag() => Place("icon-kit-front", "front-kit");
    public void kit_right_drag() => Place("icon-kit-right", "kit-right");
    public void kit_door_drag() => Place("icoon-first-door-kit", "first-door-kit");
    public void kit_inside_drag() => Place("icon-kitinside", "kit-inside");
    public void kit_mirror_drag() => Place("icon-mirror", "mirror");
    public void kit_insidebar_drag() => Place("icon-kit-inside-bar", "kit-inside-bar");
    public void kit_door2_drag() => Place("icon-second-door", "kit-door", cheer: false);

    void Place(string icon, string piece, bool cheer = true)
    {
        Hide(icon);
        Scale(piece, 1, 0.4);
        count++;
        Particles("Sparkles");
        if (cheer) win_sound_play();
    }

    protected override void OnFrame()
    {
        // Each runs once, however long the count rests on its value.
        if (Once.When(count == 4, ref remaining_helper)) Move("Remaining", -3.23, 2.22, 0.5, Ease.Linear);
        if (!Once.When(count == 8, ref finale_helper)) return;
        Move("icon-bar", 6.87, -3.23, 0.5, Ease.Linear);
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Sound("End_sound");
        Confetti();
        yield return Wait(0.7);
        Move("next", 2.53, 3.19, 0.5, Ease.Linear);
    }
}

/// <summary>Silent: each icon shows its target while it is held, and is taken by it.</summary>
public sealed class Level3_scene3_darg : DragHandler<Level3_scene3>
{
    protected override bool PlaysSounds => false;

    protected override void PressEffects(string prop)
    {
        if (TargetOf(prop) is { } target) Show(target);
    }

    protected override void DropTable(string prop)
    {
        bool logged = prop is "icon-kit-left" or "icon-kit-front" or "icon-kit-right" or "icoon-first-door-kit";
        if (logged) World.Log.Debug("a");
        if (TargetOf(prop) is not { } target || !Inside(target)) return;
        if (logged) World.Log.Debug("b");
        var script = Accept();
        switch (prop)
        {
            case "icon-kit-left": script.kit_left_drag(); break;
            case "icon-kit-front": script.kit_front_drag(); break;
            case "icon-kit-right": script.kit_right_drag(); break;
            case "icoon-first-door-kit": script.kit_door_drag(); break;
            case "icon-kitinside": script.kit_inside_drag(); break;
            case "icon-mirror": script.kit_mirror_drag(); break;
            case "icon-kit-inside-bar": script.kit_insidebar_drag(); break;
            case "icon-second-door": script.kit_door2_drag(); break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (TargetOf(prop) is { } target) Hide(target);
    }

    static string? TargetOf(string prop)
    {
        foreach (var (icon, target) in Level3_scene3.Icons)
            if (icon == prop) return target;
        return null;
    }
}

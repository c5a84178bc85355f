namespace Dulcivor.Game.Level3;

/// <summary>
/// The kit built from eight icons, dropped on their places in any order: each placed icon makes its piece grow into
/// view, with one of three win sounds. Shared by the buttering scene and its kit-only variant, which differ in what
/// comes before and after.
/// </summary>
public abstract class KitScript<THandler>() : StepScript<THandler>(winSounds: 3) where THandler : PointerFollower, new()
{
    /// <summary>Each icon with its target rect and its operation, in the order in which they become movable.</summary>
    static readonly (string Icon, string Target, Action<KitScript<THandler>> Step)[] Icons =
    [
        ("icon-kit-left", "kit-left-side-rect", s => s.kit_left_drag()),
        ("icon-kit-front", "front-kit _rect", s => s.kit_front_drag()),
        ("icon-kit-right", "kit-right_rect", s => s.kit_right_drag()),
        ("icoon-first-door-kit", "first-door-kit_rect", s => s.kit_door_drag()),
        ("icon-second-door", "kit-door_rect", s => s.kit_door2_drag()),
        ("icon-mirror", "mirror_rect", s => s.kit_mirror_drag()),
        ("icon-kitinside", "kit-inside-rect", s => s.kit_inside_drag()),
        ("icon-kit-inside-bar", "kit-inside-bar_rect", s => s.kit_insidebar_drag()),
    ];

    /// <summary>Kit pieces placed so far.</summary>
    protected int count;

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

    protected void AttachIcons()
    {
        foreach (var (icon, _, _) in Icons) Attach(icon);
    }

    /// <summary>
    /// The check of each frame: "Remaining" slides in at four pieces; at eight the icon bar slides away, and true says
    /// that the finale is due. Each runs once, however long the count rests on its value.
    /// </summary>
    protected bool KitBuilt(ref bool fourth, ref bool eighth)
    {
        if (Once.When(count == 4, ref fourth)) Move("Remaining", -3.23, 2.22, 0.5, Ease.Linear);
        if (!Once.When(count == 8, ref eighth)) return false;
        Move("icon-bar", 6.87, -3.23, 0.5, Ease.Linear);
        return true;
    }

    /// <summary>The target rect of an icon, or null for any other prop.</summary>
    internal static string? TargetOf(string prop)
    {
        foreach (var (icon, target, _) in Icons)
            if (icon == prop) return target;
        return null;
    }

    /// <summary>Places the icon's piece.</summary>
    internal void Take(string icon)
    {
        foreach (var (name, _, step) in Icons)
            if (name == icon)
            {
                step(this);
                return;
            }
    }

    /// <summary>The first four icons leave a trace in the debug log while they are dragged.</summary>
    internal static bool Traced(string prop) => prop is "icon-kit-left" or "icon-kit-front" or "icon-kit-right" or "icoon-first-door-kit";
}

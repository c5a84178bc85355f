/*
 * Shows a pop-up, then lets four fruits be dragged to their shadows and ends when all are placed.
 * The handler's Fruits table links each fruit to its shadow and to the script method that places
 * it. Place swaps the fruit for its slice and raises count, and OnFrame starts the ending at four.
 */
namespace Dulcivor.Game.Level2;

/// <summary>Four fruits are laid on their shadows, in any order, and each turns into its slice on the bar.</summary>
public sealed class L2_scene15() : StepScript<L2_scene15_Drag>(winSounds: 3)
{
    /// <summary>Fruits placed so far.</summary>
    internal int count;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        Scale("pop-up", 1.5, 1);
        yield return Wait(3);
        Scale("pop-up", 0, 1);
        // The fruits get their handlers only here, so none can be dragged while the pop-up is
        // held; its shrinking is not waited for.
        foreach (string fruit in new[] { "graps", "stwberry-3", "blue-berry", "kiwi-full" }) Attach(fruit);
    }

    protected override void OnFrame()
    {
        // The count stays at 4 afterwards, so the main_helper latch is what keeps the ending from
        // starting again on every frame.
        if (Once.When(count == 4, ref main_helper)) Run(Finsih_wait());
    }

    public void Grapes_Drag() => Place("graps", -2.07, -5.81, "bar-graps");
    public void Strawberry_Drag() => Place("stwberry-3", 2.32, -3.88, "stwberry");
    public void kiwi_Drag() => Place("kiwi-full", 0.79, -5.85, "kiwi");
    public void Bluebery_Drag() => Place("blue-berry", -0.59, -1.76, "blue-berry-pec");

    /// <summary>The fruit vanishes on its way in, and what it becomes grows in its place.</summary>
    void Place(string fruit, double x, double y, string grown)
    {
        Move(fruit, x, y, 0.5);
        Hide(fruit);
        Scale(grown, 1, 1, 0.7);
        win_sound_play();
        count++;
    }

    Routine Finsih_wait()
    {
        // The last slice starts growing for 0.7 just as count reaches 4, so a wait of 0.8 lets it
        // reach full size before the finale.
        yield return Wait(0.8);
        yield return Finale(2.58, 3.06, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene16");
}

public sealed class L2_scene15_Drag : DragHandler<L2_scene15>
{
    static readonly Dictionary<string, (string Shadow, Action<L2_scene15> Step)> Fruits = new()
    {
        ["graps"] = ("graps-shadow", s => s.Grapes_Drag()),
        ["stwberry-3"] = ("stwberry-shadow", s => s.Strawberry_Drag()),
        ["kiwi-full"] = ("kiwi-shadow", s => s.kiwi_Drag()),
        ["blue-berry"] = ("biue-berry-shadow", s => s.Bluebery_Drag()),
    };

    protected override void PressEffects(string prop)
    {
        if (Fruits.ContainsKey(prop)) SetOrder(prop, 8);
    }

    protected override void DropTable(string prop)
    {
        // A prop outside the table, or a fruit dropped off its own shadow, is not accepted and so
        // stays draggable.
        if (Fruits.TryGetValue(prop, out var fruit) && Inside(fruit.Shadow)) fruit.Step(Accept());
    }

    protected override void ReleaseEffects(string prop)
    {
        if (Fruits.ContainsKey(prop)) SetOrder(prop, 4);
    }
}

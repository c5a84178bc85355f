namespace Dulcivor.Game.Common;

/// <summary>How the picks of one panel reach the cake. Points are local to the container.</summary>
public sealed record PartChoice(KitPart Part, string Container, Vector2 Place, double Seconds)
{
    public Ease Ease { get; init; }

    /// <summary>The scale that the pick grows to in 0.3 s, if it does.</summary>
    public float? Size { get; init; }

    /// <summary>Where the pick routine takes the part from its first place, if it does.</summary>
    public Vector2? Rest { get; init; }
}

/// <summary>
/// The decorating pattern: panels stepped by two arrows, picks that fly onto the cake, and the gathering of
/// the picks under "FinalKit", which is carried into the final scene.
/// </summary>
public abstract class DecoratingScene(string finalScene) : StepScript(winSounds: 3)
{
    /// <summary>The arrows; they appear with the first picks.</summary>
    public SceneObject? next, back;

    readonly Dictionary<PartChoice, SceneObject> carried = [];
    int count1;
    bool main_helper;

    protected abstract SceneObject?[] Panels { get; }

    public override string NextScene => finalScene;

    /// <summary>The value of the panel counter that starts the gathering: the last panel's, or one beyond it.</summary>
    protected abstract int GatheringStep { get; }

    /// <summary>The parts that the gathering takes, in its order.</summary>
    protected abstract PartChoice[] Gathered { get; }

    public void Next()
    {
        if (count1 == GatheringStep) return;
        if (count1 + 1 < Panels.Length) TurnPanel(count1 + 1);
        if (++count1 == GatheringStep) back.Required().Active = false;
        if (count1 < Panels.Length) World.Log.Debug($"{count1}");
    }

    public void Back()
    {
        if (count1 == 0 || count1 == Panels.Length) return;
        TurnPanel(count1 - 1);
        count1--;
    }

    public virtual void Next_btn()
    {
        // A part skipped at first and picked later has no carried copy that the final scene could re-dress.
        foreach (var choice in Gathered)
            if (!carried.ContainsKey(choice)) Carry(choice);
        Find("FinalKit").KeepAcrossLoads();
        LoadAfterAdvert(finalScene);
    }

    protected override void OnFrame()
    {
        if (!Once.When(count1 == GatheringStep, ref main_helper)) return;
        World.Log.Debug("andbfk");
        foreach (var choice in Gathered) Carry(choice);
        Run(Finsih_wait());
    }

    /// <summary>Makes a chosen part at the pointer, in the design of the pressed item, and sends it to its place.</summary>
    protected SceneObject Pick(PartChoice choice, SceneObject? template)
    {
        string design = World.SelectedItem.Required().PictureName;
        var pick = template.Required().Clone(PointerPoint with { Z = 0 }, Find(choice.Container));
        pick.Get<Sprite>().Load(choice.Part.Folder + design);
        Animate(pick, Channel.LocalPosition, new Vector3(choice.Place, 0), choice.Seconds, choice.Ease);
        if (choice.Size is { } size) Animate(pick, Channel.Scale, Flat(size, size), 0.3);

        next.Required().Active = true;
        if (count1 > 0) back.Required().Active = true;
        choice.Part.Chosen = design;
        return pick;
    }

    /// <summary>The pick's second move, unless it has been carried, and so put at rest, in the meantime.</summary>
    protected void Settle(PartChoice choice, SceneObject pick)
    {
        if (choice.Rest is { } rest && pick.Parent == Find(choice.Container))
            Animate(pick, Channel.LocalPosition, new Vector3(rest, 0), 0.3);
    }

    /// <summary>Destroys the container's oldest pick if it has a newer one; false if there was nothing to destroy.</summary>
    protected bool Prune(PartChoice choice)
    {
        var picks = Find(choice.Container).Children;
        if (picks.Count < 2) return false;
        picks[0].Destroy();
        return true;
    }

    /// <summary>Puts the part's newest pick, if any, at rest under "FinalKit", in place of all earlier ones.</summary>
    protected void Carry(PartChoice choice)
    {
        while (Prune(choice)) { }
        if (Find(choice.Container).Children is not [var newest]) return;

        // Its flight aims at a point in the container, which would be another place under the new parent.
        World.Tweens.Cancel(newest);
        newest.LocalPosition = new Vector3(choice.Rest ?? choice.Place, 0);
        if (choice.Size is { } size) newest.LocalScale = Flat(size, size);
        newest.SetParent(Find("FinalKit"));

        carried.GetValueOrDefault(choice)?.Destroy();
        carried[choice] = newest;
    }

    void TurnPanel(int to)
    {
        Panels[to].Required().Active = true;
        Panels[count1].Required().Active = false;
    }

    Routine Finsih_wait()
    {
        yield return Wait(0.8);
        Confetti();
        yield return Wait(0.5);
        Button("Next_button").ActionDown = nameof(Next_btn);
    }
}

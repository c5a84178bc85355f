namespace Dulcivor.Game.Common;

/// <summary>The final-scene pattern: the carried cake is re-dressed and eaten in ten bites.</summary>
/// <param name="parts">The level's parts, in the order in which they are re-dressed.</param>
public abstract class FinalScene(params KitPart[] parts) : StepScript(winSounds: 0)
{
    public SceneObject? popup;

    bool main_helper;

    public override string NextScene => "PVN_Level_selection";

    public void Next_btn()
    {
        World.Objects.TryFind("FinalKit")?.Destroy();
        Load(NextScene);
    }

    public void eatagain() => World.Scenes.Load(World.Scenes.CurrentIndex);
    public void Exit_btn() => popup.Required().Active = true;
    public void No_btn() => popup.Required().Active = false;

    public void Yes_btn()
    {
        RequestAdvert();
        Next_btn();
    }

    protected override Routine StartRoutine()
    {
        Scale("tap-to-eat", 1, 1);
        GameManager.Instance.count = 0;
        yield return Wait(2);
        // Names outlive their cake, so one may be left over for a part that was not picked this time.
        foreach (var part in parts)
            if (part.Chosen is { } design) World.Objects.TryFind(part.CopyName)?.Get<Sprite>().Load(part.Folder + design);
    }

    protected override void OnFrame()
    {
        if (!Once.When(GameManager.Instance.count == 10, ref main_helper)) return;
        World.Log.Debug("nbckkds");
        Confetti();
        Move("Next_button", 2.54, 2.99, 0.5);
        Move("EatAgain", -1.58, 4.24, 0.5);
    }
}

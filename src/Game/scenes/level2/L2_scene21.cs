namespace Dulcivor.Game.Level2;

/// <summary>Four shells are opened, in any order, and their stones dropped into a bowl.</summary>
public sealed class L2_scene21() : StepScript(winSounds: 3)
{
    /// <summary>One shell: its button, its lid, its sparkle, its stone, and where the stone rises to and lands in the bowl.</summary>
    sealed record Shell(string Button, string Back, string Sparkle, string Stone, Vector2 High, Vector2 InBowl);

    static readonly Shell First = new("shell-2-front", "shell-2-back", "particles1", "stone-2", new(0.957f, 2.99f), new(-0.05f, -0.67f));
    static readonly Shell Second = new("shell-front", "shell-back1", "particles2", "stone-3", new(-0.68f, 2.99f), new(0.38f, -0.47f));
    static readonly Shell Third = new("shell-2-front (2)", "shell-2-back1", "particles", "stone-4", new(0.957f, 2.99f), new(-0.63f, -0.48f));
    static readonly Shell Fourth = new("shell-front (1)", "shell-back2", "particles3", "stone-5", new(0.11f, 2.99f), new(-0.31f, -0.19f));

    /// <summary>Stones that have landed in the bowl.</summary>
    int count;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        Scale("pop", 1, 1);
        yield return Wait(3);
        Scale("pop", 0, 1);
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper)) Run(finsish_wait());
    }

    public void shell1() => Open(First, wait());
    public void shell_btn2() => Open(Second, wait1());
    public void shell_btn3() => Open(Third, wait2());
    public void shell_btn4() => Open(Fourth, wait4());

    void Open(Shell shell, Routine routine)
    {
        Rotate(shell.Back, 209.6, 0, 0, 0.5);
        Particles(shell.Sparkle);
        SetOrder(shell.Stone, 11);
        win_sound_play();
        Run(routine);
    }

    Routine wait() => Lift(First);
    Routine wait1() => Lift(Second);
    Routine wait2() => Lift(Third);
    Routine wait4() => Lift(Fourth);

    /// <summary>The stone rises above its shell and drops into the bowl, which carries it from then on.</summary>
    Routine Lift(Shell shell)
    {
        // A second tap would count the same stone twice, and end the scene with a shell still shut.
        CloseTaps(shell.Button);
        yield return Wait(0.8);
        Scale(shell.Stone, 1, 0.5);
        Move(shell.Stone, shell.High.X, shell.High.Y, 0.5);
        yield return Wait(0.8);
        SetOrder(shell.Stone, 5);
        Move(shell.Stone, shell.InBowl.X, shell.InBowl.Y, 0.5);
        Join(shell.Stone, "bowl-back");
        count++;
    }

    Routine finsish_wait()
    {
        yield return Wait(0.8);
        Move("bowl-back", 0.165, -2.311, 0.5);
        yield return Wait(0.8);
        yield return Finale(2.58, 3.14, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L2_scene22");
}

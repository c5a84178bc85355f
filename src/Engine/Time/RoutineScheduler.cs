/*
 * Runs routines in steps on the world's clock, each step going from one pause to the next. Start
 * runs the first step at once, and Resume runs those that are due in a later frame. Stopping only
 * marks a routine Ended; Resume alone takes it off the shared list, after its loop.
 */
namespace Dulcivor.Engine;

sealed class RoutineScheduler(World world)
{
    readonly List<RunningRoutine> running = [];

    public void Start(Component owner, Routine routine, string? label = null)
    {
        if (!owner.Owner.ActiveInHierarchy) return;
        var started = new RunningRoutine(owner, routine, label);
        running.Add(started);
        RunStep(started);
    }

    public void Resume()
    {
        // A step may Start others and so grow the list, which would break a foreach; those that
        // pause in this frame are not due yet.
        for (int i = 0; i < running.Count; i++)
            if (running[i].IsDue(world.Clock)) RunStep(running[i]);
        running.RemoveAll(static r => r.Ended);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running) routine.Ended |= routine.Owner == owner;
    }

    public void Stop(Component owner, string label)
    {
        foreach (var routine in running) routine.Ended |= routine.Owner == owner && routine.Label == label;
    }

    void RunStep(RunningRoutine routine)
    {
        if (!world.Call(routine.Owner, routine, static (owner, r) => r.RunToNextPause(owner.World.Clock)))
            routine.Ended = true;
    }

    sealed class RunningRoutine(Component owner, Routine outermost, string? label)
    {
        readonly Stack<Routine> nesting = new([outermost]);
        double due;
        bool inRealTime;
        long pausedInFrame;

        public Component Owner => owner;
        public string? Label => label;
        public bool Ended { get; set; }

        /// <summary>
        /// A pause of 0 s is due at once by time, so the frame test is what holds it until the next
        /// frame.
        /// </summary>
        public bool IsDue(Clock clock) => !Ended && clock.Frame > pausedInFrame && Now(clock) >= due - Clock.Tolerance;

        public void RunToNextPause(Clock clock)
        {
            while (!Ended && nesting.TryPeek(out var innermost))
            {
                if (!innermost.MoveNext()) nesting.Pop();
                else if (innermost.Current.Inner is { } inner) nesting.Push(inner);
                else
                {
                    // Set before due, as Now picks its clock by it; a 0.3 s pause begun at 1.02 s
                    // is due at 1.32.
                    inRealTime = innermost.Current.InRealTime;
                    due = Now(clock) + innermost.Current.Seconds;
                    pausedInFrame = clock.Frame;
                    return;
                }
            }
            Ended = true;
        }

        double Now(Clock clock) => inRealTime ? clock.RealNow : clock.Now;
    }
}

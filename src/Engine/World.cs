namespace Dulcivor.Engine;

/// <summary>One running game: its objects, its subsystems and the frame loop that drives them.</summary>
public sealed class World
{
    public const double FixedStepSeconds = 0.02;

    [ThreadStatic] static World? current;

    readonly List<Component> awaitingStart = [];
    double fixedTimeOwed;

    public World(IAssetSource assets, PlatformServices platform, int seed)
    {
        Platform = platform;
        Assets = new AssetLibrary(assets, platform.Log);
        Random = new Random(seed);
        ParticleRandom = new Random(seed);
        Objects = new ObjectRegistry(this);
        Routines = new RoutineScheduler(this);
        Physics = new Physics(this);
        Pointer = new PointerRouter(this);
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>The world last run on this thread; it serves components that are attached to nothing.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world exists on this thread.");

    public PlatformServices Platform { get; }
    public ILog Log => Platform.Log;
    public AssetLibrary Assets { get; }
    public ObjectRegistry Objects { get; }
    public SceneManager Scenes { get; }
    public Physics Physics { get; }
    public Clock Clock { get; } = new();
    public PointerInput Input { get; } = new();
    public TweenPlayer Tweens { get; } = new();
    public Viewport Viewport { get; set; } = new(540, 960);
    public Camera MainCamera { get; } = new();

    /// <summary>The sprite toolkit's global camera, which tap buttons prefer to the main one; usually there is none.</summary>
    public Camera? ToolkitCamera { get; set; }

    /// <summary>The UI button pressed last; set before its operation runs.</summary>
    public UiButton? SelectedItem { get; internal set; }

    /// <summary>The generator for the game's rules. Particles have their own, so that looks never change play.</summary>
    public Random Random { get; }

    /// <summary>Lets a failed lookup escape the frame instead of ending its callback silently. For tests.</summary>
    public bool StrictLookups { get; set; }

    internal Random ParticleRandom { get; }
    internal RoutineScheduler Routines { get; }
    PointerRouter Pointer { get; }

    /// <summary>Runs one frame. This method is the frame order.</summary>
    public void Step(double realSeconds)
    {
        current = this;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Pointer.ScreenPress();
        StartComponents();
        RunFixedSteps();
        Pointer.Notify();
        CallAll(Objects.FrameScripts, static c => c.OnFrame());
        Routines.Resume();
        Tweens.Advance(Clock.Delta);
        foreach (var effect in Objects.Effects) effect.Advance((float)Clock.Delta);
        Objects.FlushRemovals();
        Scenes.ChangeIfAsked();
    }

    internal void QueueStart(Component component) => awaitingStart.Add(component);

    void StartComponents()
    {
        // Indexed, because a start may attach further components.
        for (int i = 0; i < awaitingStart.Count; i++)
        {
            var component = awaitingStart[i];
            if (component.Started || !component.IsLive) continue;
            component.Started = true;
            Call(component, static c => c.OnStart());
        }
        awaitingStart.Clear();
    }

    void RunFixedSteps()
    {
        for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= FixedStepSeconds - Clock.Tolerance; fixedTimeOwed -= FixedStepSeconds)
        {
            CallAll(Objects.FixedStepScripts, static c => c.OnFixedStep());
            Physics.ReportContacts();
        }
    }

    /// <summary>Indexed, because a call may attach further components; those start in the next frame.</summary>
    void CallAll(List<Component> scripts, Action<Component> callback)
    {
        for (int i = 0; i < scripts.Count; i++)
            if (scripts[i].IsRunning) Call(scripts[i], callback);
    }

    internal void Call(Component component, Action<Component> callback) =>
        Call(component, callback, static (c, run) => run(c));

    /// <summary>The boundary around all game code: whatever goes wrong inside ends that call only.</summary>
    internal bool Call<TState>(Component component, TState state, Action<Component, TState> callback)
    {
        try
        {
            callback(component, state);
            return true;
        }
        catch (MissingObjectException) when (!StrictLookups)
        {
            return false;
        }
        catch (Exception error) when (error is not MissingObjectException)
        {
            Log.Error($"{component.GetType().Name} on \"{component.Owner.Name}\" failed: {error}");
            return false;
        }
    }
}

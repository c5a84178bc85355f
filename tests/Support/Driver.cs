using System.Reflection;
using Dulcivor.Game;
using Dulcivor.Game.Shell;

namespace Dulcivor.Support;

/// <summary>
/// Runs the game headlessly at a fixed 1/60 s. Lookups are strict, and an error in the log fails the frame
/// that wrote it, unless <see cref="ErrorsExpected"/> is set.
/// </summary>
public sealed partial class Driver
{
    public const double FrameSeconds = 1.0 / 60;

    double sceneStart;
    int linesChecked;

    public Driver(ISettings? settings = null)
    {
        Audio = new RecordedAudio(() => SceneTime);
        Adverts = new LoggedAdverts(Log);
        World = GameWorld.Create(Assets, new PlatformServices(Log, settings ?? new MemorySettings(), Browser, Adverts, Audio), seed: 1);
        World.StrictLookups = true;
        Pointer = World.Input.Feed;
        World.Scenes.Loaded += () => sceneStart = World.Clock.Now + FrameSeconds;
    }

    /// <summary>Runs at the start of each frame, before the world steps: where a real window feeds its input.</summary>
    public event Action? Stepping;

    public event Action? Stepped;

    public World World { get; }
    public OverlaidAssets Assets { get; } = new();
    public RecordedLog Log { get; } = new();
    public RecordedBrowser Browser { get; } = new();
    public RecordedAudio Audio { get; }
    public LoggedAdverts Adverts { get; }
    public bool ErrorsExpected { get; set; }

    public string Scene => World.Scenes.Current;

    /// <summary>Seconds since the frame in which the scene started.</summary>
    public double SceneTime => World.Clock.Now - sceneStart;

    public SceneObject this[string name] => World.Objects.Find(name);

    /// <summary>Gives the next driver the empty <see cref="GameManager"/> of a new process.</summary>
    public static void ForgetGameManager() =>
        typeof(GameManager).GetField("instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);

    /// <summary>Loads a scene and runs the frame in which it starts.</summary>
    public Driver Load(string scene)
    {
        World.Scenes.Load(scene);
        Step(2);
        return this;
    }

    /// <summary>Loads a scene of these objects, written as in a scene file.</summary>
    public Driver LoadObjects(string objects)
    {
        Assets.Files["scenes/fixture.json"] = $$"""{ "objects": [{{objects}}] }""";
        return Load("fixture");
    }

    /// <summary>More than any scene takes, wildly played: a test that gets there is stuck in a loop.</summary>
    const double LongestScene = 3600;

    /// <summary>
    /// Whether a frame past <see cref="LongestScene"/> fails. A benchmark turns it off: the hours of one scene that
    /// its iterations add up to are what it measures, not a loop that never ends.
    /// </summary>
    public bool StuckChecked { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (StuckChecked && SceneTime > LongestScene) throw Failure("an hour of play in one scene: the test never ends");
            Stepping?.Invoke();
            World.Step(FrameSeconds);
            for (; linesChecked < Log.Lines.Count; linesChecked++)
                if (Log.Lines[linesChecked] is (LogLevel.Error, var message) && !ErrorsExpected) throw Failure(message);
            CheckHints();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and gives the seconds that took.</summary>
    public double Until(Func<bool> condition, double limit = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > limit) throw Failure($"waited {limit} s in vain for {what}");
            Step();
        }
        return frames * FrameSeconds;
    }

    public Sprite Sprite(string name) => this[name].Get<Sprite>();
    public bool Shown(string name) => World.Objects.TryFind(name)?.Get<Sprite>() is { Enabled: true, Opacity: > 0 };
    public bool Movable(string name) => this[name].TryGet<PointerFollower>() != null;
    public bool HasParticles(string name) => !this[name].Get<ParticleEffect>().Particles.IsEmpty;
    public Vector2 PlaceOf(string name) => this[name].Position.AsVector2();
    public static bool OnStage(Vector2 point) => Viewport.Stage.Contains(point);

    InvalidOperationException Failure(string what) => new($"{Scene} at {SceneTime:F2} s: {what}");
}

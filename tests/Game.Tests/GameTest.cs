// GameManager is one record for the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dulcivor.Game.Tests;

public abstract class GameTest
{
    protected GameTest()
    {
        Driver.ForgetGameManager();
        // The third cake's player keeps its colours between tests: each test begins with the defaults.
        (Level3Player.Colour, Level3Player.MixtureColour) = (1, "pink");
        Game.World.Scenes.AllowComponentsOf(typeof(GameTest).Assembly);
    }

    protected Driver Game { get; } = new();
    protected static GameManager Shared => GameManager.Instance;

    protected void LoadLevel1(int scene) => Game.Load($"PVN_L1_scene{scene}");
    protected void LoadLevel2(int scene) => Game.Load($"PVN_L2_scene{scene}");
    protected void LoadLevel3(int scene) => Game.Load($"PVN_L3_scene{scene}");

    /// <summary>Runs to a time counted from the scene's start.</summary>
    protected void RunTo(double seconds) => Game.Wait(seconds - Game.SceneTime);

    protected void AssertAt(string name, double x, double y) => Near.Equal(x, y, Game[name].LocalPosition);

    static bool Pointing(SceneObject hand) =>
        hand.TryGet<Sprite>() is { IsLive: true, Picture.Name: "hand" } && Driver.OnStage(hand.Position.AsVector2());

    protected string[] HandsOnStage => [.. Game.World.Objects.All.Where(Pointing).Select(hand => hand.Name)];

    /// <summary>
    /// Plays the loaded scene as the level's player does and checks how it ends: the Next button at its point, the
    /// win sounds, confetti, no hint left, nothing left looping, and Next loading the next scene, with an advert or not.
    /// </summary>
    protected void PlaysToItsNextButton(Action<Driver> play, int winSounds, double nextX, double nextY, string next, bool advert)
    {
        play(Game);
        Game.Wait(0.2);

        AssertAt("Next_button", nextX, nextY);
        Assert.Equal(winSounds, Game.Audio.Count("complete_sound"));
        AssertFinished();

        Game.Tap("Next_button");
        Assert.Equal((next, advert ? 1 : 0), (Game.Scene, Game.Adverts.Requests));
    }

    /// <summary>A finished scene: confetti, no hint left on the stage, nothing left looping or emitting.</summary>
    protected void AssertFinished()
    {
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        Assert.Empty(HandsOnStage);
        Assert.DoesNotContain(Game.World.Objects.All, o => o.TryGet<SoundSource>() is { IsPlaying: true, Clip.Loop: true });
        Assert.DoesNotContain(Game.World.Objects.ParticleEffects, effect => effect.IsEmitting);
    }

    /// <summary>
    /// Children who follow no hint and wait for no animation, each from a fresh start of the scene, must all reach its
    /// Next button. Each act presses something that invites a press, or anywhere, drags about and lets go.
    /// </summary>
    protected void PlayWildly(int seed, int children, Action start, Action? beforeEachAct = null, Action? finished = null)
    {
        var random = new Random(seed);
        // Anywhere below the exit button.
        var reach = new Box(-2.8f, 2.8f, -4.9f, 3.7f);
        Vector2 Anywhere() => reach.Centre + reach.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        bool Inviting(SceneObject o) => reach.Contains(o.Position.AsVector2()) && (o.TryGet<PointerFollower>() != null || o.TryGet<TapButton>() is { IsLive: true });

        for (int child = 0; child < children; child++)
        {
            start();
            for (int acts = 0; !Driver.OnStage(Game.PlaceOf("Next_button")); acts++)
            {
                beforeEachAct?.Invoke();
                Assert.True(acts < 3000, $"Child {child} is stuck.");
                var things = Game.World.Objects.All.Where(Inviting).ToArray();
                Game.Press(things.Length > 0 && acts % 4 > 0 ? things[random.Next(things.Length)].Position.AsVector2() : Anywhere());
                for (int stroke = random.Next(5); stroke > 0; stroke--) Game.SlideTo(Anywhere());
                Game.Release();
                Game.Step(random.Next(30));
            }
            finished?.Invoke();
        }
    }
    protected string[] Sounds => [.. Game.Audio.Played.Select(sound => sound.Name)];
}

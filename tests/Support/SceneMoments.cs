using Dulcivor.Game.Shell;

namespace Dulcivor.Support;

/// <summary>
/// Every scene of the game, and the two moments at which tests look at what it shows: its start, the frame after it
/// has loaded, and its finale, where a player's last act would come. A level scene's finale is its Next button at rest,
/// reached as the level's player plays it; a menu's, the button that the player taps at rest, or for a menu that moves
/// on by itself, the last frame before it does. Between the two, a visit can also look at what the player sees as
/// they press, and as each effect begins: a pour, sparkles, confetti.
/// </summary>
public static class SceneMoments
{
    public const string Start = "start", Finale = "finale";

    static readonly Dictionary<string, Action<Driver>> ToTheFinale = Scenes();

    /// <summary>The menus first, then each cake's scenes in order.</summary>
    public static IEnumerable<string> All => ToTheFinale.Keys;

    /// <summary>
    /// Loads a scene, plays it to its finale, and calls <paramref name="at"/> at each moment, by its name. With
    /// <paramref name="inBetween"/>, also at each press, before it ("press 1" on), and after each frame in which an
    /// effect began to throw particles ("effect 1: its name" on); those calls must not step the world.
    /// </summary>
    public static void Visit(Driver game, string scene, Action<string> at, bool inBetween = false)
    {
        var finale = ToTheFinale[scene];
        Load(game, scene);
        at(Start);
        if (!inBetween)
        {
            finale(game);
            at(Finale);
            return;
        }

        var feed = game.Pointer;
        (bool held, int presses, int effects) = (false, 0, 0);
        game.Pointer = (point, down) =>
        {
            if (down && !held) at($"press {++presses}");
            held = down;
            feed(point, down);
        };
        var busy = Busy(game).ToHashSet();
        void Began()
        {
            foreach (var effect in Busy(game))
                if (busy.Add(effect)) at($"effect {++effects}: {effect.Owner.Name}");
            busy.IntersectWith(Busy(game));
        }
        game.Stepped += Began;
        try
        {
            finale(game);
        }
        finally
        {
            game.Pointer = feed;
            game.Stepped -= Began;
        }
        at(Finale);
    }

    /// <summary>Loads a scene as the player comes to it: the loading scene leads where a level button said.</summary>
    public static Driver Load(Driver game, string scene)
    {
        if (scene == "PVN_Loading") GameManager.Instance.Level_name ??= "Dulcivor1";
        return game.Load(scene);
    }

    /// <summary>Plays the scene that has loaded up to its finale.</summary>
    public static void PlayToTheFinale(Driver game) => ToTheFinale[game.Scene](game);

    static IEnumerable<ParticleEffect> Busy(Driver game) =>
        game.World.Objects.ParticleEffects.Where(effect => effect.IsLive && (effect.IsEmitting || effect.Particles.Length > 0));

    static Dictionary<string, Action<Driver>> Scenes()
    {
        var scenes = new Dictionary<string, Action<Driver>>
        {
            ["PVN_Splash"] = game => ToItsLastFrame(game),
            ["PVN_MainMenu"] = game => game.RestingPlaceOf("Play"),
            ["PVN_Loading"] = game => ToItsLastFrame(game),
            ["PVN_Level_selection"] = game => game.RestingPlaceOf("kit-1"),
        };
        var levels = new (int Count, Action<Driver, int> Play)[]
            { (Level1Player.SceneCount, Level1Player.Play), (Level2Player.SceneCount, Level2Player.Play), (Level3Player.SceneCount, Level3Player.Play) };
        for (int level = 1; level <= levels.Length; level++)
        {
            var (count, play) = levels[level - 1];
            for (int scene = 1; scene <= count; scene++)
            {
                int number = scene;
                scenes[$"PVN_L{level}_scene{number}"] = game => play(game, number);
            }
        }
        return scenes;
    }

    /// <summary>
    /// Runs a scene that moves on by itself to the last frame before it does. A frame cannot be taken back, so a
    /// second world, alike and seeded alike, first finds when that is; neither of the two menus that move on by
    /// themselves changes what the worlds share.
    /// </summary>
    static void ToItsLastFrame(Driver game)
    {
        var trial = new Driver().Load(game.Scene);
        double last = 0;
        trial.Until(() =>
        {
            if (trial.Scene != game.Scene) return true;
            last = trial.SceneTime;
            return false;
        }, what: $"{game.Scene} to move on");
        game.Until(() => game.SceneTime >= last - Driver.FrameSeconds / 2);
    }
}

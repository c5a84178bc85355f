/*
 * Plays cakes through the real scenes with the level players and checks what only a long run can
 * show: the scene order, where props come to rest, which scene changes ask for an advert, and
 * which parts the finished kit carries. PlayCake is the shared path: it starts and must end at
 * level selection, so calls can follow one another on the same Game. The first two tests look
 * inside one cake through its atNext callback; the last chains all three from the splash and
 * watches foresight as well.
 */
namespace Dulcivor.Game.Tests;

/// <summary>Each cake from level selection and back, and the whole game from its first scene, as one child plays them.</summary>
public class WholeGameTests : GameTest
{
    /// <summary>Plays a cake from level selection back to it; gives the scenes before which an advert was asked for.</summary>
    List<string> PlayCake(int level, Action<Driver, int> play, int scenes, Action<int>? atNext = null)
    {
        var advertsBefore = new List<string>();
        int requests = Game.Adverts.Requests;
        void Noted()
        {
            // A request made since the last load is put down to the scene now loaded, with its
            // prefix cut off: "5" in the second cake means that an advert was asked for on the way
            // into PVN_L2_scene5. Several requests between two loads would give one entry.
            if (Game.Adverts.Requests > requests) advertsBefore.Add(Game.Scene.Replace($"PVN_L{level}_scene", ""));
            requests = Game.Adverts.Requests;
        }
        Game.World.Scenes.Loaded += Noted;
        try
        {
            Assert.Equal("PVN_Level_selection", Game.Scene);
            Game.Tap($"kit-{level}");
            Game.Until(() => Game.Scene == $"PVN_L{level}_scene1");
            for (int scene = 1; scene <= scenes; scene++)
            {
                // Also proves that the Next tap of the round before led to the following scene and
                // no other.
                Assert.Equal($"PVN_L{level}_scene{scene}", Game.Scene);
                play(Game, scene);
                // Runs while the scene still stands with its Next button ready; after the tap its
                // objects can no longer be looked up.
                atNext?.Invoke(scene);
                Game.Tap("Next_button");
            }
            Assert.Equal("PVN_Level_selection", Game.Scene);
            // The kit must not outlive its cake, or its parts would still be there when the next
            // one starts.
            Assert.Null(Game.World.Objects.TryFind("FinalKit"));
            return advertsBefore;
        }
        finally
        {
            // The same Game plays several cakes, so a handler left behind would go on adding later
            // cakes' scenes to this cake's list, even after a failed assertion.
            Game.World.Scenes.Loaded -= Noted;
        }
    }

    /// <summary>Where the props that a scene of the second cake moves on the stage stand when its Next button is ready.</summary>
    static readonly (int Scene, string Prop, float X, float Y)[] Level2RestingPlaces =
    [
        (1, "bowl-back", 0.011f, -0.03f),
        (2, "DepthMask", -0.16f, 3.02f),
        (2, "bowl-front (1)", -0.11f, -0.45f),
        (3, "bowl-back", 0.29f, -2.25f),
        (4, "try (1)", -0.07f, -0.87f),
        (5, "try", -0.11f, -2.59f),
        (6, "mixture final", -0.185f, -1.6f),
        (7, "star", -1.48f, 0.81f),
        (7, "star (1)", -0.72f, 1.05f),
        (7, "star (2)", -0.18f, 0.74f),
        (7, "star (3)", 0.32f, 0.79f),
        (7, "star (4)", 0.23f, 1.07f),
        (7, "star (5)", 1.25f, 0.71f),
        (7, "star (6)", -1.05f, 0.63f),
        (7, "star (7)", 0.81f, 1f),
        (7, "star (8)", 1.58f, 1f),
        (7, "star (9)", 0.77f, 0.63f),
        (7, "star (10)", -0.51f, 0.58f),
        (8, "pestal-front", -0.06f, -0.67f),
        (9, "stand", 0f, -0.643f),
        (9, "cake", -0.23f, 0.738f),
        (10, "barner", 0f, -1.553f),
        (10, "kittle-front", 0f, -0.28f),
        (12, "mirror", 0.131f, 1.213f),
        (16, "shadow", 0.058f, -0.757f),
        (17, "stick", 0.126f, -0.836f),
        (18, "brush", 0.02f, -0.95f),
        (19, "5", 0.15f, -0.775f),
        (21, "stone-3", 0.545f, -2.781f),
        (21, "stone-2", 0.115f, -2.981f),
        (21, "stone-5", -0.145f, -2.501f),
        (21, "stone-4", -0.465f, -2.791f),
        (21, "bowl inside", 0.165f, -2.911f),
        (21, "bowl-front", 0.165f, -2.911f),
        (22, "kit", -0.645f, 0.75f),
        (22, "nail-paint", 0.759f, 1.157f),
    ];

    /// <summary>The same for the third cake, played in its player's colours.</summary>
    static readonly (int Scene, string Prop, float X, float Y)[] Level3RestingPlaces =
    [
        (1, "oven", 0.06f, -1.17f),
        (1, "try", -0.11f, -2.14f),
        (2, "bread-2", 0.12f, -0.42f),
        (2, "Remaining", 1.67f, 3.02f),
        (3, "fire-stand", 0.56f, -2.481f),
        (4, "lipstics", -0.104f, -1.6f),
        (5, "selender", -0.215f, -1.752f),
        (5, "fri-pen", 0.015f, -0.82f),
        (5, "dish", 0.197f, -3.207f),
        (5, "butter2", -0.505f, 0.278f),
        (7, "kit", 0.532f, -2.016f),
    ];

    void AtTheirRestingPlaces((int Scene, string Prop, float X, float Y)[] places, int scene)
    {
        // A scene without entries, such as 11 of the second cake, checks nothing.
        foreach (var rest in places.Where(rest => rest.Scene == scene)) Near.Equal(rest.X, rest.Y, Game[rest.Prop].Position);
    }

    /// <summary>
    /// Looks the kit up anew at each read and copies the picture paths in child order, so the
    /// result can be compared after the scene is gone.
    /// </summary>
    string[] CarriedParts => [.. Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path)];

    [Fact]
    public void The_whole_second_cake_from_level_selection_and_back()
    {
        Game.Load("PVN_Level_selection");
        string[] carried = [];
        var adverts = PlayCake(2, Level2Player.Play, Level2Player.SceneCount, scene =>
        {
            AtTheirRestingPlaces(Level2RestingPlaces, scene);
            // Must be read inside the callback, as PlayCake returns only once FinalKit is gone.
            if (scene == 24) carried = CarriedParts;
        });

        Assert.Equal(["1", "5", "7", "9", "11", "14", "16", "19", "21", "24"], adverts);
        Assert.Equal(["seen28/front-stars", "seen28/palette-hearts", "seen28/lipstick-dots", "seen28/tray-stars", "seen28/polish-flowers"], carried);
    }

    [Fact]
    public void The_whole_third_cake_from_level_selection_and_back()
    {
        Game.Load("PVN_Level_selection");
        string[] carried = [];
        var adverts = PlayCake(3, Level3Player.Play, Level3Player.SceneCount, scene =>
        {
            AtTheirRestingPlaces(Level3RestingPlaces, scene);
            if (scene == 9) carried = CarriedParts;
        });

        Assert.Equal(["1", "3", "7", "9"], adverts);
        Assert.Equal(["kit in front/l3-stars", "kit bar/l3-flowers", "brush in front/l3-hearts", "lipstic front/l3-dots", "try/l3-hearts", "nail paint front/l3-flowers"], carried);
    }

    [Fact]
    public void The_whole_game_from_the_splash_through_all_three_cakes()
    {
        Game.Load("PVN_Splash");
        // Created after the splash has loaded, so that load is not counted as a scene change.
        var watch = new ForesightWatch(Game);
        Game.Until(() => Game.Scene == "PVN_MainMenu");
        Game.Tap("Play");
        Game.Until(() => Game.Scene == "PVN_Level_selection");
        int beforeCakes = Game.Adverts.Requests;

        // The elements are evaluated in order, so the cakes are played one, two, three, each from
        // the level selection where the last one ended.
        var adverts = new[]
        {
            PlayCake(1, Level1Player.Play, 15),
            PlayCake(2, Level2Player.Play, Level2Player.SceneCount),
            PlayCake(3, Level3Player.Play, Level3Player.SceneCount),
        };

        Assert.Equal((1, 7, 10, 4), (beforeCakes, adverts[0].Count, adverts[1].Count, adverts[2].Count));
        // 1 + 7 + 10 + 4 = 22, so no request escaped the lists, neither a second one before the
        // same scene nor one between cakes.
        Assert.Equal(22, Game.Adverts.Requests);
        Assert.Empty(watch.Unforeseen);
    }
}

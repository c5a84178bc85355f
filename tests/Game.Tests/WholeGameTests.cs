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
                Assert.Equal($"PVN_L{level}_scene{scene}", Game.Scene);
                play(Game, scene);
                atNext?.Invoke(scene);
                Game.Tap("Next_button");
            }
            Assert.Equal("PVN_Level_selection", Game.Scene);
            Assert.Null(Game.World.Objects.TryFind("FinalKit"));
            return advertsBefore;
        }
        finally
        {
            Game.World.Scenes.Loaded -= Noted;
        }
    }

    string[] CarriedParts => [.. Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path)];

    [Fact]
    public void The_whole_second_cake_from_level_selection_and_back()
    {
        Game.Load("PVN_Level_selection");
        string[] carried = [];
        var adverts = PlayCake(2, Level2Player.Play, Level2Player.SceneCount, scene =>
        {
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
            if (scene == 9) carried = CarriedParts;
        });

        Assert.Equal(["1", "3", "7", "9"], adverts);
        Assert.Equal(["kit in front/l3-stars", "kit bar/l3-flowers", "brush in front/l3-hearts", "lipstic front/l3-dots", "try/l3-hearts", "nail paint front/l3-flowers"], carried);
    }

    [Fact]
    public void The_whole_game_from_the_splash_through_all_three_cakes()
    {
        Game.Load("PVN_Splash");
        Game.Until(() => Game.Scene == "PVN_MainMenu");
        Game.Tap("Play");
        Game.Until(() => Game.Scene == "PVN_Level_selection");
        int beforeCakes = Game.Adverts.Requests;

        var adverts = new[]
        {
            PlayCake(1, Level1Player.Play, 15),
            PlayCake(2, Level2Player.Play, Level2Player.SceneCount),
            PlayCake(3, Level3Player.Play, Level3Player.SceneCount),
        };

        Assert.Equal((1, 7, 10, 4), (beforeCakes, adverts[0].Count, adverts[1].Count, adverts[2].Count));
        Assert.Equal(22, Game.Adverts.Requests);
    }
}

using Dulcivor.Game.Level3;

namespace Dulcivor.Game.Tests;

public class Level3Scenes05To09Tests : GameTest
{
    bool Pointing(SceneObject hand) => hand.TryGet<Sprite>() is { IsLive: true, Picture.Name: "hand" } && Driver.OnStage(hand.Position.AsVector2());
    string[] HandsOnStage => [.. Game.World.Objects.All.Where(Pointing).Select(hand => hand.Name)];

    void LoadLevel3(int scene) => Game.Load($"PVN_L3_scene{scene}");

    void AssertFinished()
    {
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        Assert.Empty(HandsOnStage);
        Assert.DoesNotContain(Game.World.Objects.All, o => o.TryGet<SoundSource>() is { IsPlaying: true, Clip.Loop: true });
        Assert.DoesNotContain(Game.World.Objects.ParticleEffects, effect => effect.IsEmitting);
    }

    [Theory]
    [InlineData(5, "pink", 0, false)]
    [InlineData(6, "blue", 3, true)]
    [InlineData(6, "green", 3, true)]
    [InlineData(6, "pink", 3, true)]
    [InlineData(7, "blue", 0, false)]
    [InlineData(7, "green", 0, false)]
    [InlineData(7, "pink", 0, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, string colour, int winSounds, bool advert)
    {
        Level3Player.MixtureColour = colour;
        Game.World.Platform.Settings["color"] = Array.IndexOf(["", "blue", "green", "pink"], colour);
        LoadLevel3(scene);
        Level3Player.Play(Game, scene);
        Game.Wait(0.2);

        AssertAt("Next_button", 2.521, 3.252);
        Assert.Equal(winSounds, Game.Audio.Count("complete_sound"));
        AssertFinished();

        Game.Tap("Next_button");
        Assert.Equal(($"PVN_L3_scene{scene + 1}", advert ? 1 : 0), (Game.Scene, Game.Adverts.Requests));
    }

    [Fact]
    public void The_decorated_cake_is_carried_into_the_final_scene_and_eaten()
    {
        LoadLevel3(8);
        Level3Player.Play(Game, 8);
        Assert.Equal(Level3Player.Picks.Length, Game.Audio.Count("complete_sound") - 1);
        Game.Tap("Next_button");
        Assert.Equal(("PVN_L3_scene9", 1), (Game.Scene, Game.Adverts.Requests));
        Assert.Equal(
            ["kit in front/l3-stars", "kit bar/l3-flowers", "brush in front/l3-hearts", "lipstic front/l3-dots", "try/l3-hearts", "nail paint front/l3-flowers"],
            Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path));

        Level3Player.Play(Game, 9);
        Game.Wait(0.6);
        AssertAt("Next_button", 2.54, 2.99);
        AssertAt("EatAgain", -1.58, 4.24);
        Game.Tap("Next_button");
        Assert.Equal(("PVN_Level_selection", 1), (Game.Scene, Game.Adverts.Requests));
        Assert.Null(Game.World.Objects.TryFind("FinalKit"));
    }
}

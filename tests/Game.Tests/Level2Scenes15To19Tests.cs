using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes15To19Tests : GameTest
{
    bool Pointing(SceneObject hand) => hand.TryGet<Sprite>() is { IsLive: true, Picture.Name: "hand" } && Driver.OnStage(hand.Position.AsVector2());
    string[] HandsOnStage => [.. Game.World.Objects.All.Where(Pointing).Select(hand => hand.Name)];

    void LoadLevel2(int scene) => Game.Load($"PVN_L2_scene{scene}");

    [Theory]
    [InlineData(15, 4, 2.58, 3.06, true)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int winSounds, double nextX, double nextY, bool advert)
    {
        // The next scene may be another team's, and not here yet.
        string next = $"PVN_L2_scene{scene + 1}";
        if (AssetFolder.BesideProgram.Read($"scenes/{next}.json") is null) Game.Assets.Files[$"scenes/{next}.json"] = """{ "objects": [] }""";

        LoadLevel2(scene);
        Level2Player.Play(Game, scene);
        Game.Wait(0.2);

        AssertAt("Next_button", nextX, nextY);
        Assert.Equal(winSounds, Game.Audio.Count("complete_sound"));
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        Assert.Empty(HandsOnStage);
        Assert.DoesNotContain(Game.World.Objects.All, o => o.TryGet<SoundSource>() is { IsPlaying: true, Clip.Loop: true });
        Assert.DoesNotContain(Game.World.Objects.ParticleEffects, effect => effect.IsEmitting);

        Game.Tap("Next_button");
        Assert.Equal((next, advert ? 1 : 0), (Game.Scene, Game.Adverts.Requests));
    }

    [Fact]
    public void Scene15_takes_a_fruit_only_after_the_hint_and_only_on_its_own_shadow()
    {
        LoadLevel2(15);
        Game.Wait(1.5);
        Assert.False(Game.Movable("graps"));
        Assert.Equal(1.5, Game["pop-up"].LocalScale.X, 0.001);

        Game.Grab("graps");
        Assert.Equal(8, Game.Sprite("graps").Order);
        Game.SlideTo(Game.PlaceOf("stwberry-shadow"));
        Game.Release();
        Assert.Equal((true, 4, "down_sound"), (Game.Movable("graps"), Game.Sprite("graps").Order, Sounds[^1]));
        Near.Equal(-0.65, -3.35, Game["graps"].Position);

        Game.Drag("graps", "graps-shadow");
        Assert.False(Game.Shown("graps"));
        Game.Wait(0.7);
        Assert.Equal(1, Game["bar-graps"].LocalScale.X, 0.001);
    }
}

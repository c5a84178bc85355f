using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes05To09Tests : GameTest
{
    bool Pointing(SceneObject hand) => hand.TryGet<Sprite>() is { IsLive: true, Picture.Name: "hand" } && Driver.OnStage(hand.Position.AsVector2());
    string[] HandsOnStage => [.. Game.World.Objects.All.Where(Pointing).Select(hand => hand.Name)];

    void LoadScene(int scene) => Game.Load($"PVN_L2_scene{scene}");

    [Theory]
    [InlineData(5, 0, 2.54, 2.99, false)]
    [InlineData(6, 3, 2.62, 3.14, true)]
    [InlineData(7, 2, 2.48, 3.02, false)]
    [InlineData(8, 6, 2.47, 2.9, true)]
    [InlineData(9, 4, 2.53, 3.06, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int winSounds, double nextX, double nextY, bool advert)
    {
        LoadScene(scene);
        Level2Player.Play(Game, scene);
        Game.Wait(0.2);

        AssertAt("Next_button", nextX, nextY);
        Assert.Equal(winSounds, Game.Audio.Count("complete_sound"));
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        Assert.Empty(HandsOnStage);
        Assert.DoesNotContain(Game.World.Objects.All, o => o.TryGet<SoundSource>() is { IsPlaying: true, Clip.Loop: true });
        Assert.DoesNotContain(Game.World.Objects.ParticleEffects, effect => effect.IsEmitting);

        // Only the scene that Next asks for matters here, not what that scene holds.
        Game.Assets.Files[$"scenes/PVN_L2_scene{scene + 1}.json"] = """{ "objects": [] }""";
        Game.Tap("Next_button");
        Assert.Equal(($"PVN_L2_scene{scene + 1}", advert ? 1 : 0), (Game.Scene, Game.Adverts.Requests));
    }
}

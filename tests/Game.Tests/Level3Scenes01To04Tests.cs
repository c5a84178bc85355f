using Dulcivor.Game.Level3;

namespace Dulcivor.Game.Tests;

public class Level3Scenes01To04Tests : GameTest
{
    bool Pointing(SceneObject hand) => hand.TryGet<Sprite>() is { IsLive: true, Picture.Name: "hand" } && Driver.OnStage(hand.Position.AsVector2());
    string[] HandsOnStage => [.. Game.World.Objects.All.Where(Pointing).Select(hand => hand.Name)];

    [Theory]
    [InlineData(1, 1, 2.562, 3.155, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int colour, double nextX, double nextY, bool advert)
    {
        Level3Player.Colour = colour;
        Game.World.Platform.Settings["colors"] = colour;
        Game.Load($"PVN_L3_scene{scene}");
        Level3Player.Play(Game, scene);
        Game.Wait(0.2);

        AssertAt("Next_button", nextX, nextY);
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        Assert.Empty(HandsOnStage);
        Assert.DoesNotContain(Game.World.Objects.All, o => o.TryGet<SoundSource>() is { IsPlaying: true, Clip.Loop: true });
        Assert.DoesNotContain(Game.World.Objects.ParticleEffects, effect => effect.IsEmitting);

        Game.Tap("Next_button");
        Assert.Equal(($"PVN_L3_scene{scene + 1}", advert ? 1 : 0), (Game.Scene, Game.Adverts.Requests));
    }
}

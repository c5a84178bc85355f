/*
 * Plays scenes 5 and 6 of the third level up to a known moment and then checks what a hint or a
 * sound does there, one slice or one release later.
 */
namespace Dulcivor.Game.Tests;

public class Level3FaultTests : GameTest
{
    [Fact]
    public void Scene5_points_at_the_burner_only_once_the_eighth_slice_is_in()
    {
        LoadLevel3(5);
        Game.TapWhenShown("hand1", Level3Player.Slices[0]);
        // The range stops before index 7, so with slice 0 already tapped seven are in and the hint
        // still has to wait.
        foreach (string slice in Level3Player.Slices[1..7]) Game.Tap(slice);
        Game.Wait(1);
        Assert.False(Game.Shown("hand"));

        Game.Tap(Level3Player.Slices[7]);
        Game.Until(() => Game.Shown("hand"), limit: 0.1);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_spoon_let_go_halfway_falls_silent_and_sounds_again_when_taken_up(int scene)
    {
        LoadLevel3(scene);
        if (scene == 5) Level3Player.UpToTheSpoon(Game);
        else
        {
            Level3Player.UpToTheColours(Game);
            Game.Drag(Level3Player.MixtureColour, Level3Player.OnThePlate);
            Game.Until(() => Game.Shown("around"));
        }
        Game.Stir("spoon", swings: 6);
        // One frame is let through after the release, and again after the grab, before the sound
        // is read.
        Game.Step();
        Assert.False(Game["spoon_sound"].Get<SoundSource>().IsPlaying, "the spoon's sound goes on after the release");

        Game.Grab("spoon");
        Game.Step();
        Assert.True(Game["spoon_sound"].Get<SoundSource>().IsPlaying);
        Game.Release();
    }
}

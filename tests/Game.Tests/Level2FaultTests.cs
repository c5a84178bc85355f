/*
 * Checks how stirring in three scenes of the second level starts, falls silent and ends.
 * Level2Player brings a scene to its stirring step, then the test moves the tool itself, frame by
 * frame or stroke by stroke, because the moment of the change matters. Whether the tool can still
 * be moved tells whether the step is over.
 */
namespace Dulcivor.Game.Tests;

public class Level2FaultTests : GameTest
{
    /// <summary>
    /// Goes past the shared script's stopping point: it lights button-2 and waits for the stirring
    /// hint, without which the spoon is not yet due.
    /// </summary>
    void UpToTheBurner()
    {
        Level2Player.UpToTheBurner(Game);
        Game.TapWhenShown("hand1", "button-2");
        Game.Until(() => Game.Shown("around"));
    }

    [Fact]
    public void Scene10_the_hundredth_stroke_and_not_one_before_takes_the_spoon()
    {
        LoadLevel2(10);
        UpToTheBurner();
        Game.Grab("spoon");

        // Even strokes go left and odd ones right, so the 99th ends on the left and the jump to
        // the right below is the hundredth. The pause between them must not add one.
        for (int stroke = 0; stroke < 99; stroke++) Game.JumpTo(new Vector2(stroke % 2 == 0 ? -0.6f : 0.6f, 0.4f));
        Game.Wait(0.5);
        Assert.True(Game.Movable("spoon"));
        Game.JumpTo(new Vector2(0.6f, 0.4f));
        Assert.False(Game.Movable("spoon"));
    }

    [Theory]
    [InlineData(1, "bitter", "beater_sound")]
    [InlineData(4, "spoon", "spoon_sound")]
    [InlineData(10, "spoon", "spoon_sound")]
    public void A_stirring_tool_let_go_halfway_falls_silent_and_sounds_again_when_taken_up(int scene, string tool, string sound)
    {
        LoadLevel2(scene);
        switch (scene)
        {
            case 1: Level2Player.UpToTheBeating(Game); break;
            case 4: Level2Player.UpToTheStirring(Game); break;
            default: UpToTheBurner(); break;
        }
        Game.Stir(tool, swings: 6);
        // One frame is enough for the release to silence the tool.
        Game.Step();
        Assert.False(Game[sound].Get<SoundSource>().IsPlaying, $"{sound} goes on after the release");

        Game.Grab(tool);
        Game.Step();
        Assert.True(Game[sound].Get<SoundSource>().IsPlaying);
        Game.Release();
    }

    [Fact]
    public void Scene16_the_last_bowl_stirred_out_takes_the_spoon_from_a_hand_that_still_holds_it()
    {
        LoadLevel2(16);
        Level2Player.TapTheFruits(Game);
        foreach (string bowl in Level2Player.Bowls[..3]) Level2Player.StirOut(Game, bowl);

        int wins = Game.Audio.Count("complete_sound");
        Game.Grab("spoon");
        var centre = Game.PlaceOf("glitter (3)");
        Game.SlideTo(centre);
        // Circles the bowl at a radius of 0.3, about 25 frames a turn, until a new cheer is heard;
        // the limit of 600 frames turns an endless stir into a failure.
        for (int frame = 0; Game.Audio.Count("complete_sound") == wins; frame++)
        {
            Assert.True(frame < 600, "the last bowl is never stirred out");
            Game.JumpTo(centre + new Vector2(MathF.Sin(frame / 4f), MathF.Cos(frame / 4f)) * 0.3f);
        }
        // The finger stays on the bowl and goes on moving.
        for (int frame = 0; frame < 60; frame++) Game.JumpTo(centre + new Vector2(MathF.Sin(frame / 4f), 0) * 0.3f);
        Assert.False(Game.Movable("spoon"));
        // The finger stays within 0.3 of the centre, so a spoon more than 1.5 away cannot be
        // following it.
        Assert.True(Vector2.Distance(centre, Game.PlaceOf("spoon")) > 1.5f, "the spoon stays in the hand");
        Game.Release();
    }
}

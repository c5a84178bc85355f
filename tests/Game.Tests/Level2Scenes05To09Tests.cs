/*
 * Plays scenes 5 to 9 of level 2 as a player would, with taps, drags and swipes, and checks the
 * result by sound counts, opacities, places and visibility. A test loads its scene, then follows
 * the scene's own order, often waiting for a hint hand or for a prop to come within reach before
 * it acts. Input that comes too early, too often or in the wrong place is mixed in, and must leave
 * the counts unchanged.
 */
using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes05To09Tests : GameTest
{
    [Fact]
    public void Scene5_turns_the_needle_a_quarter_a_tap_and_takes_no_fifth_tap()
    {
        LoadLevel2(5);
        Game.Until(() => Game.Shown("hand"));
        Game.Tap(Game.PlaceOf("hand"));
        Game.TapWhenShown("hand 1", "try");
        Game.TapWhenShown("hand 2", "try");
        Game.Until(() => Game.Shown("hand3"));
        // The stops are uneven, with steps of about 92, 88, 77 and 99 degrees, and the last is
        // some 3 degrees short of a full turn. Each is therefore compared with its own value, not
        // with a multiple of 90.
        foreach (double angle in new[] { -92.02701, -180.242, -257.273, -356.764 })
        {
            Game.Tap("clock");
            Game.Wait(0.3);
            Assert.Equal(angle, Game["nidel-1"].Rotation.Z, 0.01);
        }
        Game.Tap(Game.PlaceOf("clock"));
        Assert.Equal((4, true, false), (Game.Audio.Count("Nedl_sound"), Game.Shown("final-mixture"), Game.Shown("m")));
    }

    [Fact]
    public void Scene6_prints_twice_however_often_the_stencil_is_tapped_and_cuts_at_one_speed()
    {
        LoadLevel2(6);
        Game.Drag("desing", "try_rect");
        Game.TapWhenShown("hand1", "desing", times: 4);
        Game.Until(() => Game.Movable("Knife"));
        Game.Wait(2);
        Assert.Equal((2, 1f, 0f), (Game.Audio.Count("complete_sound"), Game.Sprite("mixture-2").Opacity, Game.Sprite("mixture-1").Opacity));

        // Half the cut, then a release: the knife goes back, and the cut keeps what it has.
        Game.Grab("Knife");
        Game.JumpTo(Game.PlaceOf("mixture-shade"));
        // The jump's own frame and these 49 make 50. At 0.01 a frame the opacity reaches 0.5, and
        // at 0.0099 a frame the bar reaches 0.495.
        Game.Step(49);
        Game.Release();
        Assert.Equal(0.5, Game.Sprite("mixture final").Opacity, 0.001);
        Assert.Equal(0.495, Game["bar-2"].LocalScale.X, 0.001);

        Game.Grab("Knife");
        Game.JumpTo(Game.PlaceOf("mixture-shade"));
        // Dividing by the frame length turns the seconds into frames, and rounding drops the float
        // error. Going on from 0.5 leaves about 50 frames; a cut that began again would take about
        // 100.
        Assert.Equal(51, Math.Round(Game.Until(() => !Game.Movable("Knife")) / Driver.FrameSeconds));
        Assert.True(Game.Sprite("mixture final").Opacity >= 1);
        Game.Until(() => Game.Shown("hand1"));
        Assert.Equal(3, Game.Audio.Count("complete_sound"));
    }

    /// <summary>
    /// In "LRRLL" the first left comes too early, the first right cheers, the second right is
    /// spent, the next left cheers and the last is spent, which makes 2.
    /// </summary>
    [Theory]
    [InlineData("L", 0)]
    [InlineData("S", 0)]
    [InlineData("t", 1)]
    [InlineData("RR", 1)]
    [InlineData("RSL", 2)]
    [InlineData("LRRLL", 2)]
    public void Scene7_takes_a_right_swipe_then_a_left_one_each_once(string swipes, int cheers)
    {
        LoadLevel2(7);
        foreach (char swipe in swipes)
        {
            // The 't' swipe moves only 0.05 to the right and must still count, while the slanted
            // one, 1.2 off its line over a length of 2, must not.
            Game.Swipe(swipe switch { 'R' => new(2, 0), 'L' => new(-2, 0), 't' => new(0.05f, 0), _ => new(2, 1.2f) });
            Game.Wait(0.6);
        }
        Game.Wait(2);
        Assert.Equal((cheers, cheers), (Game.Audio.Count("complete_sound1"), Game.Audio.Count("complete_sound")));
        Assert.Equal((cheers == 0, cheers == 2), (Game.Shown("doted-line"), Driver.OnStage(Game.PlaceOf("Next_button"))));
    }

    [Fact]
    public void Scene8_the_crusher_answers_only_once_it_is_in_place()
    {
        LoadLevel2(8);
        Game.TapWhenShown("hand", "clouds-uper", times: 3);
        Assert.Equal(11, Game["pestal-front"].Children.Count(child => child.Name.StartsWith("star")));

        // This wait ends as soon as the crusher enters the stage, before it has come to rest, so
        // the next tap falls in the time when it must be refused.
        Game.Until(() => Driver.OnStage(Game.PlaceOf("moetar")));
        Game.Tap(Game.PlaceOf("moetar") + new Vector2(-0.1f, -0.5f));
        Assert.Equal((0, 0f), (Game.Audio.Count("crush_sound"), Game.Sprite("glitter-2").Opacity));

        Game.TapWhenShown("hand1", "moetar");
        Assert.Equal(1, Game.Audio.Count("crush_sound"));
        Assert.Equal(0.3, Game.Sprite("glitter-2").Opacity, 0.001);
    }

    [Fact]
    public void Scene8_takes_the_clouds_and_the_crusher_each_only_in_its_turn()
    {
        LoadLevel2(8);
        Game.Tap(Game.PlaceOf("clouds-uper"));
        Assert.DoesNotContain(Game["pestal-front"].Children, child => child.Name.StartsWith("star"));

        // Two taps too many on each, while the clouds and then the crusher are still in reach.
        Game.TapWhenShown("hand", "clouds-uper", times: 5);
        Game.Until(() => Game.Shown("hand1"));
        for (int i = 0; i < 5; i++) Game.Tap(Game.RestingPlaceOf("moetar"));
        Game.RestingPlaceOf("Next_button");
        Game.Wait(2);

        // Three of the five taps count for the clouds and three for the crusher, which gives six
        // cheers but only three crush sounds.
        Assert.Equal(6, Game.Audio.Count("complete_sound"));
        Assert.Equal(3, Game.Audio.Count("crush_sound"));
        Assert.Empty(HandsOnStage);
        AssertAt("moetar", 5.75, 0.09);
        AssertAt("pestal-front", -0.05999994, -0.67);
    }

    [Fact]
    public void Scene9_takes_the_parts_in_any_order_each_once_and_leaves_their_places_marked()
    {
        LoadLevel2(9);
        Game.Drag("blesh-on", "pestal-front_rect");
        Game.Rub("brush-after", "mixture final");
        // Distinct followed by Single demands that the three pieces share one opacity, without
        // fixing what it is.
        Assert.Single(new[] { "pece", "pece-1", "pece-2" }.Select(piece => Game.Sprite(piece).Opacity).Distinct());

        Game.Drag("pece-2", new Vector2(-2, -1));
        Assert.True(Game.Movable("pece-2") && Game.Shown("cake-side_rect") && !Game.Shown("hand2"));
        Game.Drag("pece-2", "cake-side_rect");
        Game.Drag("pece-1", "left-side-cake_rect");
        Game.Wait(1);
        Assert.False(Driver.OnStage(Game.PlaceOf("Next_button")));

        Game.Drag("pece", "kit-mirror");
        Game.RestingPlaceOf("Next_button");
        Assert.Equal(4, Game.Audio.Count("complete_sound"));
        Assert.All(new[] { "kit-mirror", "left-side-cake_rect", "cake-side_rect" }, mark => Assert.True(Game.Shown(mark)));
        Assert.All(new[] { "kit-door", "left-side-cake", "cake-side" }, part => Assert.Equal(1, Game[part].LocalScale.X));
    }
}

/*
 * Tries the shared drag handling, win sounds, stroke counter and swipe reader apart from any full
 * playthrough. Most tests load a scene of the first level and steer one prop by exact positions or
 * frames; the counter and the swipe reader are created directly. QuietDrag and QuietScript are
 * small components that one test loads by name from its own scene text.
 */
namespace Dulcivor.Game.Tests;

/// <summary>
/// With a range of one, the win sound can only be "complete_sound1", so a test can name it exactly.
/// </summary>
public sealed class QuietScript() : StepScript(winSounds: 1);

/// <summary>A handler with the variants that the first cake has no use for.</summary>
public sealed class QuietDrag : DragHandler<L1_scene1>
{
    protected override bool PlaysSounds => false;
    protected override void PressEffects(string prop) { }

    /// <summary>
    /// Two zones, right and left of the middle. A drop in the right one, at (1.5, 0), goes through
    /// the counter and is expected to be refused; one in the left, at (-1.5, 0), is accepted on
    /// QuietScript although the handler is typed for L1_scene1.
    /// </summary>
    protected override void DropTable(string prop)
    {
        if (Inside(new Box(1, 2, -1, 1))) AcceptBy(2, s => s.Cake_Drag(), s => s.Cake_Drag());
        if (Inside(new Box(-2, -1, -1, 1))) Accept<QuietScript>().win_sound_play();
    }
}

/// <summary>The mechanisms that all scenes share, tried where the first cake uses them.</summary>
public class PatternTests : GameTest
{
    [Fact]
    public void A_prop_released_outside_its_zone_snaps_back_and_its_hint_returns()
    {
        LoadLevel1(1);
        Game.Grab("cake");
        Game.SlideTo(new Vector2(2, 3));
        Assert.False(Game.Shown("hand"));
        Game.Release();

        AssertAt("cake", -0.26, 2.51);
        Assert.True(Game.Shown("hand"));
        Assert.Equal(["up_sound", "down_sound"], Sounds);
        Assert.False(Game.World.Input.MultiTouch);
    }

    [Fact]
    public void The_edge_of_a_zone_is_outside_and_an_accepted_prop_hears_no_release()
    {
        LoadLevel1(2);
        // Out of its group, so that the place the drag gives it is not rounded on its way through the group's.
        Game["spoon"].SetParent(null);
        Game.Grab("spoon");
        Game.JumpTo(new Vector2(0, 3));
        // Whole numbers put the edge exactly under the spoon.
        foreach (string rect in new[] { "bowl-front_rect", "bowl-back_rect" })
        {
            Game[rect].SetParent(null);
            (Game[rect].Position, Game[rect].LocalScale) = (new Vector3(0, Game.PlaceOf("spoon").Y + 1, 0), new Vector3(2, 2, 1));
        }
        // Guards the set-up: each rect is 2 high with its centre 1 above the spoon, so its lower
        // edge must equal the spoon's height, or the next check would not test the edge.
        Assert.Equal(Game.PlaceOf("spoon").Y, Game.Sprite("bowl-back_rect").Bounds.Bottom);
        Game.Step();
        Assert.True(Game.Movable("spoon"));

        // A thousandth of a unit over the edge is inside, and the spoon is taken while still held.
        // The release after that adds no "down_sound".
        Game.JumpTo(new Vector2(0, 3.001f));
        Assert.False(Game.Movable("spoon"));
        Game.Release();
        Assert.Equal(["up_sound"], Sounds);
    }

    [Fact]
    public void Two_target_rects_accept_only_where_both_hold()
    {
        LoadLevel1(1);
        Game["biscuit-6"].SetParent(null);
        Game["biscuit-6"].Position = new Vector3(0, 3, 0);
        Game["biscuit-6"].Add<L1_scene1_Drag>();
        var left = Game.Sprite("inside-2-shadow").Bounds;
        Game.Grab("biscuit-6");
        // A tenth inside the left edge of this rect is not enough, because the second rect does
        // not reach that far; at the centre both hold.
        Game.JumpTo(new Vector2(left.Left + 0.1f, left.Centre.Y));
        Assert.True(Game.Movable("biscuit-6"));
        Game.JumpTo(left.Centre);
        Assert.False(Game.Movable("biscuit-6"));
    }

    [Fact]
    public void A_silent_handler_serves_another_scene_and_a_counter_without_an_operation_accepts_nothing()
    {
        Game.LoadObjects("""{ "name": "prop", "components": [{ "type": "QuietDrag" }, { "type": "QuietScript" }] }, { "name": "complete_sound1", "sound": "win-1" }""");
        Game.Drag("prop", new Vector2(1.5f, 0));
        AssertAt("prop", 0, 0);
        Game.Drag("prop", new Vector2(-1.5f, 0));
        // The list holds the win sound alone, so neither drag made a pick-up or put-down sound.
        Assert.Equal(["complete_sound1"], Sounds);
    }

    [Fact]
    public void A_fill_pauses_outside_its_zone_and_completes_on_the_102nd_frame_inside()
    {
        LoadLevel1(9);
        Game.SwipeLeft();
        Game.Grab("belan");
        var inside = Game.PlaceOf("kit-_rect");
        for (int frame = 0; frame < 50; frame++) Game.JumpTo(inside);
        Game.JumpTo(new Vector2(0, 3));
        Game.Wait(1);
        // Fifty frames inside give 0.01 of opacity and 0.0099 of bar each, and the second spent
        // outside adds nothing.
        Assert.Equal(0.5, Game.Sprite("kit-1").Opacity, 0.001);
        Assert.Equal(0.495, Game["bar-front"].LocalScale.X, 0.001);

        // Brings the count to 101 frames, at which the tool is still movable; the single step
        // below is the 102nd, with the pointer still inside.
        for (int frame = 50; frame < 101; frame++) Game.JumpTo(inside);
        Assert.True(Game.Movable("belan"));
        Game.Step();
        Assert.False(Game.Movable("belan"));
    }

    [Theory]
    [InlineData(2, "complete_sound1 complete_sound2")]
    [InlineData(3, "complete_sound1 complete_sound2 complete_sound3")]
    public void The_win_sound_is_drawn_from_the_scenes_own_range(int scene, string sounds)
    {
        LoadLevel1(scene);
        // Fifty draws make a missed sound very unlikely: with three even chances, (2/3)^50 is
        // about 2 in a billion. The comparison also catches a sound from beyond the range.
        for (int i = 0; i < 50; i++) Game["Script"].Send("win_sound_play");
        Assert.Equal(sounds, string.Join(' ', Sounds.Distinct().Order()));
    }

    /// <summary>
    /// A stroke needs more than 0.4 from the last counted place, which starts at 0. In 0.2, 0.401,
    /// 0.8 only 0.401 counts, since 0.8 is then just 0.399 away; 0.4 and -0.4 both lie too near 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7f)]
    [InlineData(0, 0.4f, -0.4f, 0f)]
    [InlineData(1, 0.2f, 0.401f, 0.8f)]
    [InlineData(2, 3f, 3f, -3f)]
    public void Strokes_are_measured_along_x_from_the_last_counted_one(int strokes, params float[] xs)
    {
        var (tool, counter) = (Game.World.Objects.Create("tool"), new StrokeCounter());
        foreach (float x in xs)
        {
            // Height changes by 5 at each position, so a counter that measured it would count too
            // many.
            tool.Position = new Vector3(x, tool.Position.Y + 5, 0);
            counter.Count(tool);
        }
        Assert.Equal(strokes, counter.a);
    }

    /// <summary>
    /// The limit lies between the rows: 1.1 across 2 is about 28.8 degrees off the axis, 1.2 across
    /// 2 about 31. Straight up is not reported.
    /// </summary>
    [Theory]
    [InlineData(2, 1.1f, Swipe.Right)]
    [InlineData(-2, -1.1f, Swipe.Left)]
    [InlineData(2, 1.2f, Swipe.None)]
    [InlineData(1.1f, -2, Swipe.Down)]
    [InlineData(1.2f, -2, Swipe.None)]
    [InlineData(0, -2, Swipe.Down)]
    [InlineData(0, 2, Swipe.None)]
    [InlineData(0, 0, Swipe.None)]
    public void A_swipe_within_30_degrees_of_the_horizontal_or_of_straight_down_is_reported_once(float x, float y, Swipe expected)
    {
        var (test, seen) = (new SwipeTest(), new List<Swipe>());
        Game.Stepped += () => seen.Add(test.Read(Game.World.Input));
        Game.Swipe(new Vector2(x, y));
        Game.Step(3);
        // SingleOrDefault throws if a swipe is reported twice, which the three extra frames give
        // it time to be. With none reported it yields the enum's zero value, which the None rows
        // rely on being None.
        Assert.Equal(expected, seen.SingleOrDefault(swipe => swipe != Swipe.None));
    }
}

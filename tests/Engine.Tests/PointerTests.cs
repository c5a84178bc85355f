/*
 * Drives a world frame by frame and checks which object receives a press, drag, release or
 * contact. A test usually creates an object, gets a started probe with an emptied list from
 * Started, moves the pointer through Game or feeds World.Input directly, and then compares the
 * probe's calls. Most lists are compared whole, so an extra call or a wrong order fails just as a
 * missing one does.
 */
namespace Dulcivor.Engine.Tests;

public class PointerTests : EngineTest
{
    [Fact]
    public void The_nearest_collider_takes_the_press_and_keeps_the_drag_when_the_pointer_leaves_it()
    {
        var (near, far) = (Started<SolidProbe>(Create()), Started<SolidProbe>(Create()));
        // Moving it to z = -1 brings it closer to the camera than the other, which lies at the
        // same x and y.
        near.Owner.LocalPosition = new Vector3(0, 0, -1);
        Game.Press(Vector2.Zero);
        Game.JumpTo(new Vector2(2, 2));
        Game.Release();

        Assert.Equal(["press", "drag", "release"], near.Calls);
        Assert.Empty(far.Calls);
    }

    [Fact]
    public void A_switched_off_handler_takes_no_press_until_it_is_switched_on_again()
    {
        var handler = Started<SolidProbe>(Create());
        handler.Enabled = false;
        Game.Press(Vector2.Zero);
        Game.Release();
        Assert.Empty(handler.Calls);

        handler.Enabled = true;
        Game.Step();
        Game.Press(Vector2.Zero);
        Game.Release();
        Assert.Equal(["on", "press", "release"], handler.Calls);
    }

    /// <summary>
    /// The ray runs through x = y = 0.5 and meets a flat box at 10. A thickness of 0.2 brings the
    /// hit forward by half of that, to 9.9, which a limit of 9.89 no longer reaches. Negative sizes
    /// count as positive ones. A width of 0 is never hit, and one of 0.5 reaches only to x = 0.25,
    /// so the ray passes it.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.2, 1, 100, 9.9f)]
    [InlineData(-2, -2, 1, 1, 100, 9.5f)]
    [InlineData(2, 2, 0.2, 0, 100, 10f)]
    [InlineData(2, 2, 0.2, 1, 9.89, null)]
    [InlineData(0, 2, 1, 1, 100, null)]
    [InlineData(0.5, 2, 1, 1, 100, null)]
    public void Ray_casts(float width, float height, float thickness, float zScale, float limit, float? distance)
    {
        var thing = Create();
        thing.LocalScale = new Vector3(1, 1, zScale);
        thing.Add(new BoxCollider { Size = new Vector3(width, height, thickness) });
        var ray = World.MainCamera.RayThrough(World.MainCamera.WorldToScreen(new Vector2(0.5f, 0.5f)));

        Assert.Equal(distance, World.Physics.Cast(ray, limit)?.Distance);
    }

    [Fact]
    public void A_removed_handler_finishes_its_frame_and_its_successor_waits_for_a_new_press()
    {
        var first = Started<SolidProbe>(Create());
        // The probe removes itself and its collider from within its own drag call. It still gets
        // that frame's OnFrame, hence one frame more than before, and nothing afterwards.
        first.EachDrag = () =>
        {
            first.Remove();
            first.Owner.Remove<BoxCollider>();
        };
        Game.Press(Vector2.Zero);
        int framesBefore = first.Frames;
        Game.Step(3);
        // The successor is added while the pointer is still held, so neither the old drag nor its
        // release may reach it.
        var second = Started<SolidProbe>(first.Owner);
        Game.Step(3);
        Game.Release();

        Assert.Equal(["press", "drag"], first.Calls);
        Assert.Equal(framesBefore + 1, first.Frames);
        Assert.Empty(second.Calls);
        Game.Press(Vector2.Zero);
        Assert.Equal(["press"], second.Calls);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_both_delivered()
    {
        var probe = Started<SolidProbe>(Create());
        // Fed without a step, so that the release arrives before any frame has seen the press.
        World.Input.Feed(World.MainCamera.WorldToScreen(Vector2.Zero), held: true);
        Game.Release();
        Assert.Equal(["press", "release"], probe.Calls);
    }

    [Theory]
    [InlineData(2.7f, true)]
    [InlineData(2.9f, false)]
    public void What_waits_off_stage_cannot_be_pressed_through_the_letterbox(float x, bool pressed)
    {
        var probe = Started<SolidProbe>(Create());
        probe.Owner.Position = new Vector3(3, 0, 0);
        World.Viewport = new Viewport(1920, 1080);
        World.Input.Feed(World.Viewport.ToScreen(new Vector2(x, 0)), held: true);
        Game.Step();
        // Beyond the edge of the stage, the input itself must not register the press, rather than
        // merely finding no object there.
        Assert.Equal((pressed, pressed), (probe.Calls.Contains("press"), World.Input.WentDown));
    }

    [Fact]
    public void A_trigger_contact_is_reported_each_time_it_begins()
    {
        Game.LoadObjects("""
            { "name": "cell", "position": [2, 0], "collider": { "isTrigger": true } }, { "name": "solid", "position": [2, 0], "collider": {} }
            """);
        var cone = Started<SolidProbe>(Create());
        // The cone touches at 1.5, stays in touch at 2, leaves at 0 and touches again at 2, which
        // makes two beginnings. The solid collider at the same spot is no trigger and is not
        // reported.
        foreach (float x in new[] { 1.5f, 2, 0, 2 })
        {
            cone.Owner.Position = new Vector3(x, 0, 0);
            Game.Wait(0.1);
        }
        Assert.Equal(["met cell", "met cell"], cone.Calls);
    }

    [Fact]
    public void The_ui_selects_its_button_first_and_keeps_the_whole_press_from_the_world()
    {
        Game.LoadObjects("""
            { "name": "under", "collider": { "size": [5, 5] }, "components": [{ "type": "Probe" }] },
            { "name": "panel", "picture": "ui/shelf", "ui": true, "children": [
              { "picture": "ui/yes", "ui": true, "order": 1, "components": [{ "type": "UiButton", "target": "under", "operation": "Selected" }] } ] }
            """);
        var under = Game["under"].Get<Probe>();
        under.Calls.Clear();
        // Checked in each frame of both taps: one hits the button, the other only the panel, and
        // the world's input may show neither.
        under.EachFrame = () => Assert.False(World.Input.WentDown || World.Input.IsHeld || World.Input.WentUp);
        Game.Tap(Vector2.Zero);
        Game.Tap(new Vector2(2, 0));
        Assert.Equal(["yes"], under.Calls);

        // The check has to be lifted first, because the next press misses the panel, still lies on
        // the 5 by 5 collider and is meant to reach the world.
        under.EachFrame = null;
        Game.Press(new Vector2(0, 2));
        Assert.Equal(["yes", "press"], under.Calls);
    }
}

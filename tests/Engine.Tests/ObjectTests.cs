/*
 * Checks the life of objects and components: switching on and off, lookup, destruction, failing
 * callbacks, messages, parenting, cloning and bounds. Most tests attach a Probe, which records its
 * calls and counts its frames, then step the game and compare. Some effects must show at once and
 * others only after a step, so the place of each Step matters.
 */
namespace Dulcivor.Engine.Tests;

public class ObjectTests : EngineTest
{
    [Fact]
    public void A_component_left_off_starts_once_at_its_first_switch_on()
    {
        var probe = Create().Add(new Probe { Enabled = false });
        Game.Step(3);
        Assert.Empty(probe.Calls);

        probe.Enabled = true;
        Game.Step(2);
        probe.Enabled = false;
        Game.Step(5);
        probe.Enabled = true;
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        Game.Step();

        // Each switch-on counts, also the one through the owner's Active, but "start" comes once.
        // The frames are the two after the first switch-on and the last one; the steps while it
        // was off add none.
        Assert.Equal(["on", "start", "on", "on"], probe.Calls);
        Assert.Equal(3, probe.Frames);
    }

    [Fact]
    public void Lookups_see_active_objects_under_their_current_name()
    {
        var parent = Create("parent");
        var child = Create("hand (1)", parent);
        parent.Active = false;
        Assert.Null(World.Objects.TryFind("hand (1)"));

        parent.Active = true;
        child.Name = "renamed";
        Assert.Null(World.Objects.TryFind("hand (1)"));
        Assert.Same(child, Game["renamed"]);
    }

    [Fact]
    public void Destroying_detaches_at_once_and_removes_when_the_frame_ends()
    {
        var parent = Create("parent");
        var child = Create("child", parent);
        Create("grandchild", child);

        child.Destroy();
        parent.Remove<BoxCollider>();
        Assert.Empty(parent.Children);
        // The grandchild can still be found until the step ends, and then goes together with its
        // destroyed parent.
        Assert.NotNull(World.Objects.TryFind("grandchild"));

        Game.Step();
        Assert.Equal([parent], World.Objects.All);
    }

    [Fact]
    public void A_failed_lookup_ends_only_its_callback_unless_lookups_are_strict()
    {
        var failing = Started<Probe>(Create());
        var next = Create().Add<Probe>();
        failing.EachFrame = () => failing.Calls.Add(Game["nowhere"].Name);

        // The lookup throws inside the first probe's callback. When not strict, the engine drops
        // that silently and the second probe still gets its frame; when strict, the exception
        // leaves Step.
        World.StrictLookups = false;
        Game.Step(2);
        Assert.Equal(2, next.Frames);
        Assert.Empty(Game.Log.Lines);

        World.StrictLookups = true;
        Assert.Throws<MissingObjectException>(() => Game.Step());
    }

    [Fact]
    public void Any_other_exception_is_logged_and_the_game_goes_on()
    {
        Game.ErrorsExpected = true;
        Create("culprit").Add<Probe>().EachFrame = () => throw new DivideByZeroException();
        var next = Create().Add<Probe>();
        Game.Step();

        Assert.Equal(1, next.Frames);
        Assert.Contains("\"culprit\"", Assert.Single(Game.Log.At(LogLevel.Error)));
    }

    /// <summary>
    /// An operation without a parameter ignores a given argument, while one that needs a number is
    /// skipped without it. "Remove" is a component's own method but not offered as a message, so
    /// the probes must stay live.
    /// </summary>
    [Theory]
    [InlineData("Plain", null, "plain")]
    [InlineData("Plain", 3, "plain")]
    [InlineData("Numbered", 3, "numbered 3")]
    [InlineData("Numbered", null, null)]
    [InlineData("Unknown", null, null)]
    [InlineData("Remove", null, null)]
    public void A_message_reaches_every_component_that_offers_it(string operation, object? argument, string? expected)
    {
        var target = Create();
        Probe[] probes = [Started<Probe>(target), Started<Probe>(target)];
        target.Send(operation, argument);
        Game.Step();

        // SingleOrDefault gives null for no call and throws on two, so this also proves that the
        // message arrived just once.
        Assert.All(probes, probe => Assert.Equal((expected, true), (probe.Calls.SingleOrDefault(), probe.IsLive)));
    }

    [Fact]
    public void A_new_parent_leaves_the_object_where_it_was_even_with_a_z_scale_of_zero()
    {
        var (parent, child) = (Create(), Create());
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(1, 1, 0), new(0, 0, 90), new(2, 2, 0));
        child.LocalPosition = new Vector3(1, 3, 0);
        child.SetParent(parent);

        // The child lies (0, 2) from the parent. Turned back by 90 degrees that is (2, 0), and
        // divided by the scale of 2 it is (1, 0). The z scale cannot be divided by zero and stays
        // 1.
        Near.Equal(1, 3, child.Position);
        Near.Equal(1, 0, child.LocalPosition);
        Assert.Equal((-90f, new Vector3(0.5f, 0.5f, 1)), (child.LocalRotation.Z, child.LocalScale));
    }

    [Fact]
    public void A_clone_has_its_own_components_and_no_rotation()
    {
        Game.LoadObjects("""{ "name": "mask", "picture": "ui/square", "order": 7, "rotation": 45, "children": [{ "name": "inner" }] }""");
        var clone = Game["mask"].Clone(new Vector3(1, 2, 0));
        // Raises the clone's order to 8; the original must keep its 7, or the two would share a
        // sprite.
        clone.Get<Sprite>().Order++;

        Assert.Equal(("mask(Clone)", "inner", Vector3.Zero), (clone.Name, clone.Child(0).Name, clone.Rotation));
        Assert.Equal((7, 8), (Game.Sprite("mask").Order, Game.Sprite("mask(Clone)").Order));
        Near.Equal(1, 2, clone.Position);
    }

    [Fact]
    public void Bounds_follow_turns_about_every_axis_while_the_sprite_is_off()
    {
        Game.LoadObjects("""
            { "name": "door", "picture": "ui/square", "visible": false, "scale": [2, 4], "rotation": [0, 120, 0] },
            { "name": "lying", "picture": "ui/square", "scale": [2, 4], "rotation": 90 }
            """);
        // Turned 120 degrees about y, the width is 2 · |cos 120°| = 1 and the height stays 4. A
        // quarter turn about z swaps the sides.
        Near.Equal(1, 4, new Vector3(Game.Sprite("door").Bounds.Size, 0));
        Near.Equal(4, 2, new Vector3(Game.Sprite("lying").Bounds.Size, 0));
    }
}

/*
 * Checks how scenes are loaded from JSON: when a load takes effect, what outlives it, and how
 * faults in the data are reported. The tests put scene text into the in-memory asset files or pass
 * objects to LoadObjects, which loads them as the scene "fixture". They then look objects up by
 * name through Game and read the recorded errors. The common rule is that a fault costs one logged
 * error and as little of the scene as possible.
 */
namespace Dulcivor.Engine.Tests;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_kept_objects()
    {
        Game.Load("PVN_Loading");
        // The kept object starts as a child of "Script", which the load replaces, so keeping it
        // must also save it from going with its parent. Its own child "part" comes along, while
        // "bite" does not.
        var kept = Create("FinalKit", Game["Script"]);
        Create("part", kept);
        Create("bite");
        kept.KeepAcrossLoads();
        var oldScript = Game["Script"];

        World.Scenes.Load(World.Scenes.CurrentIndex);
        // Asking for the load changes nothing yet; the old objects stay until the step ends the
        // frame.
        Assert.Same(oldScript, Game["Script"]);
        Game.Step();

        Assert.Equal("PVN_Loading", Game.Scene);
        Assert.NotSame(oldScript, Game["Script"]);
        Assert.Same(kept, Game["part"].Parent);
        Assert.Null(World.Objects.TryFind("bite"));
    }

    [Theory]
    [InlineData("", "missing")]
    [InlineData("nowhere", "scenes/nowhere.json: the file is missing")]
    [InlineData("../app", "missing")]
    [InlineData("broken", "scenes/broken.json: not valid JSON")]
    [InlineData("list", "scenes/list.json: expected a JSON object")]
    public void A_scene_that_cannot_be_read_is_logged_and_the_current_one_stays(string name, string message)
    {
        // One file is cut off and so is no JSON at all; the other is valid JSON of the wrong kind.
        // They must give different messages.
        Game.Assets.Files["scenes/broken.json"] = """{ "objects": [""";
        Game.Assets.Files["scenes/list.json"] = "[]";
        Game.ErrorsExpected = true;
        Game.LoadObjects("""{ "name": "stays" }""").Load(name);

        Assert.Equal(("fixture", "stays"), (Game.Scene, Game["stays"].Name));
        Assert.Contains(message, Assert.Single(Game.Log.At(LogLevel.Error)));
    }

    /// <summary>
    /// Each row gives a faulty field, the place expected in the message and the problem. Fields of
    /// a component are placed under its type, as in "Probe.speed", and those of a tween under
    /// "tweens".
    /// </summary>
    [Theory]
    [InlineData(""" "colour": "#ffffff" """, "colour", "no such field")]
    [InlineData(""" "position": "left" """, "position", "not a valid Vector3")]
    [InlineData(""" "rotation": 1e99 """, "rotation", "not a valid")]
    [InlineData(""" "color": "red" """, "color", "not a valid Rgba")]
    [InlineData(""" "sound": "moo" """, "sound", "not a valid SoundClip")]
    [InlineData(""" "picture": "no/such" """, "picture", "\"no/such\" is missing")]
    [InlineData(""" "children": 3 """, "children", "expected a JSON array")]
    [InlineData(""" "tweens": [{ "ease": "wobbly" }] """, "tweens.ease", "not a valid Ease")]
    [InlineData(""" "components": [{ "type": "Nonsense" }] """, "components", "no component type \"Nonsense\"")]
    [InlineData(""" "components": [{ "type": "Probe", "speed": 1 }] """, "Probe.speed", "no such field")]
    [InlineData(""" "components": [{ "type": "Probe", "Frames": 1.5 }] """, "Probe.Frames", "not a valid Int32")]
    [InlineData(""" "components": [{ "type": "Probe", "Friend": "nobody" }] """, "Probe.Friend", "named \"nobody\"")]
    public void A_wrong_field_is_logged_with_its_place_and_the_rest_loads(string json, string field, string problem)
    {
        Game.ErrorsExpected = true;
        // The faulty field stands between the name and the tag, so "after" shows that the rest of
        // the same object was read, and "next" that the following object was too.
        Game.LoadObjects($$"""{ "name": "cake", {{json}}, "tag": "after" }, { "name": "next" }""");

        string error = Assert.Single(Game.Log.At(LogLevel.Error));
        Assert.StartsWith($"scenes/fixture.json: \"cake\", field \"{field}\"", error);
        Assert.Contains(problem, error);
        Assert.Equal(("after", "next"), (Game["cake"].Tag, Game["next"].Name));
    }

    [Fact]
    public void A_piece_is_refined_by_its_user_and_may_refer_to_inactive_objects()
    {
        Game.Assets.Files["scenes/pieces/base.json"] = """
            { "tag": "piece", "components": [{ "type": "Probe", "Frames": 7, "Friend": "absent" }], "children": [{ "name": "a" }] }
            """;
        // The user's "Friend" takes the place of the piece's "absent", which therefore causes no
        // error, and "Frames" keeps the piece's 7. The probe is switched off, so no frame adds to
        // that count. Children are joined, the piece's first, and "b" is found although inactive.
        Game.LoadObjects("""
            { "name": "it", "use": "base", "components": [{ "type": "Probe", "enabled": false, "Friend": "b" }],
              "children": [{ "name": "b", "active": false }] }, /* Comments and trailing commas are fine. */
            """);

        var probe = Game["it"].Get<Probe>();
        Assert.Equal(("piece", 7, "b"), (Game["it"].Tag, probe.Frames, probe.Friend!.Name));
        Assert.Equal(["a", "b"], Game["it"].Children.Select(child => child.Name));
    }

    [Fact]
    public void A_piece_that_contains_itself_is_an_error_and_not_a_crash()
    {
        // The piece uses itself as its child, so following it without a check would never end.
        Game.Assets.Files["scenes/pieces/loop.json"] = """{ "children": [{ "use": "loop" }] }""";
        Game.ErrorsExpected = true;
        Game.LoadObjects("""{ "use": "loop" }""");
        Assert.Contains("contains itself", Assert.Single(Game.Log.At(LogLevel.Error)));
    }

    [Fact]
    public void Loading_a_picture_that_is_not_there_leaves_the_sprite_as_it_was()
    {
        var sprite = Game.LoadObjects("""{ "name": "part", "picture": "ui/square" }""").Sprite("part");
        // This load succeeds and changes the picture, so the test can tell keeping the latest
        // picture from falling back to the first one, "ui/square".
        sprite.Load("kit 2/l1-stars");
        sprite.Load("kit 2/none");

        Assert.Equal(("l1-stars", new Vector2(4, 5)), (sprite.Picture.Name, sprite.Picture.Size));
        Assert.Contains("kit 2/none", Assert.Single(Game.Log.At(LogLevel.Error)));
    }
}

/*
 * Tests single components in tiny scenes written as JSON, and the rule for bites in the real scene
 * 15. With builds one object carrying one component; a test then sends it messages by name, drags
 * it or lets time pass. Results are read from the object itself, from the counters in Shared, or
 * from the recorded pages, log and sounds.
 */
namespace Dulcivor.Game.Tests;

public class EffectTests : GameTest
{
    /// <summary>
    /// A fragment without braces, meant to be set among the other fields of a component.
    /// </summary>
    const string ThreePictures = """ "animArray": ["ui/yes", "ui/no", "ui/home"] """;

    /// <summary>
    /// In this literal single braces are JSON and doubled ones are filled in, so the component text
    /// must come without braces of its own.
    /// </summary>
    SceneObject With(string component, string name = "it") =>
        Game.LoadObjects($$"""{ "name": "{{name}}", "picture": "ui/square", "components": [{ {{component}} }] }""")[name];

    /// <summary>
    /// Waits before it looks, so the first name is the picture at 0.5 s. Join draws the names one
    /// by one, which keeps waits and readings in step.
    /// </summary>
    string PicturesEveryHalfSecond(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ =>
    {
        Game.Wait(0.5);
        return Game.Sprite("it").Picture.Name;
    }));

    [Theory]
    [InlineData("true", "yes no home yes no")]
    [InlineData("false", "yes no home home home")]
    public void A_blink_cycles_on_after_it_is_switched_off(string loop, string pictures)
    {
        // Switched off before any sample is taken, yet the pictures still advance; without loop
        // they stop at the last one, home.
        With($""" "type": "BlinkAnimation", "loop": {loop}, {ThreePictures} """).Get<BlinkAnimation>().Enabled = false;
        Assert.Equal(pictures, PicturesEveryHalfSecond(5));
    }

    [Fact]
    public void A_blink_plays_backwards_on_request()
    {
        // Starts disabled, so only the message sets it going. It runs from the last picture to the
        // first and rests there.
        With($""" "type": "BlinkAnimation", "enabled": false, {ThreePictures} """).Send("repeatAnimation", "it");
        Assert.Equal("home no yes yes", PicturesEveryHalfSecond(4));
    }

    [Fact]
    public void A_looping_blink_without_pictures_does_not_hang()
    {
        With(""" "type": "BlinkAnimation", "loop": true """);
        // Reached only if the step returns although there is nothing to cycle through; the object
        // keeps the picture that With gave it.
        Assert.Equal("square", PicturesEveryHalfSecond(1));
    }

    [Fact]
    public void Bowl_mixing_starts_once_and_goes_on_where_it_was_stopped()
    {
        var bowl = With($""" "type": "BowlMixingAnimation", "waitInSeconds": 0.5, "NameOfSprite": "it", {ThreePictures} """);
        bowl.Send("StartAnimation");
        // A second cycle running beside the first would disturb the pace of one picture per half
        // second.
        bowl.Send("StartAnimation");
        Assert.Equal("yes no", PicturesEveryHalfSecond(2));
        Assert.True(Game.Sprite("it").FlipX);

        bowl.Send("StopAnimation");
        Assert.Equal("no no", PicturesEveryHalfSecond(2));
        Assert.False(Game.Sprite("it").FlipX);
        bowl.Send("StartAnimation");
        // Goes on with home, the picture after "no", instead of beginning again at "yes".
        Assert.Equal("home home", PicturesEveryHalfSecond(2));
    }

    [Theory]
    [InlineData(""" "type": "Rotation" """, 5)]
    [InlineData(""" "type": "ButtonEffect" """, 5)]
    [InlineData(""" "type": "Rotstion", "rotationvalue": 30 """, -30)]
    public void Start_rotations(string component, float degrees) => Assert.Equal(degrees, With(component).Rotation.Z);

    /// <summary>
    /// The same drag ends differently by name: "free" stays at the drop point, while "bg" comes to
    /// rest at (2.49, 1.06).
    /// </summary>
    [Theory]
    [InlineData("bg", 2.49, 1.06)]
    [InlineData("free", 2.7, -3)]
    public void A_free_drag_stays_where_it_is_dropped(string name, double x, double y)
    {
        With(""" "type": "DragSelection" """, name);
        Game.Drag(name, new Vector2(2.7f, -3));
        AssertAt(name, x, y);
        Assert.False(Game.World.Input.MultiTouch);
    }

    [Fact]
    public void Cream_painting_completes_at_the_fourteenth_cell_and_never_again()
    {
        // The cells stand 0.5 apart and are 0.4 wide, from y -4 to 3.5, so a pointer on one centre
        // touches no neighbour. Sixteen of them leave two to spare after the fourteenth.
        string cells = string.Concat(Enumerable.Range(0, 16).Select(i =>
            $$"""{ "name": "cell", "tag": "bee", "position": [0, {{i * 0.5 - 4}}, -1], "collider": { "size": 0.4 } },"""));
        Game.LoadObjects(cells + """
            { "name": "Cream1", "collider": { "size": 9 }, "components": [{ "type": "RaycastCheck6" }] },
            { "name": "counter", "components": [{ "type": "RayCastCount" }] }, { "name": "Knife", "components": [{ "type": "FollowMouse" }] },
            { "name": "DPM" }, { "name": "GameObject" }, { "name": "Cake1", "picture": "ui/square" }
            """);
        // Lands on Cream1 but beside the column of cells, so painting begins with none counted.
        Game.Press(new Vector2(2, 0));
        AssertAt("Knife", 0.6, 0);
        Assert.Equal("DPM(Clone)", Assert.Single(Game["GameObject"].Children).Name);

        for (int i = 0; i < 16; i++)
        {
            // Checked before the cell of this round is touched: at i = 14 the cells 0 to 13 are
            // done and Cake1 must be gone.
            Assert.Equal(i < 14, Game.Shown("Cake1"));
            Game.JumpTo(new Vector2(0, i * 0.5f - 4));
            Game.World.Step(0.1); // Several fixed steps in one frame still count a cell once.
        }
        Game.Wait(0.3);
        // The last two cells were touched as well, but the count stays at 14.
        Assert.Equal((14, 1), (Shared.CountRay, Shared.Raycast));
        Assert.Empty(Game["GameObject"].Children);
        Assert.Null(Game.World.Objects.TryFind("ColliderContainer"));
        AssertAt("Knife", 1.58, -0.21);
    }

    [Fact]
    public void The_helper_opens_its_links_and_scales_by_name()
    {
        var helper = With(""" "type": "Helper", "PolicyLink": "https://p", "MoreGameLink": "https://m" """);
        foreach (string link in new[] { "Policy", "More", "Rate" }) helper.Send($"CallBack{link}Link");
        Assert.Equal(["https://p", "https://m", Game.World.Assets.App.StorePageUrl], Game.Browser.Pages);
        // Three links are opened but only two are logged at this level; the store page leaves no
        // line.
        Assert.Equal(["_RW Privacy Policy Link {https://p}", "_RW More Games Link {https://m}"], Game.Log.At(LogLevel.Debug));

        helper.Send("IndicationOff", "it");
        Assert.Equal(Vector3.Zero, helper.LocalScale);
        helper.Send("IndicationOn", "it");
        Assert.Equal(new Vector3(1, 1, 0), helper.LocalScale);
    }

    /// <summary>
    /// The limits are -2.22 and 2.28 in x, -2.41 and 2.98 in y. A value on a limit is outside, and
    /// one 0.001 further in counts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2.279, 2.979, true)]
    [InlineData(-2.219, -2.409, true)]
    [InlineData(2.28, 0, false)]
    [InlineData(-2.22, 0, false)]
    [InlineData(0, 2.98, false)]
    [InlineData(0, -2.41, false)]
    public void A_bite_counts_strictly_inside_the_rectangle(float x, float y, bool bites)
    {
        LoadLevel1(15);
        // Calling AddMask directly hands over the exact coordinates, with no pointer or screen
        // conversion in between.
        new FinalScene1().AddMask(x, y);

        Assert.Equal(bites ? (1, 1) : (0, 0), (Shared.count, Game.Audio.Count("complete_sound")));
        Assert.Equal(bites, Game.HasParticles("particles1"));
        Assert.Equal(bites ? new Vector3(x, y, 0) : null, Game.World.Objects.TryFind("DepthMask(Clone)")?.Position);
    }
}

/*
 * Tests that a scene names its successors in World.Scenes.Ahead before the game goes to them.
 * ForesightWatch listens to the driver's Stepped event and compares a new scene with the list kept
 * from the step before; a test creates it once the starting scene is loaded, acts, then expects
 * Unforeseen to be empty. The other tests read Ahead straight after a load or a press.
 */
namespace Dulcivor.Game.Tests;

/// <summary>
/// Notes each scene change that the scene before did not foresee (<see cref="SceneManager.Ahead"/>): a front end
/// makes ready only what a scene foresees, so the first frame of an unforeseen scene would stall.
/// </summary>
public sealed class ForesightWatch
{
    readonly List<string> unforeseen = [];
    string[] ahead = [];
    string scene;

    public ForesightWatch(Driver game)
    {
        scene = game.Scene;
        game.Stepped += () =>
        {
            // By now Ahead belongs to the new scene, so the check needs the list from the last
            // step and must come before both fields are overwritten.
            if (game.Scene != scene && !ahead.Contains(game.Scene)) unforeseen.Add($"{scene} to {game.Scene}");
            scene = game.Scene;
            ahead = [.. game.World.Scenes.Ahead];
        };
    }

    public IReadOnlyList<string> Unforeseen => unforeseen;
}

public class ScenesAheadTests : GameTest
{
    [Theory]
    [InlineData("PVN_L1_scene4", "exit-button", "pop-up-button")]
    [InlineData("PVN_L3_scene6", "exit-button", "pop-up-button")]
    [InlineData("PVN_L2_scene24", "exit-button", "yes-button")]
    public void Each_exit_popup_foresees_level_selection(string scene, string exit, string yes)
    {
        Game.Load(scene);
        var watch = new ForesightWatch(Game);
        Game.Tap(exit);
        Game.Wait(0.6);
        Game.Tap(yes);
        Assert.Equal("PVN_Level_selection", Game.Scene);
        Assert.Empty(watch.Unforeseen);
    }

    [Theory]
    [InlineData("kit-1", "PVN_L1_scene1")]
    [InlineData("kit-2", "PVN_L2_scene1")]
    [InlineData("kit-3", "PVN_L3_scene1")]
    public void A_level_button_foresees_the_loading_scene_and_its_cake_s_first_scene_at_the_press(string kit, string first)
    {
        Game.Load("PVN_Level_selection");
        Game.Wait(2.5); // The buttons slide in.
        Game.Tap(kit);
        Assert.Equal("PVN_Level_selection", Game.Scene);
        // Order counts here: the loading scene comes first, then the cake's own, while level
        // selection still shows.
        Assert.Equal(["PVN_Loading", first], Game.World.Scenes.Ahead);
    }

    [Fact]
    public void A_scene_foresees_only_its_own_next_scenes_whatever_the_one_before_foresaw()
    {
        LoadLevel1(1);
        Assert.Equal(["PVN_L1_scene2"], Game.World.Scenes.Ahead);
        LoadLevel1(5);
        Assert.Equal(["PVN_L1_scene6"], Game.World.Scenes.Ahead);
    }

    [Fact]
    public void A_scene_outside_the_build_list_foresees_nothing() =>
        Assert.Empty(Game.Load("DrawingTest").World.Scenes.Ahead);
}

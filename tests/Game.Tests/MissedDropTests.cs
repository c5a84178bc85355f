namespace Dulcivor.Game.Tests;

public class MissedDropTests : GameTest
{
    /// <summary>The steps before the prop's turn, where it is not the scene's first prop.</summary>
    static readonly Dictionary<string, Action<Driver>> Before = new()
    {
        ["PVN_L1_scene2"] = Level1Player.UpToTheWater,
        ["PVN_L2_scene2"] = Level2Player.UpToThePiping,
        ["PVN_L2_scene4"] = Level2Player.UpToTheSyrupPour,
    };

    /// <summary>A container or tool let go beside where it is taken goes back to where it was picked up, untaken.</summary>
    [Theory]
    [InlineData("PVN_L1_scene2", "water-jug", -1, 1.5)]
    [InlineData("PVN_L2_scene2", "comoplete-cone", 1.5, -2)]
    [InlineData("PVN_L2_scene4", "pot-front", -1.5, 1)]
    [InlineData("PVN_L2_scene10", "bowl-front", -1, 0.8)]
    [InlineData("PVN_L2_scene11", "supry-2", -1, 1.2)]
    [InlineData("PVN_L3_scene1", "flour", 1.5, -2.5)]
    [InlineData("PVN_L3_scene6", "fri-pen", -1.5, 1.5)]
    public void A_prop_let_go_beside_its_place_goes_back_untaken(string scene, string prop, float x, float y)
    {
        Game.Load(scene);
        if (Before.TryGetValue(scene, out var before)) before(Game);
        Game.Until(() => Game.Movable(prop));
        Game.Wait(2);
        int wins = Game.Audio.Count("complete_sound");
        Game.Grab(prop);
        var pressed = Game.PlaceOf(prop);
        Game.SlideTo(new Vector2(x, y));
        Game.Release();
        Assert.True(Game.Movable(prop));
        Assert.InRange(Vector2.Distance(pressed, Game.PlaceOf(prop)), 0, 0.01);
        Game.Wait(1);
        Assert.Equal(wins, Game.Audio.Count("complete_sound"));
    }
}

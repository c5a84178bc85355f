/*
 * Runs one theory over six pours taken from different scenes. Each row names the props to drop
 * first, the container, its target and the expected turn, sound and filling time. The test brings
 * the scene to the pour, drops the container, takes the start of the sound as time zero, measures
 * one second in, and measures again after the sound has stopped.
 */
namespace Dulcivor.Game.Tests;

/// <summary>What a child sees of the shared pour: the container tips towards what it fills, empties as that fills, and stands up again.</summary>
public class PatternFaultTests : GameTest
{
    /// <summary>
    /// Three names stand for fixed drop points of the level players; any other is looked up as an
    /// object in the scene, such as "pink-final_rect".
    /// </summary>
    Vector2 Target(string name) => name switch
    {
        "kettle" => Level2Player.OverTheKettle,
        "tray" => Level2Player.OverTheTray,
        "plate" => Level3Player.OnThePlate,
        _ => Game.PlaceOf(name),
    };

    /// <summary>Turns apart, whichever way round the angles are written.</summary>
    static double Apart(double degrees, double from) => Math.Abs(Math.IEEERemainder(degrees - from, 360));

    [Theory]
    [InlineData(2, 10, "", "bowl-front", "kettle", -90.886, "bowl_sound1", "sugar", "sugar_kittle", 2.5)]
    [InlineData(2, 10, "bowl-front", "sus-pen-front", "kettle", 58.259, "kittle_sound", "sus-pen-mixture", "mixture", 2.5)]
    [InlineData(2, 11, "", "supry-2", "tray", 30.98, "spray_sound", null, "supr-drop", 2.5)]
    [InlineData(2, 11, "supry-2", "kittle-back", "tray", 60, "Kittle_sound", "sus pen mixture", "mixture", 2.5)]
    [InlineData(2, 16, "", "pink", "pink-final_rect", 61.171, "sound", null, "pink-final", 2.5)]
    [InlineData(3, 6, "fri-pen corn-strach", "pink", "plate", 142.015, "Liquid_sound", null, "pinkcolor_inplate", 1)]
    public void A_pour_tips_its_container_over_empties_it_as_the_other_fills_and_stands_it_up_again(
        int level, int scene, string before, string container, string target, double angle, string sound,
        string? emptied, string poured, double growing)
    {
        Game.Load($"PVN_L{level}_scene{scene}");
        if (scene == 16)
        {
            // The pots come once the fruit is in and every bowl is stirred out.
            Level2Player.TapTheFruits(Game);
            foreach (string bowl in Level2Player.Bowls) Level2Player.StirOut(Game, bowl);
            Game.RestingPlaceOf("shadow");
        }
        // Read only after the preparation above, since a target that is an object is taken where
        // it stands at this moment.
        var over = Target(target);
        foreach (string earlier in before.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Game.Drag(earlier, over);
        Game.Drag(container, over);
        Game.Until(() => Game[sound].Get<SoundSource>().IsPlaying, what: sound);

        Game.Wait(1);
        // Angles are compared modulo a full turn: a reading of 269.114 matches -90.886, as they
        // differ by 360.
        Assert.True(Apart(Game[container].Rotation.Z, angle) < 0.5, $"{container} turned to {Game[container].Rotation.Z}");
        // One second into a 2.5 s filling the scale is 1 / 2.5 = 0.4; a filling of 1 s is already
        // complete.
        Assert.Equal(Math.Min(1, 1 / growing), Game[poured].LocalScale.X, 0.03);
        // What is emptied shrinks as the other grows, 1 - 0.4 = 0.6. The number holds for 2.5 s,
        // the time in every row that names an emptied prop.
        if (emptied != null) Assert.Equal(0.6, Game[emptied].LocalScale.X, 0.03);

        Game.Until(() => !Game[sound].Get<SoundSource>().IsPlaying, what: $"{sound} to stop");
        Game.Wait(1);
        Assert.InRange(Apart(Game[container].Rotation.Z, 0), 0, 0.5);
    }
}

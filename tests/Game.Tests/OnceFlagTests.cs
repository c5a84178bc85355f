namespace Dulcivor.Game.Tests;

/// <summary>Steps that a per-frame check starts must start once, however long their condition goes on holding.</summary>
public class OnceFlagTests : GameTest
{
    [Fact]
    public void Scene7_the_oven_cools_once_after_the_fourth_effect_and_its_door_opens_once_for_the_bowl()
    {
        LoadLevel3(7);
        Level3Player.UpToTheHeat(Game);
        foreach (string effect in new[] { "effect (1)", "effect (2)", "effect (3)" }) Game.Tap(effect);
        // Four seconds after the fourth tap, less the rest after it.
        Assert.Equal(3.5, Game.Until(() => Game.Shown("hand")), 0.05);

        var door = Game["oven-door"].Get<TapButton>();
        var seen = new List<(bool Hint, bool Door, bool Bar)>();
        Game.Stepped += () => seen.Add((Game.Shown("hand"), door.Enabled, Driver.OnStage(Game.PlaceOf("bar-back"))));
        Game.Tap("oven-door");
        Game.Until(() => Game.Movable("bit"));
        // The door was opened for the bowl to come out.
        Assert.Equal(178.056, Game["oven-door"].LocalRotation.Y, 0.01);
        Game.Wait(1);
        Assert.DoesNotContain(seen.SkipWhile(frame => frame.Hint), frame => frame.Hint || frame.Door);
        // The bar that the cooling sent away comes back for the beating and stays.
        AssertAt("bar-back", 0.16, 3.01);
        Assert.True(seen[^1].Bar);
    }
}

/*
 * Plays the decorating scene, level 1's scene 14, and the eating scene 15 that follows it. The
 * constructor loads scene 14 for each test; buttons there pick a pattern for the panel in view,
 * and the arrows change panels. Hurry presses without waiting for animations, which is how the
 * tests provoke picks that are still in flight. GoToTheFinalScene then crosses over, and Carried
 * shows which parts arrived under FinalKit.
 */
namespace Dulcivor.Game.Tests;

public class DecoratingTests : GameTest
{
    public DecoratingTests() => LoadLevel1(14);

    /// <summary>
    /// Sorted, so the order of the children does not matter; expected lists must be written in
    /// sorted order too.
    /// </summary>
    string[] Carried => [.. Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path).Order()];

    /// <summary>Presses UI buttons two frames apart.</summary>
    void Hurry(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // The place is looked up anew for each press, because the press before may have set
            // the buttons moving.
            Game.Press(Game.PlaceOf(button));
            Game.Release();
        }
    }

    /// <summary>
    /// The first pick is needed because next is not shown before it. Six steps then lead from panel
    /// 0 to panel 6, the decor.
    /// </summary>
    void SkipToDecor() => Hurry("kitfront dots", "next", "next", "next", "next", "next", "next");

    void GoToTheFinalScene()
    {
        // Next_button gets its action 1.3 s after the last panel is reached, as the test of
        // skipped panels measures; a tap before that would not change the scene.
        Game.Wait(1.3);
        Game.Tap("Next_button");
        Assert.Equal("PVN_L1_scene15", Game.Scene);
    }

    [Fact]
    public void Arrows_appear_with_picks_and_a_container_keeps_its_newest()
    {
        (bool, bool) Arrows() => (Game.Shown("next"), Game.Shown("back"));
        Assert.Equal((false, false), Arrows());
        Hurry("kitfront hearts", "kitfront stars", "kitfront dots");
        Assert.Equal((true, false), Arrows());
        Hurry("next", "Mascara stars");
        Assert.Equal((true, true), Arrows());
        // Only one panel lies behind, so the second press must leave the first panel in view.
        Hurry("back", "back");
        Game.Wait(1);

        Assert.True(Game.Shown("kitfront hearts") && !Game.Shown("Mascara hearts"));
        Assert.Equal("l1-dots", Assert.Single(Game["kit_cointainer"].Children).Get<Sprite>().Picture.Name);
        Assert.Equal(("l1-dots", "l1-stars"), (Shared.Frontkit_name, Shared.mascara_name));
        AssertAt("cake1(Clone)", 0, 0.03);
    }

    [Fact]
    public void Skipped_panels_still_arm_next_when_the_finale_ends()
    {
        SkipToDecor();
        var next = Game["Next_button"].Get<TapButton>();
        Assert.Equal(1.3, Game.Until(() => next.ActionDown == "Next_btn"), 0.02);
        Assert.False(Game.Shown("back"));
        GoToTheFinalScene();
        Assert.Equal(["kit 2/l1-dots"], Carried);
    }

    [Fact]
    public void Picks_still_in_flight_are_carried_newest_only_and_at_their_places()
    {
        // Read now because these containers belong to scene 14; the carried parts are later
        // measured against them in scene 15.
        var (front, tray, decor) = (Game["kit_cointainer"].Position, Game["Try_cointainer"].Position, Game["Cakedecor_cointainer"].Position);
        Hurry("kitfront dots", "next", "next", "next", "next", "next", "Try hearts", "Try stars", "next");
        Game.Tap("decor hearts");
        Game.Wait(0.5);
        Game.Tap("decor dots");
        Game.Wait(0.5);
        Assert.Equal(["cake/l1-dots", "kit 2/l1-dots", "try/l1-stars"], Carried);

        // The parts have already been gathered, with dots on the cake. These two picks are still
        // moving when Next is tapped, and the newer one must replace the dots.
        Hurry("decor flowers", "decor stars");
        Game.Tap("Next_button");
        Assert.Equal("PVN_L1_scene15", Game.Scene);
        Assert.Equal(["cake/l1-stars", "kit 2/l1-dots", "try/l1-stars"], Carried);
        Near.Equal(0, 0.03, Game["cake1(Clone)"].Position - front);
        Near.Equal(0.05, -1.45, Game["try2(Clone)"].Position - tray);
        Near.Equal(1.3, 1.3, Game["try2(Clone)"].Scale);
        Near.Equal(0.45, 3.53, Game["stone(Clone)"].Position - decor);
    }

    [Theory]
    [InlineData(0, "kitfront", "kit 2/")]
    [InlineData(6, "decor", "cake/")]
    public void Three_quick_picks_on_a_panel_carry_only_the_newest(int panel, string name, string folder)
    {
        Hurry("kitfront dots");
        // Both cases press next six times in all, before and after the picks, so each ends on the
        // decor panel. On panel 0 the opening dots are among the picks to be replaced.
        for (int i = 0; i < panel; i++) Hurry("next");
        Hurry($"{name} hearts", $"{name} flowers", $"{name} stars");
        for (int i = panel; i < 6; i++) Hurry("next");
        GoToTheFinalScene();

        Assert.Equal([$"{folder}l1-stars"], Carried.Where(part => part.StartsWith(folder)));
    }

    [Fact]
    public void Picks_after_the_gathering_reach_the_final_scene_despite_a_stale_name()
    {
        // No lipstick is picked in this test, so the name has no part to match and must add
        // nothing to the lists below.
        Shared.Lipstick_name = "left over from another cake";
        Hurry("kitfront dots", "next", "Mascara dots", "next", "next", "next", "next", "next");
        // The first back leads from panel 6 to Try on 5, the other four to Mascara on 1.
        Hurry("decor stars", "back", "Try stars", "back", "back", "back", "back", "Mascara flowers");
        GoToTheFinalScene();

        // The late Mascara pick is not in place on arrival: the kit still shows dots, and flowers
        // replace them by the scene's second second.
        Assert.Equal(["cake/l1-stars", "kit 2/l1-dots", "mscra/l1-dots", "try/l1-stars"], Carried);
        RunTo(2);
        Assert.Equal(["cake/l1-stars", "kit 2/l1-dots", "mscra/l1-flowers", "try/l1-stars"], Carried);
    }

    [Fact]
    public void The_gathering_and_the_tenth_bite_each_cheer_once()
    {
        void BurstsOnce()
        {
            int Confetti() => Game["p1"].Get<ParticleEffect>().Particles.Length;
            Game.Until(() => Confetti() > 0);
            // The first count is the ceiling for the next 60 frames. Particles may die out, but
            // another burst on top of them would exceed it.
            int burst = Confetti();
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Step();
                Assert.InRange(Confetti(), 0, burst);
            }
        }

        SkipToDecor();
        BurstsOnce();
        GoToTheFinalScene();
        Game.Wait(2.5);
        for (int bite = 0; bite < 10; bite++) Game.Tap(Vector2.Zero);
        BurstsOnce();
    }

    [Fact]
    public void The_cake_can_be_eaten_again_and_bites_after_the_tenth_still_count()
    {
        SkipToDecor();
        GoToTheFinalScene();
        // The eleventh round shows that counting goes on after EatAgain has appeared at the tenth
        // bite.
        for (int bite = 1; bite <= 11; bite++)
        {
            Game.Tap(Vector2.Zero);
            Assert.Equal((bite, bite >= 10), (Shared.count, Driver.OnStage(Game.PlaceOf("EatAgain"))));
        }
        Game.Tap("EatAgain");

        // EatAgain loads the same scene afresh: the count and the bite masks are gone, while the
        // kit survives.
        Assert.Equal(("PVN_L1_scene15", 0), (Game.Scene, Shared.count));
        Assert.Null(Game.World.Objects.TryFind("DepthMask(Clone)"));
        Assert.Equal(["kit 2/l1-dots"], Carried);
        Level1Player.Play(Game, 15);
    }

    [Fact]
    public void The_final_popup_takes_no_bites_and_its_yes_clears_the_kit_away()
    {
        SkipToDecor();
        GoToTheFinalScene();
        // The tap on the cake falls while the popup is open and must not count. No closes the
        // popup, so it has to be opened again before Yes can leave.
        foreach (string button in new[] { "exit-button", "cake", "no-button", "exit-button", "yes-button" }) Game.Tap(button);

        Assert.Equal(("PVN_Level_selection", 0, 2), (Game.Scene, Shared.count, Game.Adverts.Requests));
        Assert.Null(Game.World.Objects.TryFind("FinalKit"));
    }

    [Theory]
    [InlineData("Next_btn")]
    [InlineData("Yes_btn")]
    public void The_final_scene_can_be_left_without_a_kit(string operation)
    {
        // Nothing was picked in scene 14, so this scene starts with no kit for the operation to
        // clear away.
        LoadLevel1(15);
        Game["Script"].Send(operation);
        Game.Step();
        Assert.Equal("PVN_Level_selection", Game.Scene);
    }
}

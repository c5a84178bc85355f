namespace Dulcivor.Game.Tests;

public class FinalPopupTests : GameTest
{
    /// <summary>
    /// Midway through the eating the child opens the popup and says No: it closes and the eating goes on, each bite
    /// counted and its crumbs bursting where that bite was taken, up to the tenth and the finale.
    /// </summary>
    [Theory]
    [InlineData("PVN_L1_scene15")]
    [InlineData("PVN_L2_scene24")]
    [InlineData("PVN_L3_scene9")]
    public void No_closes_the_popup_and_every_bite_bursts_its_crumbs_where_it_was_taken(string scene)
    {
        Game.Load(scene);
        Game.Wait(2.5);
        var crumbs = Game["particles1"].Get<ParticleEffect>();
        for (int bite = 0; bite < 10; bite++)
        {
            if (bite == 4)
            {
                Game.Tap("exit-button");
                Assert.True(Game.Shown("no-button"));
                Game.Tap("no-button");
                Assert.Null(Game.World.Objects.TryFind("popup"));
            }
            var at = new Vector2(bite % 3 * 1.5f - 1.5f, 1.4f - bite * 0.3f);
            Game.Press(at);
            Assert.Equal(bite + 1, Shared.count);
            var burst = crumbs.Particles.ToArray().Where(crumb => crumb.Age < Driver.FrameSeconds * 1.5).ToArray();
            Assert.NotEmpty(burst);
            Assert.All(burst, crumb => Assert.InRange(Vector2.Distance(at, crumb.Position), 0, 0.5));
            Game.Release();
            Game.Wait(0.4);
        }
        Game.Wait(0.6);
        AssertAt("Next_button", 2.54, 2.99);
        AssertAt("EatAgain", -1.58, 4.24);
    }
}

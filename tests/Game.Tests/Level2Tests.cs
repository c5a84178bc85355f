/*
 * Plays each scene of the level by itself: a row loads one scene by name, Level2Player plays it,
 * and PlaysToItsNextButton compares the ending with the row's figures.
 */
namespace Dulcivor.Game.Tests;

public class Level2Tests : GameTest
{
    [Theory]
    [InlineData(1, 8, 2.52, 3.04, false)]
    [InlineData(2, 10, 2.52, 3.04, false)]
    [InlineData(3, 1, 2.6, 3.15, false)]
    [InlineData(4, 4, 2.54, 2.99, true)]
    [InlineData(5, 0, 2.54, 2.99, false)]
    [InlineData(6, 3, 2.62, 3.14, true)]
    [InlineData(7, 2, 2.48, 3.02, false)]
    [InlineData(8, 6, 2.47, 2.9, true)]
    [InlineData(9, 4, 2.53, 3.06, false)]
    [InlineData(10, 4, 2.47, 3.06, true)]
    [InlineData(11, 5, 2.58, 3.06, false)]
    [InlineData(12, 1, 2.58, 3.06, false)]
    [InlineData(13, 3, 2.58, 3.06, true)]
    [InlineData(14, 4, 2.58, 3.06, false)]
    [InlineData(15, 4, 2.58, 3.06, true)]
    [InlineData(16, 12, 2.56, 3.03, false)]
    [InlineData(17, 3, 2.58, 3.03, false)]
    [InlineData(18, 1, 2.58, 3.12, true)]
    [InlineData(19, 3, 2.58, 3.12, false)]
    [InlineData(20, 7, 2.58, 3.12, true)]
    [InlineData(21, 4, 2.58, 3.14, false)]
    [InlineData(22, 3, 2.58, 3.12, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int winSounds, double nextX, double nextY, bool advert)
    {
        Game.Load($"PVN_L2_scene{scene}");
        // The name to reach is built from the row, so row 16 expects PVN_L2_scene17. The player is
        // handed over as a callback and not run here, so the helper decides when play begins.
        PlaysToItsNextButton(game => Level2Player.Play(game, scene), winSounds, nextX, nextY, $"PVN_L2_scene{scene + 1}", advert);
    }
}

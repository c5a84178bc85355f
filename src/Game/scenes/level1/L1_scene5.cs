/*
 * Gives each cluster a tap handler that hides its own hint and runs Empty, which drops four
 * diamonds and joins them to the bowl. Pink and green stop there. Blue runs Empty inside wait2,
 * which waits for the drop to end, then slides the mould away, moves the bowl and starts the
 * finale.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Three clusters of diamonds are tapped out of the mould into a bowl; the blue one ends the scene.</summary>
public sealed class L1_scene5() : StepScript(winSounds: 2)
{
    protected override Routine StartRoutine()
    {
        Move("kit", -0.29, 1.62, 0.3, Ease.Linear);
        yield return Wait(0.5);
        Show("hint", "hint1", "hint2");
    }

    public void pinkdiamond()
    {
        Hide("hint");
        Run(Empty("dimond-pink 1", firstGap: 0.3, (-0.354, -3.026), (0.268, -2.978), (0.0932, -2.94), (1.418, -2.988)));
    }

    public void Green_diamond()
    {
        Hide("hint1");
        Run(Empty("dimond-green", firstGap: 0.3, (0.044, -3.025), (0.859, -2.765), (0.241, -2.662), (0.696, -3.082)));
    }

    public void Blue_diamond()
    {
        Hide("hint2");
        Run(wait2());
    }

    Routine wait2()
    {
        yield return Pause.For(Empty("dimond-blue 1", firstGap: 0, (-0.419, -2.708), (0.353, -2.724), (-0.09, -3.109), (0.594, -3.112)));
        yield return Wait(0.8);
        Move("kit", 6.31, 1.62, 0.3, Ease.Linear);
        yield return Wait(0.8);
        Move("bowl-back", 0.08, -0.27, 0.3, Ease.Linear);
        yield return Wait(0.8);
        yield return Finale(2.63, 3.16);
    }

    /// <summary>Drops a cluster's diamonds one after another. The first gives the cluster its name and carries the button.</summary>
    Routine Empty(string cluster, double firstGap, params (double X, double Y)[] landings)
    {
        string[] diamonds = [cluster, $"{cluster} (1)", $"{cluster} (2)", $"{cluster} (3)"];
        // Pauses after each drop. Blue passes 0 for the first, so its first two diamonds fall
        // together and it takes 1.6 s where the others take 1.9 s. The closing 1 s lets the last
        // bounce finish before the diamonds are joined.
        double[] gaps = [firstGap, 0.3, 0.3, 1];
        for (int i = 0; i < diamonds.Length; i++)
        {
            // Indexed by diamond, so a caller must give at least four landings; fewer would throw.
            Move(diamonds[i], landings[i].X, landings[i].Y, 0.3, Ease.OutBounce);
            if (gaps[i] > 0) yield return Wait(gaps[i]);
        }
        Celebrate("complete_particles");
        foreach (string diamond in diamonds) Join(diamond, "bowl-back");
        CloseTaps(cluster);
    }

    public void Next_btn() => Load("PVN_L1_scene6");
}

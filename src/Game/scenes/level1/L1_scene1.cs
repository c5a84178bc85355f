/*
 * Runs the building of a make-up kit as a fixed chain of drags. L1_scene1_Drag decides when a held
 * prop has reached its target and calls a step on L1_scene1, whose routine animates the result and
 * brings the next prop: cake, pack, biscuits 1 to 3, the cream cone, biscuits 4 to 6, then the
 * blue and the pink cone. The cream stage works differently: contacts raise the shared count, and
 * OnFrame ends the stage once enough cells are covered.
 */
namespace Dulcivor.Game.Level1;

/// <summary>The kit is built from a cake, six biscuits and cream, then iced blue and pink. The cone carries this script.</summary>
public sealed class L1_scene1() : StepScript<L1_scene1_Drag>(winSounds: 3)
{
    /// <summary>The parent of the cream cells, inactive until the cone arrives.</summary>
    public SceneObject? colliders;

    /// <summary>Cream cells that the cone has touched.</summary>
    internal int count;

    bool helper;

    protected override Routine StartRoutine()
    {
        yield return Wait(0.3);
        Move("cake", -0.26, 2.51, 0.3, Ease.Linear);
        yield return Wait(0.3);
        Offer("cake", "hand");
    }

    protected override void OnFrame()
    {
        // The test is >= and not ==, because several contacts may arrive between two frames and
        // take count from 29 to 31. The helper flag keeps the ending to a single run.
        if (!Once.When(count >= 30, ref helper)) return;
        Detach(Owner);
        StopParticles("cone_particles");
        // Finishes the cells the cone missed. Cells already covered are visited again, which
        // changes nothing, and count isn't raised here.
        foreach (var cell in Find("colliders").Children) CoverWithCream(cell);
        Run(cone_wait());
    }

    /// <summary>
    /// Switching the collider off keeps a cell from being touched and counted twice. A cell needs a
    /// BoxCollider and at least one child, the first of which is deactivated.
    /// </summary>
    internal static void CoverWithCream(SceneObject cell)
    {
        cell.Get<BoxCollider>().Enabled = false;
        cell.Child(0).Active = false;
    }

    public void Cake_Drag()
    {
        Move("cake", -0.09, -0.56, 0.6);
        Run(cake_wait());
    }

    Routine cake_wait()
    {
        yield return Wait(0.3);
        Move("pack-front", -0.095, 2.505, 0.6);
        yield return Wait(0.7);
        Show("pop-up", "hand1");
    }

    public void corn_cap()
    {
        Hide("hand1");
        Run(corncap_wait());
    }

    Routine corncap_wait()
    {
        CloseTaps("pack-front");
        yield return Wait(0.7);
        Move("corn-cap", -0.18, 2.71, 0.6);
        Move("Biscuits", -0.04, -0.05, 0.6);
        Attach("biscuit-1");
        Hide("pop-up");
        yield return Wait(0.7);
        Show("hand");
        PlayTween("h_ind");
    }

    public void Biscuit_drag() => Lay("biscuit-1", Biscuit_wait());
    public void Biscuit_drag1() => Lay("biscuit-2", Biscuit_wait1());
    public void Biscuit_drag2() => Lay("biscuit-3", Biscuit_wait2());
    public void Biscuit_drag4() => Lay("biscuit-4", biscuit_wait4());
    public void Biscuit_drag5() => Lay("biscuit-5", biscuit_wait5());
    public void Biscuit_drag6() => Lay("biscuit-6", biscuit_wait6());

    /// <summary>
    /// Starts the laying sound that Grow stops, so a routine passed in here has to go through Grow.
    /// The caller has already created the routine, but its body begins only under Run.
    /// </summary>
    void Lay(string biscuit, Routine laying)
    {
        Hide(biscuit);
        Sound("Audio Source");
        Run(laying);
    }

    /// <summary>Grows a biscuit's pieces in, one every 0.3 s, and then stops their sound.</summary>
    Routine Grow(double size, double seconds, params string[] pieces)
    {
        foreach (string piece in pieces)
        {
            // Pieces start 0.3 s apart whatever their growing time. With 0.7 s they overlap: the
            // twelve pieces of "biscuit-4" start from 0 to 3.3 s, Grow ends at about 3.6 s and the
            // last piece is full at about 4.0 s.
            Scale(piece, size, seconds);
            yield return Wait(0.3);
        }
        StopSound("Audio Source");
    }

    Routine Biscuit_wait()
    {
        yield return Pause.For(Grow(1, 0.3, "1", "2", "3", "4", "5", "6", "7"));
        Particles("Bubbles");
        Attach("biscuit-2");
    }

    Routine Biscuit_wait1()
    {
        yield return Pause.For(Grow(0.8, 0.3, "biscuit-L2", "biscuit-2 (1)", "biscuit-2 (2)", "biscuit-2 (3)"));
        Particles("Bubbles");
        Attach("biscuit-3");
    }

    /// <summary>
    /// The third biscuit leads to the cone instead of another biscuit. The cream cells are switched
    /// on only now, since OnContact counts a touched cell without asking which stage the scene is
    /// in.
    /// </summary>
    Routine Biscuit_wait2()
    {
        yield return Pause.For(Grow(0.8, 0.3, "biscuit-L3", "biscuit-3 (1)", "biscuit-3 (2)"));
        Move("cone", 2.459, 0.031, 0.6);
        colliders.Required().Active = true;
        Show("white-cone-after", "hand2");
    }

    Routine cone_wait()
    {
        Celebrate("Bubbles");
        yield return Wait(0.3);
        Move("cone", 3.896, 0.031, 0.6);
        yield return Wait(0.3);
        Offer("biscuit-4", "hand");
        PlayTween("h_ind");
    }

    Routine biscuit_wait4()
    {
        yield return Pause.For(Grow(1, 0.7, "a", "l", "c", "d", "e", "h", "g", "f", "b", "k", "j", "i"));
        Attach("biscuit-5");
    }

    Routine biscuit_wait5()
    {
        // The last piece is not waited for.
        yield return Pause.For(Grow(1, 0.7, "new-2", "new-2 (1)"));
        Scale("new-2 (2)", 1, 0.7);
        Attach("biscuit-6");
    }

    Routine biscuit_wait6()
    {
        yield return Pause.For(Grow(1, 0.7, "inside-2", "inside-2 (1)"));
        Particles("Bubbles");
        Move("pack-front", 4.362, 2.505, 0.3);
        BringCone("blue-cone");
    }

    public void blue_cone() => Run(bluecone_wait());
    public void pink_cone() => Run(pinkcone_wait());

    Routine bluecone_wait()
    {
        yield return Pause.For(FinishCone("blue-cone", "cone_particles1"));
        yield return Wait(0.7);
        BringCone("pink-cone");
    }

    Routine pinkcone_wait()
    {
        yield return Pause.For(FinishCone("pink-cone", "cone_particles2"));
        yield return Wait(0.8);
        yield return Finale(2.4, 3.16);
    }

    void BringCone(string cone)
    {
        Move(cone, 2.51, 0.05, 0.3);
        Attach(cone);
    }

    /// <summary>
    /// Stops the icing that DropTable starts during rubbing, then sends the cone aside. It ends as
    /// the 0.3 s exit slide begins, so the callers add a wait of their own before the next step.
    /// </summary>
    Routine FinishCone(string cone, string icing)
    {
        Move(cone, 0.03, -0.58, 0.3);
        StopParticles(icing);
        Celebrate("Bubbles");
        yield return Wait(0.7);
        Move(cone, 4.35, 0.4, 0.3);
    }

    public void Next_btn() => Load("PVN_L1_scene2");
}

public sealed class L1_scene1_Drag : DragHandler<L1_scene1>, IContactListener
{
    /// <summary>The outlines that show while a biscuit is held; it must be inside all of them.</summary>
    static readonly Dictionary<string, (string[] Outlines, Action<L1_scene1> Step)> Biscuits = new()
    {
        ["biscuit-1"] = (["shadow-1"], s => s.Biscuit_drag()),
        ["biscuit-2"] = (["shadow-2"], s => s.Biscuit_drag1()),
        ["biscuit-3"] = (["shadow-3"], s => s.Biscuit_drag2()),
        ["biscuit-4"] = (["shadow-7"], s => s.Biscuit_drag4()),
        ["biscuit-5"] = (["inside"], s => s.Biscuit_drag5()),
        ["biscuit-6"] = (["inside-2-shadow", "inside-2-shadow (1)"], s => s.Biscuit_drag6()),
    };

    protected override void PressEffects(string prop)
    {
        if (prop is "cake" or "biscuit-1" or "biscuit-4") Hide("hand");
        if (prop is "cake" or "biscuit-4") PauseTween("h_ind");
        if (Biscuits.TryGetValue(prop, out var biscuit))
        {
            SetOrder(prop, 10);
            Show(biscuit.Outlines);
        }
        if (prop == "cone")
        {
            Hide("hand2");
            // Only the tip spreads cream.
            SetCollider("cone", new Vector3(0.2f, 0.2f, 1), Flat(-0.07, -1.11));
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "cake" when Inside("table_rect"):
                Accept().Cake_Drag();
                break;
            case "blue-cone" when Inside("kit-2"):
                // A true result from Rub means that there is still something to ice, so the cone
                // stays in the hand and sprays; the first false accepts the drop.
                if (Rub(["kit-2", "front-kit"])) Particles("cone_particles1");
                else Accept().blue_cone();
                break;
            case "pink-cone" when Inside("kit-1"):
                if (Rub(["kit-1", "kit-bar-1", "kit-bar-2", "kit-back"])) Particles("cone_particles2");
                else Accept().pink_cone();
                break;
            // Handles the six biscuits in one case. For a prop outside the table TryGetValue
            // leaves Outlines null, and && then keeps Inside from being called with it.
            case var _ when Biscuits.TryGetValue(prop, out var biscuit) && Inside(biscuit.Outlines):
                biscuit.Step(Accept());
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (prop == "cake")
        {
            Show("hand");
            PlayTween("h_ind");
        }
        if (Biscuits.TryGetValue(prop, out var biscuit))
        {
            SetOrder(prop, 2);
            Hide(biscuit.Outlines);
        }
        if (prop == "biscuit-4") Hide("hand");
        if (prop == "cone") SetCollider("cone", new Vector3(-0.97f, -2.23f, 1), Vector3.Zero);
    }

    void IContactListener.OnContact(BoxCollider other)
    {
        if (other.Owner.Tag != "cream") return;
        Particles("cone_particles");
        L1_scene1.CoverWithCream(other.Owner);
        // Goes up by one for each cell touched; at 30 OnFrame takes the cone from the player, even
        // if cells are left.
        Script.count++;
        World.Log.Debug($"Cream cells: {Script.count}");
    }
}

namespace Dulcivor.Game.Level2;

/// <summary>Three taps shake stars out of the clouds into the mortar, and three taps of the pestle crush them to glitter.</summary>
public sealed class L2_Scene8() : StepScript(winSounds: 3)
{
    static readonly (string Star, double X, double Y)[][] Rows =
    [
        [("star", -0.684, 0.64), ("star (1)", -0.114, 0.6700006), ("star (2)", -0.194, 1.05), ("star (3)", -0.3340001, -0.1)],
        [("star (4)", 0.277, 0.84), ("star (5)", 0.307, 0.4600005), ("star (6)", -0.023, 0.2900004), ("star (7)", 0.837, 0.7900009)],
        [("star (8)", 0.62, 0.710001), ("star (9)", 0.69, 0.4800014), ("star (10)", -0.6399999, 0.44)],
    ];

    /// <summary>What each crusher tap leaves of the stars, of "star (5)" and of the glitter.</summary>
    static readonly (double Stars, double Star5, double Glitter)[] Crushes = [(0.9, 0.9, 0.3), (0.6, 0.67, 0.6), (0, 0, 1)];

    static readonly string[] Stars =
        ["star", "star (1)", "star (2)", "star (3)", "star (4)", "star (6)", "star (7)", "star (8)", "star (9)", "star (10)"];

    /// <summary>Cloud taps, and crusher taps; each stays at 2 from its third tap on.</summary>
    int count, count1;

    protected override Routine StartRoutine()
    {
        Move("pestal-front", -0.06, -2.694, 0.5);
        yield return Wait(0.5);
        Show("hand");
        OpenTaps("clouds-uper");
    }

    public void clouds()
    {
        Hide("hand");
        PlayTween("c_ind");
        var row = Rows[count];
        // The moves begin after the parent change, so each star ends at its point inside the bowl.
        MoveEach(row, 0.5);
        foreach (var (star, _, _) in row) Join(star, "pestal-front");
        if (CountTap(ref count, last: 2)) Run(wait());
        else Run(wait1());
    }

    Routine wait() => Shaken("c_ind");

    Routine wait1()
    {
        // The clouds are empty: a further tap would send the crusher in again, whenever it came.
        CloseTaps("clouds-uper");
        yield return Pause.For(wait());
        Move("clouds-uper", 6.22, 1.39, 0.5);
        yield return Wait(0.5);
        Move("moetar", 0, 0.09, 0.5);
        yield return Wait(0.5);
        Show("hand1");
        // The crusher takes taps only once it is in place: the scene leaves its button off until now.
        OpenTaps("moetar");
    }

    public void Moetor()
    {
        Hide("hand1");
        PlayTween("m_ind");
        Sound("crush_sound");
        var (stars, star5, glitter) = Crushes[count1];
        foreach (string star in Stars) Fade(star, stars, 0.3);
        Fade("star (5)", star5, 0.3);
        Fade("glitter-2", glitter, 0.3);
        if (CountTap(ref count1, last: 2)) Run(wait3());
        else Run(wait4());
    }

    Routine wait3()
    {
        yield return Pause.For(Shaken("m_ind"));
        StopSound("crush_sound");
    }

    Routine wait4()
    {
        // The glitter is made: a further tap would play the end once more.
        CloseTaps("moetar");
        yield return Pause.For(wait3());
        Move("moetar", 5.75, 0.09, 0.5);
        yield return Wait(0.5);
        Move("pestal-front", -0.05999994, -0.67, 0.5);
        yield return Wait(0.8);
        yield return Finale(2.47, 2.9, pause: 0.7, slide: 0.5);
    }

    /// <summary>Every tap's cheer, and then its hint stops shaking.</summary>
    Routine Shaken(string tween)
    {
        yield return Wait(0.8);
        Celebrate("particles");
        yield return Wait(1);
        PauseTween(tween);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene9");
}

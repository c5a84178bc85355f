namespace Dulcivor.Game.Level2;

/// <summary>Eleven taps make a ball a nail, eleven more make a heart a sticker, and the sticker goes on the nail.</summary>
public sealed class L2_scene19() : StepScript<L2_scene18_Drag>(winSounds: 3)
{
    /// <summary>Taps on the ball; the eleventh ends the ball step.</summary>
    int count;

    /// <summary>Taps on the heart; it stops at 10, and the eleventh tap ends the heart step.</summary>
    int count1;

    protected override void OnStart()
    {
        Show("hand");
        OpenTaps("1");
    }

    public void Ball()
    {
        Hide("hand");
        if (!CountTap(ref count, last: 11)) return;
        TapFill("5", "1");
        if (count < 11) return;
        Rotate("5", 0, 0.5);
        Run(wait());
    }

    public void Heart()
    {
        Hide("hand1");
        TapFill("heart-2", "1 (1)");
        if (!CountTap(ref count1, last: 10)) Run(wait1());
    }

    void TapFill(string fadingIn, string fadingOut) => Fill.Step(World, 0.1f, [fadingIn], [fadingOut]);

    Routine wait()
    {
        CloseTaps("1");
        Celebrate("particles");
        yield return Wait(0.5);
        Move("5", -5, 0, 0.5);
        yield return Wait(0.5);
        Move("heart", 0, 0, 0.5);
        Move("1 (1)", -0.04, 0.48, 0.5);
        yield return Wait(0.5);
        Show("hand1");
        OpenTaps("1 (1)");
    }

    Routine wait1()
    {
        CloseTaps("1 (1)");
        Celebrate("particles");
        yield return Wait(0.5);
        Move("heart-2", 1.499, 2.043, 0.5);
        yield return Wait(0.5);
        Move("heart", 7, 0, 0.5);
        Move("5", 0.12, -0.62, 0.5);
        yield return Wait(0.5);
        Offer("heart-2", "hand2");
    }

    public void Heart_Drag()
    {
        Move("heart-2", 1.13, -0.68, 0.5);
        Hide("heart-2");
        Animate(Find("nail hear"), Channel.Scale, Vector3.One, 0.8);
        Run(finish_wait());
    }

    Routine finish_wait()
    {
        yield return Wait(0.5);
        Celebrate("particles");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.12, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L2_scene20");
}

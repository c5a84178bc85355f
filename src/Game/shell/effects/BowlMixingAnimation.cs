/*
 * Drives a sprite's pictures by a timer. StartAnimation schedules Animate by name, each step
 * starts a flip there and back, and StopAnimation cancels the schedule. OnStart must run first,
 * since StartAnimation does nothing until Flag is true.
 */
namespace Dulcivor.Game.Shell;

/// <summary>Steps a named sprite through pictures, shaking it at each; a restart goes on where it stopped.</summary>
public sealed class BowlMixingAnimation : GameScript
{
    public Picture[] animArray = [];
    public double waitInSeconds;
    public string NameOfSprite = "";

    /// <summary>
    /// False while Animate is scheduled, which keeps a second start from stacking another repeat.
    /// </summary>
    bool Flag;
    int limit, counterOfLimit;

    protected override void OnStart() => (Flag, counterOfLimit, limit) = (true, 0, animArray.Length);

    public void StartAnimation()
    {
        if (!Flag) return;
        RepeatCall(nameof(Animate), waitInSeconds, waitInSeconds);
        Fade(NameOfSprite, 1, 0.5);
        Flag = false;
    }

    public void Animate()
    {
        // After the last picture the calls go on until StopAnimation, but change nothing.
        if (counterOfLimit >= limit) return;
        SpriteOf(NameOfSprite).Picture = animArray[counterOfLimit];
        ShakeLayer();
        counterOfLimit++;
    }

    public void ShakeLayer() => Run(layerFlip());

    public void StopAnimation()
    {
        CancelCalls(nameof(Animate));
        Flag = true;
    }

    Routine layerFlip()
    {
        yield return Wait(0.5);
        SpriteOf(NameOfSprite).FlipX = true;
        yield return Wait(0.5);
        SpriteOf(NameOfSprite).FlipX = false;
    }
}

namespace Dulcivor.Game.Shell;

/// <summary>Cycles its object's picture from its first switch-on; switching it off does not stop the cycle.</summary>
public sealed class BlinkAnimation : GameScript
{
    public Picture[] animArray = [];
    public double time = 0.5;
    public bool loop;

    protected override void OnStart() => statCardAnimation();

    public void statCardAnimation() => Run(waitforAnim());
    public void repeatAnimation(string name) => Run(repeatAnimation2(name));

    Routine waitforAnim()
    {
        do
        {
            foreach (var picture in animArray)
            {
                yield return Wait(time);
                Owner.Get<Sprite>().Picture = picture;
            }
        }
        while (loop && animArray.Length > 0); // A lap without pictures never waits, so looping it would hang the frame.
    }

    Routine repeatAnimation2(string name)
    {
        for (int i = animArray.Length - 1; i >= 0; i--)
        {
            yield return Wait(time);
            SpriteOf(name).Picture = animArray[i];
        }
    }
}

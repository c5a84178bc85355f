namespace Dulcivor.Game.Common;

/// <summary>The one component of a level scene that owns its steps, with the patterns that all scenes share.</summary>
/// <param name="winSounds">How many win sounds the scene draws from: "complete_sound1" and up.</param>
public abstract partial class StepScript(int winSounds) : GameScript
{
    static readonly string[] WinSounds = ["complete_sound1", "complete_sound2", "complete_sound3"];

    protected override void OnStart() => Run(StartRoutine());

    /// <summary>Where the Next button leads: the scene after this one in the build list, which is its cake's chain.</summary>
    public virtual string? NextScene => World.Scenes.CurrentIndex is >= 0 and var index ? World.Assets.App.Scenes.ElementAtOrDefault(index + 1) : null;

    protected virtual Routine StartRoutine()
    {
        yield break;
    }

    public void win_sound_play() => Sound(WinSounds[World.Random.Next(winSounds)]);

    /// <summary>A step is done: its particles, then the win sound.</summary>
    protected void Celebrate(string particles)
    {
        Particles(particles);
        win_sound_play();
    }

    protected void Confetti() => Particles("p2", "p1", "p3");

    /// <summary>Confetti, a pause, then the Next button slides to its point; with no pause it slides at once.</summary>
    protected Pause Finale(double x, double y, double pause = 0.8, double slide = 0.3, Ease ease = Ease.OutQuad)
    {
        return Pause.For(Steps());

        Routine Steps()
        {
            Confetti();
            if (pause > 0) yield return Wait(pause);
            Move("Next_button", x, y, slide, ease);
        }
    }

    bool advertRequested;

    /// <summary>
    /// Interstitial advert, then the scene change, which does not wait for it. If the scene cannot be loaded, Next
    /// stays and can be tapped again, but asks for no second advert.
    /// </summary>
    protected void LoadAfterAdvert(string scene)
    {
        if (!advertRequested) RequestAdvert();
        advertRequested = true;
        Load(scene);
    }

    /// <summary>
    /// The heart of a pour from a tilted container. The stream runs for 2 s and the win sound follows,
    /// while what was poured grows to full size in <paramref name="growing"/> seconds. Without a sparkle, the win
    /// sound plays alone.
    /// </summary>
    protected Pause Pour(string stream, string sound, string poured, string? sparkle, double growing = 2.5)
    {
        return Pause.For(Steps());

        Routine Steps()
        {
            Particles(stream);
            Sound(sound);
            Scale(poured, 1, growing, Ease.Linear);
            yield return Wait(2);
            StopParticles(stream);
            StopSound(sound);
            if (sparkle is null) win_sound_play();
            else Celebrate(sparkle);
        }
    }

    /// <summary>One tap of a fill by tapping, for pictures that fade in together; false if any is already opaque.</summary>
    protected bool FadeIn(float step, params ReadOnlySpan<string> pictures) => Fill.Step(World, step, pictures, []);

    /// <summary>One tap of a fill by tapping, for pictures that fade out together; false if any is already gone.</summary>
    protected bool FadeOut(float step, params ReadOnlySpan<string> pictures) => Fill.Step(World, step, [], pictures);

    /// <summary>The tap counter: counts this tap, unless the counter already stands at its last value.</summary>
    protected static bool CountTap(ref int counter, int last)
    {
        if (counter >= last) return false;
        counter++;
        return true;
    }

    protected void OpenTaps(params ReadOnlySpan<string> buttons)
    {
        foreach (string name in buttons) Button(name).Enabled = true;
    }

    protected void CloseTaps(params ReadOnlySpan<string> buttons)
    {
        foreach (string name in buttons) Button(name).Enabled = false;
    }

    /// <summary>Re-parents in place. A move begun in the same step ends at its point in the new parent's space.</summary>
    protected void Join(string child, string parent) => Find(child).SetParent(Find(parent));

    /// <summary>A stage of a stirring: what melts fades, the mixture shows more, its bar follows, and the mixture flips.</summary>
    protected void StirStage(ReadOnlySpan<string> melting, double opacity, string mixture, double shown, string bar, Routine flip)
    {
        foreach (string name in melting) Fade(name, opacity, 0.3);
        Fade(mixture, shown, 0.3);
        ScaleX(bar, shown, 1);
        Run(flip);
    }

    /// <summary>The flip animation: mirrors the mixture back and forth, and finishes its cycle once told to stop.</summary>
    protected Routine Flip(Func<bool> stopped, params string[] pictures)
    {
        do
        {
            yield return Wait(0.2);
            foreach (string name in pictures) SpriteOf(name).FlipX = true;
            yield return Wait(0.2);
            foreach (string name in pictures) SpriteOf(name).FlipX = false;
        }
        while (!stopped());
    }
}

/// <summary>The step script of a scene in which props are dragged.</summary>
public abstract partial class StepScript<THandler>(int winSounds) : StepScript(winSounds) where THandler : PointerFollower, new()
{
    /// <summary>Makes a prop movable, with a new box collider if it has none.</summary>
    protected void Attach(string prop) => Find(prop).Add<THandler>();

    /// <summary>Reveals a drag step: its hint hand shows and its prop becomes movable.</summary>
    protected void Offer(string prop, string hand)
    {
        Show(hand);
        Attach(prop);
    }

    /// <summary>Takes a tool out of the player's hand where it is, without a snap back.</summary>
    protected static void Detach(SceneObject prop)
    {
        prop.Remove<THandler>();
        prop.Remove<BoxCollider>();
    }
}

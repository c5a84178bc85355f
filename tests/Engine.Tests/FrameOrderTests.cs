/*
 * Pins down the order of work within one frame. FrameNotes writes a word into one list from each
 * callback, and the test sets up an object that gets all of them in a single step. From inside the
 * frame callback it also asks for three changes, and a routine that resumes later in the same
 * frame notes that none of them has happened yet.
 */
namespace Dulcivor.Engine.Tests;

/// <summary>Notes, in one list, when each part of a frame reaches it.</summary>
public sealed class FrameNotes : Component, IContactListener, INeedsCollider
{
    public readonly List<string> Notes = [];
    public Action? AtFrame;

    protected override void OnStart() => Notes.Add("start");
    protected override void OnFixedStep() => Notes.Add("fixed step");
    void IContactListener.OnContact(BoxCollider other) => Notes.Add("contact");
    protected override void OnPress() => Notes.Add("press");

    protected override void OnFrame()
    {
        Notes.Add("frame");
        AtFrame?.Invoke();
    }

    public void Begin(Routine routine) => Run(routine);
}

public class FrameOrderTests : EngineTest
{
    [Fact]
    public void One_frame_runs_its_parts_in_the_documented_order()
    {
        Game.Assets.Files["scenes/next.json"] = """{ "objects": [] }""";
        Game.LoadObjects("");
        var thing = Create();
        var notes = thing.Add<FrameNotes>();
        thing.Get<BoxCollider>().IsTrigger = true;
        // Overlapping, but not where the press goes down.
        var neighbour = Create("neighbour");
        neighbour.Add<BoxCollider>();
        neighbour.LocalPosition = new Vector3(0.8f, 0, 0);
        var spare = thing.Add<Probe>();

        notes.AtFrame = () =>
        {
            // The tween lasts exactly as long as the step, so it is due to finish within this very
            // frame.
            World.Tweens.Start(thing, new Tween { Channel = Channel.LocalPosition, To = Vector3.UnitX, Duration = 1.0 / 60 });
            spare.Remove();
            World.Scenes.Load("next");
        };
        notes.Begin(Noted());
        World.Input.Feed(World.MainCamera.WorldToScreen(new Vector2(-0.3f, 0)), held: true);
        World.Step(1.0 / 60);

        Assert.Equal(["start", "fixed step", "contact", "press", "frame", "routine: tween due, component there, scene fixture"], notes.Notes);
        // By the end of the step all three changes are done: the tween has arrived, the component
        // is gone and the new scene is current.
        Assert.Equal((1f, null, "next"), (thing.LocalPosition.X, thing.TryGet<Probe>(), World.Scenes.Current));

        Routine Noted()
        {
            // A pause of zero seconds still hands control back, so the lines below run when the
            // engine resumes routines, after the frame callbacks.
            yield return Pause.GameSeconds(0);
            string tween = thing.LocalPosition.X == 0 ? "tween due" : "tween ran";
            string component = thing.TryGet<Probe>() != null ? "component there" : "component gone";
            notes.Notes.Add($"routine: {tween}, {component}, scene {World.Scenes.Current}");
        }
    }
}

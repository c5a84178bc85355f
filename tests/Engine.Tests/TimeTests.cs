/*
 * Runs the engine frame by frame and checks at which moment routines, repeating calls, tweens,
 * sounds and particles take effect. Tests either let a fixed time pass and look at a value, or
 * count frames until a condition holds. Routines built by Noting leave their trace in a Probe's
 * Calls, so order and completion can be read from that list. Tween tests compare positions, scales
 * or angles with values worked out by hand.
 */
namespace Dulcivor.Engine.Tests;

public class TimeTests : EngineTest
{
    /// <summary>
    /// Being an iterator, it notes nothing until Begin advances it. "ended" follows only once the
    /// last pause is over; without pauses both notes come in one advance.
    /// </summary>
    static Routine Noting(Probe probe, params Pause[] pauses)
    {
        probe.Calls.Add("began");
        foreach (var pause in pauses) yield return pause;
        probe.Calls.Add("ended");
    }

    /// <summary>
    /// Until gives the elapsed seconds; at 60 frames a second 0.3 s becomes 18, and rounding
    /// removes floating-point residue.
    /// </summary>
    int FramesUntil(Func<bool> condition) => (int)Math.Round(Game.Until(condition) * 60);

    /// <summary>
    /// 0.3 s is 18 frames exactly, 0.301 s is 18.06 and so needs a 19th, and a wait of zero still
    /// takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0.3, 18)]
    [InlineData(0.7, 42)]
    [InlineData(0.301, 19)]
    [InlineData(0, 1)]
    public void A_wait_ends_in_the_first_frame_that_is_late_enough(double seconds, int frames)
    {
        var probe = Started<Probe>(Create());
        // Starting far from time zero brings out rounding errors in the clock, which could shift
        // the end by a frame.
        Game.Step(100_003);
        probe.Begin(Noting(probe, Pause.GameSeconds(seconds)));

        Assert.Equal(["began"], probe.Calls);
        Assert.Equal(frames, FramesUntil(() => probe.Calls.Contains("ended")));
    }

    [Fact]
    public void Waiting_for_another_routine_costs_no_extra_frame_and_real_time_ignores_the_time_scale()
    {
        var probe = Started<Probe>(Create());
        World.Clock.TimeScale = 0;
        // Three routines make six notes. The inner waits take 6 frames for 0.1 s of real time plus
        // 1 for OneFrame; the outer routine must finish in that same seventh frame, although game
        // time stands still.
        probe.Begin(Noting(probe, Pause.For(Noting(probe)), Pause.For(Noting(probe, Pause.RealSeconds(0.1), Pause.OneFrame))));

        Assert.Equal(7, FramesUntil(() => probe.Calls.Count == 6));
    }

    [Fact]
    public void Routines_outlast_a_switch_off_but_not_a_deactivation()
    {
        var (off, inactive) = (Started<Probe>(Create()), Started<Probe>(Create()));
        off.Begin(Noting(off, Pause.GameSeconds(0.1)));
        inactive.Begin(Noting(inactive, Pause.GameSeconds(0.1)));
        off.Enabled = false;
        inactive.Owner.Active = false;
        // Reactivating at once shows that the routine was dropped rather than suspended: a full
        // second later its wait of 0.1 s has still not ended.
        inactive.Owner.Active = true;
        Game.Wait(1);

        Assert.Contains("ended", off.Calls);
        Assert.DoesNotContain("ended", inactive.Calls);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_is_cancelled()
    {
        var probe = Started<Probe>(Create());
        probe.Repeat();
        Game.Wait(1.1);
        probe.StopRepeating();
        // A beat that survived the cancelling would raise the count during this second; the five
        // calls belong to the first 1.1 s.
        Game.Wait(1);
        Assert.Equal(5, probe.Calls.Count);
    }

    [Fact]
    public void A_tween_takes_its_start_value_when_it_first_runs()
    {
        var (parent, stone) = (Create(), Create());
        parent.LocalPosition = new Vector3(2, 0, 0);
        World.Tweens.Start(stone, new Tween { To = new Vector3(0, 1, 0), Duration = 1, Ease = Ease.Linear });
        // The stone keeps its world position, so its local x becomes -2. Half-way from there to 0
        // is -1, which is world x 1; a start value taken before this line would give world x 2.
        stone.SetParent(parent);

        Game.Wait(0.5);
        Near.Equal(1, 0.5, stone.Position);
        Game.Wait(0.5);
        Near.Equal(2, 1, stone.Position);
    }

    /// <summary>
    /// The end is not wrapped into one turn: from 350 to 10 the short way is +20 and ends at 370.
    /// From -179.961, going to -360 would take 180.039 degrees, so the tween turns 179.961 the
    /// other way to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 278.11, -81.89)]
    [InlineData(0, 179.904, 179.904)]
    [InlineData(-179.961, -360, 0)]
    [InlineData(350, 10, 370)]
    public void A_rotation_turns_the_shorter_way(float from, float to, float end)
    {
        var thing = Create();
        thing.Turn(from);
        World.Tweens.Start(thing, new Tween { Channel = Channel.Rotation, To = new Vector3(0, 0, to), Duration = 1, Ease = Ease.Linear });
        Game.Wait(0.5);
        Assert.Equal((from + end) / 2, thing.Rotation.Z, 0.05);
        Game.Wait(0.5);
        Assert.Equal(end, thing.Rotation.Z, 0.05);
    }

    /// <summary>
    /// Seconds count from the end of the delay. At 1.25 the second pass is a quarter done, giving
    /// 0.25 on a restart and 0.75 on the way back; at 3 both passes are over and the final value
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 1, LoopType.Restart, 0.5, 0.75)]
    [InlineData(Ease.OutBounce, 1, LoopType.Restart, 0.55, 0.7502)]
    [InlineData(Ease.OutBack, 1, LoopType.Restart, 0.5, 1.0875)]
    [InlineData(Ease.Linear, 2, LoopType.Restart, 1.25, 0.25)]
    [InlineData(Ease.Linear, 2, LoopType.Restart, 3, 1)]
    [InlineData(Ease.Linear, 2, LoopType.BackAndForth, 1.25, 0.75)]
    [InlineData(Ease.Linear, 2, LoopType.BackAndForth, 3, 0)]
    public void Curves_and_loops_after_a_delay(Ease ease, int loops, LoopType loopType, double seconds, double x)
    {
        var thing = Create();
        World.Tweens.Start(thing, new Tween { To = Vector3.UnitX, Delay = 0.5, Duration = 1, Ease = ease, Loops = loops, LoopType = loopType });
        Game.Wait(0.5 + seconds);
        Near.Equal(x, 0, thing.Position);
    }

    [Fact]
    public void The_later_tween_shows_and_one_of_no_length_applies_at_once()
    {
        var thing = Create();
        World.Tweens.Start(thing, new Tween { To = Vector3.UnitX, Duration = 1 });
        World.Tweens.Start(thing, new Tween { To = Vector3.UnitY, Duration = 1 });
        World.Tweens.Start(thing, new Tween { Channel = Channel.ScaleX, To = new Vector3(3) });
        // No frame has run yet, so the tween without a duration was applied inside Start. ScaleX
        // leaves y at 1 although To holds 3 on every axis.
        Near.Equal(3, 1, thing.LocalScale);
        Game.Wait(1);
        Near.Equal(0, 1, thing.Position);
    }

    [Fact]
    public void A_scene_tween_waits_to_be_played_and_resumes_where_it_was_paused()
    {
        Game.LoadObjects("""{ "name": "hand", "tweens": [{ "id": "h", "to": [4, 0], "duration": 4, "ease": "linear" }] }""");
        // The speed is one unit a second. An unplayed or paused second leaves x alone, and the
        // second Play goes on from 1 to 2 instead of starting over.
        foreach (var (play, x) in new[] { (false, 0), (true, 1), (false, 1), (true, 2) })
        {
            if (play) World.Tweens.Play("h");
            Game.Wait(1);
            World.Tweens.Pause("h");
            Near.Equal(x, 0, Game["hand"].Position);
        }
    }

    [Fact]
    public void A_sound_restarts_and_ends_and_stopped_particles_fly_on()
    {
        Game.LoadObjects("""{ "name": "it", "sound": "win-1", "particles": { "style": "pour" } }""");
        var (sound, stream) = (Game["it"].Get<SoundSource>(), Game["it"].Get<ParticleEffect>());
        sound.Play();
        stream.Play();
        Game.Wait(0.5);
        sound.Play();
        stream.Stop();

        Assert.InRange(Game.Until(() => stream.Particles.IsEmpty), 0.3, 0.5);
        // This brings the time since the second Play to between 0.6 and 0.8 s. Without the restart
        // the sound would be 0.5 s further on and already over.
        Game.Wait(0.3);
        Assert.True(sound.IsPlaying);
        Game.Wait(0.3);
        Assert.False(sound.IsPlaying);
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 30)]
    [InlineData(0.1)]
    public void Particles_fly_by_the_time_each_frame_took(double frame)
    {
        Game.LoadObjects("""{ "name": "it", "particles": { "style": "pour" } }""");
        var stream = Game["it"].Get<ParticleEffect>();
        stream.Play();
        // The same 0.3 s is covered in 18, 9 or 3 frames; rounding keeps a quotient slightly above
        // the whole number from adding a frame.
        for (int i = 0; i < Math.Round(0.3 / frame); i++) World.Step(frame);

        // The first drops came out in the first frame and have flown through all of them.
        Assert.Equal(0.3, stream.Particles.ToArray().Max(p => p.Age), 0.001);
    }
}

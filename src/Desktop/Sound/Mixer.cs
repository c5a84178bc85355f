namespace Dulcivor.Desktop;

/// <summary>
/// Sums whatever plays into one mono stream. Loops fade in, and every stopped sound fades out, so that nothing
/// clicks; a limiter keeps the sum below full scale. The sound device pulls samples from another thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>How far the output may swing; full scale is 1.</summary>
    public const float Ceiling = 0.9f;

    readonly int fadeSamples, releaseSamples;
    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float gain = 1;

    /// <param name="fadeSeconds">Fade-in of a loop and fade-out of a stopped sound.</param>
    public Mixer(int sampleRate, double fadeSeconds = 0.03)
    {
        fadeSamples = Math.Max(1, (int)(sampleRate * fadeSeconds));
        releaseSamples = sampleRate / 5; // The limiter lets go over 0.2 s, or the music would pump after each chime.
    }

    sealed class Voice(float[] samples, bool loop, object? owner, int fadeInSamples)
    {
        public readonly float[] Samples = samples;
        public readonly bool Loop = loop;
        public object? Owner = owner;
        public int Position;
        public float Level = fadeInSamples > 0 ? 0 : 1, Step = fadeInSamples > 0 ? 1f / fadeInSamples : 0;
    }

    public int Playing
    {
        get { lock (gate) return voices.Count; }
    }

    /// <summary>Plays samples for an owner, in place of whatever that owner was playing.</summary>
    public void Play(object owner, float[] samples, bool loop)
    {
        lock (gate)
        {
            FadeOut(owner);
            voices.Add(new Voice(samples, loop, owner, loop ? fadeSamples : 0));
        }
    }

    /// <summary>Plays samples over whatever else plays.</summary>
    public void PlayOnce(float[] samples)
    {
        lock (gate) voices.Add(new Voice(samples, false, null, 0));
    }

    public void Stop(object owner)
    {
        lock (gate) FadeOut(owner);
    }

    void FadeOut(object owner)
    {
        foreach (var voice in voices)
            if (voice.Owner == owner)
            {
                voice.Owner = null;
                voice.Step = -1f / fadeSamples;
            }
    }

    /// <summary>Forgets everything at once, for a mix that no device will ever play.</summary>
    public void Clear()
    {
        lock (gate) voices.Clear();
    }

    /// <summary>Writes the next samples of the mix.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) Add(voice, output);
            voices.RemoveAll(static voice => voice.Level <= 0 || (!voice.Loop && voice.Position >= voice.Samples.Length));
            Limit(output);
        }
    }

    static void Add(Voice voice, Span<float> output)
    {
        var samples = voice.Samples;
        for (int i = 0; i < output.Length; i++)
        {
            if (voice.Position >= samples.Length)
            {
                if (!voice.Loop) return;
                voice.Position = 0;
            }
            if (voice.Step != 0)
            {
                voice.Level = Math.Clamp(voice.Level + voice.Step, 0, 1);
                if (voice.Level is 0 or 1) voice.Step = 0;
                if (voice.Level == 0) return;
            }
            output[i] += samples[voice.Position++] * voice.Level;
        }
    }

    /// <summary>Turns down at once wherever the sum would pass the ceiling, and back up slowly.</summary>
    void Limit(Span<float> output)
    {
        float recovery = 1f / releaseSamples;
        for (int i = 0; i < output.Length; i++)
        {
            gain = MathF.Min(1, gain + recovery);
            float peak = MathF.Abs(output[i]) * gain;
            if (peak > Ceiling) gain *= Ceiling / peak;
            output[i] = Math.Clamp(output[i] * gain, -Ceiling, Ceiling); // Only rounding is left to clamp.
        }
    }
}

namespace Dulcivor.Desktop;

/// <summary>Makes a clip's samples from its recipe.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>Mono samples between -1 and 1.</summary>
    public static float[] Render(SoundClip clip)
    {
        var samples = new float[Math.Max(1, (int)(clip.Seconds * SampleRate))];
        var noise = new Random(1);
        foreach (var voice in clip.Voices)
            for (int n = 0; n < voice.Notes.Length; n++)
                if (voice.Notes[n] > 0) AddNote(samples, clip.Loop, voice, voice.Notes[n], voice.Start + n * voice.Spacing, noise);

        Soften(samples, clip.Loop);
        return Level(samples, clip);
    }

    /// <summary>Highest sample after levelling. Rounding off peaks keeps overlapping clips clear of full scale too.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>
    /// Takes the edge off bells' overtones and bright noise: small ears hear high pitches louder. A loop is filtered
    /// from its second time round, so that its end flows into its beginning.
    /// </summary>
    static void Soften(float[] samples, bool loop)
    {
        // Two sections make a steep edge, which spares the sparkle just below it.
        var (first, second) = (Biquad.LowPass(5500, 0.5412), Biquad.LowPass(5500, 1.3066));
        if (loop)
            foreach (float sample in samples) second.Next(first.Next(sample));
        for (int i = 0; i < samples.Length; i++) samples[i] = second.Next(first.Next(samples[i]));
    }

    /// <summary>Brings the clip to its loudness, rounding off peaks above the ceiling; a few rounds settle the gain.</summary>
    static float[] Level(float[] raw, SoundClip clip)
    {
        var levelled = new float[raw.Length];
        double gain = 1;
        for (int round = 0; round < 4; round++)
        {
            for (int i = 0; i < raw.Length; i++) levelled[i] = Ceiling * MathF.Tanh((float)gain * raw[i] / Ceiling);
            double loudness = Hearing.Loudness(levelled, clip.Loop);
            if (loudness < -100) break; // Silence stays silent.
            gain *= Math.Pow(10, (clip.Loudness - loudness) / 20);
        }
        return levelled;
    }

    static void AddNote(float[] samples, bool wraps, Voice voice, float pitch, float start, Random noise)
    {
        int first = Math.Max(0, (int)(start * SampleRate)), length = (int)(voice.Length * SampleRate);
        float turnPerSample = 440 * MathF.Pow(2, (pitch - 69) / 12) / SampleRate;
        float glide = MathF.Pow(2, voice.Sweep / 12 / Math.Max(length, 1));
        float attackSamples = MathF.Max(1, voice.Attack * SampleRate);
        float phase = 0, hiss = 0;

        for (int i = 0; i < length && (wraps || first + i < samples.Length); i++, turnPerSample *= glide)
        {
            phase = (phase + turnPerSample) % 1;
            float left = 1 - (float)i / length, angle = phase * MathF.Tau;
            float wave = voice.Wave switch
            {
                Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                Waveform.Bell => MathF.Sin(angle + 1.2f * left * left * left * MathF.Sin(3 * angle)),
                Waveform.Noise => hiss += MathF.Min(1, MathF.Tau * turnPerSample) * (noise.NextSingle() * 4 - 2 - hiss),
                _ => MathF.Sin(angle),
            };
            samples[(first + i) % samples.Length] += wave * voice.Volume * MathF.Min(1, i / attackSamples) * left * left;
        }
    }
}

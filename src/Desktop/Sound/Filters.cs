namespace Dulcivor.Desktop;

/// <summary>A second-order filter section, run over whole clips.</summary>
public struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    double x1, x2, y1, y2;

    public static Biquad LowPass(double frequency, double q = 0.7071) => Design(frequency, q, (cos, alpha) =>
        ((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha));

    public static Biquad HighPass(double frequency, double q = 0.7071) => Design(frequency, q, (cos, alpha) =>
        ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha));

    public static Biquad HighShelf(double frequency, double gainDb, double q = 0.7071)
    {
        double a = Math.Pow(10, gainDb / 40);
        return Design(frequency, q, (cos, alpha) =>
        {
            double root = 2 * Math.Sqrt(a) * alpha;
            return (a * (a + 1 + (a - 1) * cos + root), -2 * a * (a - 1 + (a + 1) * cos), a * (a + 1 + (a - 1) * cos - root),
                a + 1 - (a - 1) * cos + root, 2 * (a - 1 - (a + 1) * cos), a + 1 - (a - 1) * cos - root);
        });
    }

    public float Next(float x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return (float)y;
    }

    static Biquad Design(double frequency, double q, Func<double, double, (double, double, double, double, double, double)> terms)
    {
        double w = 2 * Math.PI * frequency / Synthesiser.SampleRate;
        var (b0, b1, b2, a0, a1, a2) = terms(Math.Cos(w), Math.Sin(w) / (2 * q));
        return new Biquad(b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }
}

/// <summary>How loud and how bright a clip is, as a listener hears it.</summary>
public static class Hearing
{
    const int Window = Synthesiser.SampleRate * 4 / 10;

    /// <summary>
    /// The loudest 0.4 s of the clip, in loudness units against full scale, ears' weighting included. A loop is
    /// heard round and round, so its windows wrap; a shorter one-shot counts as if padded with silence.
    /// </summary>
    public static double Loudness(float[] samples, bool loop)
    {
        var shelf = Biquad.HighShelf(1681.97, 4);
        var rumble = Biquad.HighPass(38.14, 0.5);
        var weighted = new double[samples.Length];
        // A loop's filters first run once round, so that its beginning follows on from its end.
        if (loop)
            foreach (float sample in samples) rumble.Next(shelf.Next(sample));
        for (int i = 0; i < samples.Length; i++)
        {
            double y = rumble.Next(shelf.Next(samples[i]));
            weighted[i] = y * y;
        }

        // Every 0.4 s window that starts within the clip; a loop's run on into its beginning.
        int window = Math.Min(Window, loop ? samples.Length : int.MaxValue);
        double sum = 0;
        for (int i = 0; i < window; i++) sum += At(i);
        double loudest = sum;
        for (int end = window; end < samples.Length + window - 1; end++)
        {
            sum += At(end) - At(end - window);
            loudest = Math.Max(loudest, sum);
        }
        return -0.691 + 10 * Math.Log10(Math.Max(loudest / window, 1e-12));

        double At(int i) => loop ? weighted[((i % samples.Length) + samples.Length) % samples.Length] : i >= 0 && i < samples.Length ? weighted[i] : 0;
    }

    /// <summary>The share of the clip's energy above 6 kHz, where a bright sound turns harsh.</summary>
    public static double ShareAbove6kHz(float[] samples)
    {
        var high = (Biquad.HighPass(6000), Biquad.HighPass(6000));
        double all = 0, above = 0;
        foreach (float sample in samples)
        {
            float y = high.Item2.Next(high.Item1.Next(sample));
            all += (double)sample * sample;
            above += (double)y * y;
        }
        return all > 0 ? above / all : 0;
    }
}

namespace Dulcivor.Engine;

/// <summary>One entry of sounds.json: the recipe from which the front end synthesises a clip.</summary>
public sealed class SoundClip
{
    public string Name { get; internal set; } = "";
    public double Seconds = 1;

    /// <summary>Plays round and round; notes that ring past the end wrap into the beginning.</summary>
    public bool Loop;

    public Voice[] Voices = [];

    /// <summary>How loud the clip is made, in loudness units against full scale: the effects share one level.</summary>
    public float Loudness = -18;
}

public enum Waveform { Sine, Triangle, Bell, Noise }

/// <summary>One instrument of a clip, playing a row of evenly spaced notes.</summary>
public sealed class Voice
{
    public Waveform Wave;

    /// <summary>Pitches in semitones (69 is 440 Hz); 0 is a rest. For noise, the pitch is its brightness.</summary>
    public float[] Notes = [];

    /// <summary>Seconds before the first note, between the starts of two notes, and that each note rings.</summary>
    public float Start, Spacing, Length = 0.2f;

    /// <summary>Seconds in which a note swells; it then dies away over the rest of its length.</summary>
    public float Attack = 0.005f;

    /// <summary>Semitones by which each note slides over its length.</summary>
    public float Sweep;

    public float Volume = 0.3f;
}

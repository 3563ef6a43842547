namespace Ringside.Engine.Audio;

/// <summary>A loaded sound: its name (the file name without extension), length and format, and what the device keeps for it.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length, int channels, int frequency, long samples, object? deviceHandle = null)
    {
        Name = name;
        Length = length;
        Channels = channels;
        Frequency = frequency;
        Samples = samples;
        DeviceHandle = deviceHandle;
    }

    public string Name { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }
    public int Frequency { get; }

    /// <summary>Sample frames per channel.</summary>
    public long Samples { get; }

    /// <summary>The device's own data for this clip (native sound or stream); none on the silent device.</summary>
    public object? DeviceHandle { get; set; }

    public static AudioClip FromHeader(string name, WavHeader header, object? deviceHandle = null) =>
        new(name, header.LengthSeconds, header.Channels, header.SampleRate, header.Frames, deviceHandle);

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}

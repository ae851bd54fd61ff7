namespace Tarvold.Engine;

/// <summary>A sound that knows its length at once; its samples are rendered on a worker thread when needed.</summary>
/// <param name="render">Fills a silent buffer of the sound's length with left and right samples in turn.</param>
public sealed class Sound(string name, double length, Action<float[]> render)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => Render(name, FramesIn(length), render)));

    public string Name { get; } = name;

    /// <summary>The length in seconds.</summary>
    public double Length { get; } = length;

    public int Frames => FramesIn(Length);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The samples, left and right in turn. The first call starts rendering them.</summary>
    public Task<float[]> Samples() => samples.Value;

    public override string ToString() => Name;

    static float[] Render(string name, int frames, Action<float[]> render)
    {
        var buffer = new float[frames * Channels];
        try
        {
            render(buffer);
        }
        catch (Exception failure)
        {
            Log.Error($"The sound {name} could not be rendered.", failure);
            Array.Clear(buffer);
        }
        return buffer;
    }
}

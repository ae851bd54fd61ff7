namespace Tarvold.Sandbox.Tests;

/// <summary>Looks into a run of frames.</summary>
public static class Frames
{
    public static short[] Codes(this IEnumerable<Frame> frames) => [.. frames.Select(frame => frame.Code)];

    public static T Read<T>(this Frame frame) where T : class => Wire.Read<T>(frame.Json);

    /// <summary>The record of the only frame of its kind.</summary>
    public static T One<T>(this IEnumerable<Frame> frames) where T : class =>
        Wire.Read<T>(Assert.Single(frames, frame => frame.Code == Frame.CodeOf(typeof(T))).Json);
}

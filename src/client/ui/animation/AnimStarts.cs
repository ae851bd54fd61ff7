namespace Tarvold.Client;

/// <summary>Plays a clip from a random point, so that copies of one animation do not move in step.</summary>
public sealed class AnimStartOffset(Clip clip) : ClipPlayer(clip)
{
    protected override void OnStart() => Play(from: Chance.Range(0, Clip?.Duration ?? 0));
}

/// <summary>Plays a clip each time that its node is shown: at once or a second later, as chance has it.</summary>
public sealed class AnimLateStart(Clip clip) : ClipPlayer(clip)
{
    protected override void OnEnable()
    {
        Stop();
        Node.After(Chance.Range(0, 2), () => Play());
    }
}

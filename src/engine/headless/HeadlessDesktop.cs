namespace Tarvold.Engine;

/// <summary>A desktop without a window: it notes what the scene asks of it, and answers as it was told to.</summary>
public sealed class HeadlessDesktop : IDesktop
{
    Action<string>? awaitsPicture;

    /// <summary>Raised by <see cref="Minimise"/>, as a window raises it.</summary>
    public event Action<bool>? Paused;

    public event Action? Quitting;

    public string Clipboard { get; set; } = "";

    public double? Battery { get; set; }

    public string? Language { get; set; } = "en";

    public bool HasCamera { get; set; }

    public bool IsCameraBusy { get; private set; }

    public Cursor Cursor { get; private set; }

    /// <summary>Where the input method would show its choices; null while no text is asked for.</summary>
    public Rect? TextInputArea { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Puts the game into the background, or brings it back, as minimising its window would.</summary>
    public void Minimise(bool isMinimised)
    {
        if (IsMinimised == isMinimised)
            return;
        IsMinimised = isMinimised;
        Paused?.Invoke(isMinimised);
    }

    public void SetCursor(Cursor cursor) => Cursor = cursor;

    public void StartTextInput(Rect screenArea) => TextInputArea = screenArea;

    public void StopTextInput() => TextInputArea = null;

    /// <summary>Whether a browser takes the links; without one they are still listed, and refused.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return HasBrowser;
    }

    public void PickPicture(Action<string> picked) => awaitsPicture = picked;

    public void TakePhoto(Action<string> taken)
    {
        if (HasCamera && !IsCameraBusy)
            (awaitsPicture, IsCameraBusy) = (taken, true);
    }

    /// <summary>Answers the open file dialog or the camera with a file, or cancels it with null.</summary>
    public void AnswerWithPicture(string? path)
    {
        var deliver = awaitsPicture ?? throw new DriverException("Neither the file dialog nor the camera is open.");
        (awaitsPicture, IsCameraBusy) = (null, false);
        if (path is not null)
            deliver(path);
    }

    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Quitting?.Invoke();
    }
}

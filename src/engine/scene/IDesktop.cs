namespace Tarvold.Engine;

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor { Arrow, Hand, Text }

/// <summary>What the scene asks of the system around it.</summary>
public interface IDesktop
{
    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    event Action<bool>? Paused;

    /// <summary>Raised once, after the last step, however the program was asked to end.</summary>
    event Action? Quitting;

    string Clipboard { get; set; }

    /// <summary>The charge from 0 to 1; null without a battery.</summary>
    double? Battery { get; }

    /// <summary>The two-letter code of the player's preferred language, if the system names one.</summary>
    string? Language { get; }

    bool HasCamera { get; }

    bool IsCameraBusy { get; }

    void SetCursor(Cursor cursor);

    /// <summary>Asks for typed text; an input method shows its choices beside <paramref name="screenArea"/>.</summary>
    void StartTextInput(Rect screenArea);

    void StopTextInput();

    /// <summary>Hands a page to the system's browser.</summary>
    /// <returns>Whether a program took it; false where there is none, or it refused the address.</returns>
    bool OpenLink(Uri address);

    /// <summary>Lets the player choose a picture file. The answer comes in a later step, or never.</summary>
    void PickPicture(Action<string> picked);

    /// <summary>Takes a photo, unless the camera is busy or missing. The file lasts only for the call back.</summary>
    void TakePhoto(Action<string> taken);

    /// <summary>Ends the program after this step.</summary>
    void Quit();
}

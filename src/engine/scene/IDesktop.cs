namespace Tarvold.Engine;

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor { Arrow, Hand, Text }

/// <summary>What the scene asks of the system around it.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    void SetCursor(Cursor cursor);

    /// <summary>Asks for typed text; an input method shows its choices beside <paramref name="screenArea"/>.</summary>
    void StartTextInput(Rect screenArea);

    void StopTextInput();

    void OpenLink(Uri address);
}

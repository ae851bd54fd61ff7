namespace Tarvold.Engine;

/// <summary>The keys that mean something besides the text that they type.</summary>
public enum Key { Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, V, X }

/// <summary>A key going down or repeating. Control stands for the system's shortcut key.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);

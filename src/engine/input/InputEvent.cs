namespace Mirovale.Engine;

/// <summary>Something the player did, as the host reports it. Positions are in canvas units.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

public sealed record PointerLeft : InputEvent;

/// <summary>Positive notches scroll towards the start: up, or left.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

public sealed record KeyPressed(Key Key, bool Shift = false) : InputEvent;

/// <summary>Typed, pasted or committed by the input method.</summary>
public sealed record TextEntered(string Text) : InputEvent;

/// <summary>What the input method has so far; it replaces the last composition.</summary>
public sealed record TextComposed(string Text) : InputEvent;

/// <summary>The keys that mean something, with the system's shortcuts already resolved.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

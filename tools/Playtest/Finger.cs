namespace Puddlejumper.Playtest;

/// <summary>Puts the finger down on a screen position, or lifts it there.</summary>
public delegate void Finger(bool down, Vector2 position);

namespace Florvane.Engine;

/// <summary>On the screen, cuts off whatever below it reaches outside its rectangle, for the eye and for the finger.</summary>
public sealed class ClipArea : Component;

namespace Florvane.Game;

/// <summary>A legendary pet, and the day from which it accepts a challenge.</summary>
public sealed record LengendaryData(string PetName = "Anita", int UnlockLevel = 9);

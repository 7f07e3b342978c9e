namespace Florvane;

/// <summary>What the command line asked for.</summary>
sealed record Settings(string DataFolder, int Seed, PixelSize? Size, DevicePlatform Platform, bool IsEditor, LaunchOptions Launch);

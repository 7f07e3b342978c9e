namespace Florvane.Engine;

/// <summary>The kind of phone that the game behaves as.</summary>
public enum DevicePlatform
{
    Android,
    Ios,
}

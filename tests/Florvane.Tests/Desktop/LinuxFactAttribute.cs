namespace Florvane.Tests;

/// <summary>A test that needs an X server and signals.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

namespace Zolmet.Desktop.Tests;

/// <summary>A test that needs a virtual X server, and so runs on Linux alone.</summary>
public sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

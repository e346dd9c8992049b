namespace Skarrow.Tests;

/// <summary>A test of what Linux and macOS have and Windows lacks. On Windows it is skipped, and says what is missing.</summary>
sealed class UnixFactAttribute(string missingOnWindows) : FactAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? missingOnWindows : null;
}

/// <inheritdoc cref="UnixFactAttribute"/>
sealed class UnixTheoryAttribute(string missingOnWindows) : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? missingOnWindows : null;
}

/// <summary>A test of what Linux alone has. Elsewhere it is skipped, and says what is missing.</summary>
sealed class LinuxFactAttribute(string missingElsewhere) : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : missingElsewhere;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
sealed class LinuxTheoryAttribute(string missingElsewhere) : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : missingElsewhere;
}

namespace Skarrow.Desktop;

/// <summary>Something outside the program keeps it from starting. The message is one line for whoever ran it.</summary>
public sealed class CannotStartException(string message) : Exception(message);

namespace Skarrow.Lab;

/// <summary>One thing the lab can do. It takes <c>--seed</c> and the options that its usage names.</summary>
sealed record Command(string Name, string Usage, string Summary, Action<Arguments, Report> Run);

sealed class UsageException(string message) : Exception(message);

namespace Mirevo.Desktop;

/// <summary>Why the app cannot start, in one line for the person who started it.</summary>
sealed class StartupException(string message) : Exception(message);

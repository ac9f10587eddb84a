namespace Ostrel;

/// <summary>A level cannot be loaded. The message says what is wrong and where, in words fit for its designer.</summary>
public sealed class LevelLoadException(string message, Exception? cause = null) : Exception(message, cause);

namespace Ostrel.Input;

/// <summary>A level cannot be loaded. The message says what is wrong and where, for its designer to read.</summary>
public sealed class LevelLoadException(string message, Exception? cause = null) : Exception(message, cause);

namespace Ostrel.Input;

/// <summary>A configuration document could not be loaded. Values read before the fault keep their new value.</summary>
public sealed class ConfigLoadException(string message, string? key = null, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The key at fault, or null when the document as a whole could not be read.</summary>
    public string? Key { get; } = key;
}

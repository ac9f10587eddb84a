namespace Ostrel.Input;

/// <summary>
/// A node was asked for something that its kind does not have: what a level text of the wrong shape raises. It is
/// the not-implemented error that the nodes promise, of a kind of its own, so that a loader can tell it from a fault
/// of the engine.
/// </summary>
internal sealed class JsonKindException(string message) : NotImplementedException(message);

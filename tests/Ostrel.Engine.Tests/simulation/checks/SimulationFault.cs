namespace Ostrel.Tests.Simulation;

/// <summary>A simulated game broke one of the rules that every game keeps.</summary>
public sealed class SimulationFault(string message) : Exception(message);

namespace Zorvik.Testing;

/// <summary>A fault that a <see cref="RandomPlayer"/> ran into, with the seed and the actions that led to it.</summary>
public sealed class RandomPlayFailure(string story, Exception fault) : Exception($"{fault.Message}\n{story}", fault);

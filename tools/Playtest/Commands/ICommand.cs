namespace Quelbrin.Playtest.Commands;

/// <summary>One verb of ./playtest.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name, as the usage text shows it.</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <returns>The exit status.</returns>
    /// <exception cref="UsageException">The arguments do not fit.</exception>
    int Run(string[] arguments);
}

namespace Courtside.Server.Commands;

/// <summary>
/// One command word. Implementations are found by the registry (a public parameterless constructor), hold no state,
/// and answer every failure with <see cref="CommandReply.Error"/> rather than an exception; an account is only
/// changed through <see cref="CommandContext.UpdateAccountAsync"/>, which stores nothing when the reply is an error.
/// </summary>
public interface ICommandHandler
{
    /// <summary>The word as the client sends it, letter case included.</summary>
    string Word { get; }

    CommandAccess Access { get; }

    Task<CommandReply> HandleAsync(CommandContext context);
}

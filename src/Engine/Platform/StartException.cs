namespace Critterfold.Engine;

/// <summary>The game cannot start. The message is one plain sentence for the player, shown without a stack trace.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);

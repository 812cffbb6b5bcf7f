namespace Critterfold.Playtest;

/// <summary>The game logged an exception, or nothing that a player can do leads on.</summary>
internal sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

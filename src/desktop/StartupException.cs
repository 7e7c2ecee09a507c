namespace Desktop;

/// <summary>This computer lacks something that the game needs. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

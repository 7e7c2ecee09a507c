namespace Rovan.Dispatcher.Error;

/// <summary>A misuse of the event bus.</summary>
public sealed class DispatcherException(string message) : Exception(message);

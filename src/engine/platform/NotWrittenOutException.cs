namespace Engine.Platform;

/// <summary>
/// Thrown by <see cref="AtomicFile"/> when the file was replaced, but the folder's record of its new name could not be written
/// out to the disk: the file holds the new text for now, and may hold the old one again after a power cut. Whoever keeps
/// track of what the file holds knows neither until a later write lands.
/// </summary>
public sealed class NotWrittenOutException(string message) : IOException(message);

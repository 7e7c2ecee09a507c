/*
 * Reports that remote configuration could not be prepared, or was read before its provider was
 * ready.
 */
namespace Config.Error;

public sealed class ConfigLoadException(string message) : Exception(message);

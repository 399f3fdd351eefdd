namespace Mergerie.Engine;

/// <summary>
/// Something without which the game cannot run, such as a malformed table. No guard catches it: the program ends and shows
/// the message, which must be one clear line.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);

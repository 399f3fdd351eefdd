namespace Mergerie.Engine.Ui.Packaging;

/// <summary>A mistake in the package or its strings. The message begins with the file and the line.</summary>
public sealed class UiPackageException(string message, Exception? cause = null) : Exception(message, cause);

/*
 * Attaches a file and line to whatever goes wrong in the package's XML. Load reports syntax errors
 * that way, Of takes the position from a parsed node, and Blame wraps the failures of other work
 * through Mistake. Blame lets a UiPackageException pass unchanged, so the innermost position is
 * kept.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>The file and line that something was written on.</summary>
internal readonly record struct Source(string File, int Line)
{
    public static XElement Load(string file)
    {
        try
        {
            return XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException exception)
        {
            throw new Source(file, exception.LineNumber).Mistake(exception.Message, exception);
        }
    }

    public static Source Of(string file, IXmlLineInfo node) => new(file, node.LineNumber);

    public UiPackageException Mistake(string message, Exception? cause = null) => new($"{File}({Line}): {message}", cause);

    /// <summary>Does some work, and blames this line if it fails.</summary>
    public T Blame<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is not UiPackageException)
        {
            throw Mistake(exception.Message, exception);
        }
    }
}

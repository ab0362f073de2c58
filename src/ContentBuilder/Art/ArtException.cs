using System.Xml;
using System.Xml.Linq;

namespace Cinderdeep.ContentBuilder;

/// <summary>A mistake in a drawing, and where it is.</summary>
sealed class ArtException(string file, int line, string message) : Exception(message)
{
    public ArtException(XObject at, string message) : this(at.Document!.Annotation<string>()!, ((IXmlLineInfo)at).LineNumber, message) { }

    public string File => file;
    public int Line => line;
}

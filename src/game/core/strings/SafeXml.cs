using System.Xml;
using System.Xml.Linq;

namespace Skarrow.Game;

static class SafeXml
{
    /// <summary>Without document types, a file can neither read other files nor swell through its entities.</summary>
    static readonly XmlReaderSettings NoDtd = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static XElement RootOf(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), NoDtd);
        return XElement.Load(reader);
    }
}

/*
 * Reads values out of a downloaded XML document. The typed getters fetch text through the string
 * getters, which find their node through StartOf, and then convert it with Parsed. Text becomes a
 * document only through ParseXml, which XmlRefusal also runs to test a text.
 */
using System.Globalization;
using System.Xml;

namespace Zabrin.RemoteData;

// Readers for XML sources. Each starts at the node given, or at the document, and falls back on the default for anything missing.
public partial class cRemoteData
{
    public XmlDocument? m_DownloadedXml;

    /// <summary>
    /// The name is an XPath relative to the start, so from the document a bare name matches only
    /// the root element.
    /// </summary>
    public XmlNode? GetNodeFromXML(string nodeName, XmlNode? passedNode = null) => StartOf(passedNode)?.SelectSingleNode(nodeName);

    public string GetStringFromXml(string nodeName, XmlNode? passedNode, string defaultValue) =>
        GetNodeFromXML(nodeName, passedNode)?.InnerText ?? defaultValue;

    /// <summary>
    /// A document node has no attributes, so without a passed node this gives the default.
    /// </summary>
    public string GetStringFromXmlAttribute(string attributeName, XmlNode? passedNode, string defaultValue) =>
        StartOf(passedNode)?.Attributes?[attributeName]?.Value ?? defaultValue;

    /// <summary>
    /// A missing node yields "", which does not parse and so becomes the default.
    /// </summary>
    public int GetIntFromXml(string nodeName, XmlNode? passedNode, int defaultValue) =>
        Parsed(GetStringFromXml(nodeName, passedNode, ""), defaultValue);

    public int GetIntFromXmlAttribute(string attributeName, XmlNode? passedNode, int defaultValue) =>
        Parsed(GetStringFromXmlAttribute(attributeName, passedNode, ""), defaultValue);

    public float GetFloatFromXml(string nodeName, XmlNode? passedNode, float defaultValue) =>
        Parsed(GetStringFromXml(nodeName, passedNode, ""), defaultValue);

    public float GetFloatFromXmlAttribute(string attributeName, XmlNode? passedNode, float defaultValue) =>
        Parsed(GetStringFromXmlAttribute(attributeName, passedNode, ""), defaultValue);

    public bool GetBoolFromXml(string nodeName, XmlNode? passedNode, bool defaultValue) =>
        Parsed(GetStringFromXml(nodeName, passedNode, ""), defaultValue);

    /// <summary>
    /// Text that does not parse also gives the default: "12.5" as an int, or "1" as a bool. The
    /// invariant culture keeps "1.5" the same on every device.
    /// </summary>
    private static T Parsed<T>(string text, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : defaultValue;

    private static XmlDocument ParseXml(string text)
    {
        // Entities could read local files or swell a small download without limit.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        using var reader = XmlReader.Create(new StringReader(RemoteJson.WithoutByteOrderMark(text)), settings);
        var document = new XmlDocument();
        document.Load(reader);
        return document;
    }

    /// <summary>
    /// The parsed document is discarded; a DOCTYPE is refused too, as the reader throws
    /// XmlException for it.
    /// </summary>
    private static string? XmlRefusal(string text)
    {
        try
        {
            ParseXml(text);
            return null;
        }
        catch (XmlException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Null unless the source is XML and its document is set, even when a node is passed.
    /// </summary>
    private XmlNode? StartOf(XmlNode? passedNode) =>
        m_FileType == eFileType.XML && m_DownloadedXml != null ? passedNode ?? m_DownloadedXml : null;
}

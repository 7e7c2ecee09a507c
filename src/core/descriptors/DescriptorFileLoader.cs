using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Serialization;

namespace Rovan.Descriptor.Service;

/// <summary>Reads records from XML. A bad one fails with an <see cref="InvalidDataException"/> that names its file and line.</summary>
public sealed class DescriptorFileLoader
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly XmlReaderSettings NoOutsideContent = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    // Each serializer with overrides compiles an assembly that is never unloaded.
    private static readonly ConcurrentDictionary<(Type Type, string Root, string Item), XmlSerializer> CollectionSerializers = new();

    /// <summary>The source is what an error calls the text: its path, or the key it was fetched by.</summary>
    public T LoadDescriptorFromString<T>(string content, string source = "XML text") where T : class =>
        Read<T>(new XmlSerializer(typeof(T)), content, source);

    public T LoadDescriptor<T>(string path) where T : class => LoadDescriptorFromString<T>(TextAt(path), path);

    /// <summary>Reads a root element that holds any number of item elements.</summary>
    public DescriptorCollection<T> LoadDescriptorCollection<T>(string filePath, string rootElementName, string collectionElementName) =>
        Read<DescriptorCollection<T>>(CollectionReader<T>(rootElementName, collectionElementName), TextAt(filePath), filePath);

    /// <summary>
    /// Reads a record and forgets it, or only makes its reader where there is no text. The first read of each type compiles
    /// code of its own, which any thread may do ahead. A failure is left for the real read to report.
    /// </summary>
    public static void ReadAhead<T>(string? content) where T : class => Rehearse(() =>
    {
        var serializer = new XmlSerializer(typeof(T));
        if (content is not null)
            Read<T>(serializer, content, "");
    });

    /// <inheritdoc cref="ReadAhead{T}"/>
    public static void ReadCollectionAhead<T>(string? content, string rootElementName, string collectionElementName) => Rehearse(() =>
    {
        var serializer = CollectionReader<T>(rootElementName, collectionElementName);
        if (content is not null)
            Read<DescriptorCollection<T>>(serializer, content, "");
    });

    private static XmlSerializer CollectionReader<T>(string rootElementName, string collectionElementName) =>
        CollectionSerializers.GetOrAdd((typeof(DescriptorCollection<T>), rootElementName, collectionElementName), static key =>
        {
            var overrides = new XmlAttributeOverrides();
            overrides.Add(key.Type, nameof(DescriptorCollection<>.Collection), new XmlAttributes { XmlElements = { new(key.Item) } });
            return new XmlSerializer(key.Type, overrides, [], new XmlRootAttribute(key.Root), defaultNamespace: null);
        });

    private static void Rehearse(Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is InvalidOperationException or InvalidDataException or XmlException)
        {
            // The real read reports it, with its source.
        }
    }

    private static string TextAt(string path) =>
        Resources.Load<TextAsset>(path)?.Text ?? throw new FileNotFoundException("File not found at path: " + path);

    private static T Read<T>(XmlSerializer serializer, string content, string source) where T : class
    {
        using var reader = XmlReader.Create(new StringReader(content.TrimStart(ByteOrderMark)), NoOutsideContent);
        try
        {
            var record = (T?)serializer.Deserialize(reader) ?? throw new InvalidOperationException("The root element is nil.");

            // The serializer stops at the end of the root, and would miss whatever is wrong after it.
            while (!reader.EOF)
                reader.Read();
            return record;
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            var cause = exception.GetBaseException();
            var line = cause is XmlException { LineNumber: > 0 } malformed ? malformed.LineNumber : ((IXmlLineInfo)reader).LineNumber;
            throw new InvalidDataException($"{source}, line {Math.Max(line, 1)}: {cause.Message}", exception);
        }
    }
}

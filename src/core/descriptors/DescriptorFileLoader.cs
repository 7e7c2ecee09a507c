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
        Read<DescriptorCollection<T>>(PrepareCollectionReader<T>(rootElementName, collectionElementName), TextAt(filePath), filePath);

    /// <summary>Makes the reader of a record type, which takes long the first time: any thread may do it ahead.</summary>
    public static void PrepareReader<T>() => _ = new XmlSerializer(typeof(T));

    /// <inheritdoc cref="PrepareReader{T}"/>
    public static XmlSerializer PrepareCollectionReader<T>(string rootElementName, string collectionElementName) =>
        CollectionSerializers.GetOrAdd((typeof(DescriptorCollection<T>), rootElementName, collectionElementName), static key =>
        {
            var overrides = new XmlAttributeOverrides();
            overrides.Add(key.Type, nameof(DescriptorCollection<>.Collection), new XmlAttributes { XmlElements = { new(key.Item) } });
            return new XmlSerializer(key.Type, overrides, [], new XmlRootAttribute(key.Root), defaultNamespace: null);
        });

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

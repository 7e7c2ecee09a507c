namespace Rovan.Descriptor.Service;

/// <summary>Records of one type, in the order of their file.</summary>
public sealed class DescriptorCollection<T>
{
    public List<T> Collection = [];
}

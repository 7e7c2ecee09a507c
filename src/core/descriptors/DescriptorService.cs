namespace Rovan.Descriptor.Service;

/// <summary>A simpler registry than <see cref="DescriptorHolder"/>: it loads its own records, and takes several of one type.</summary>
public sealed class DescriptorService
{
    private readonly List<object> _createdDescriptor = [];

    public void LoadDescriptor<T>(string path) where T : class => _createdDescriptor.Add(new DescriptorFileLoader().LoadDescriptor<T>(path));

    public T? GetDescriptor<T>() => _createdDescriptor.OfType<T>().FirstOrDefault();

    /// <summary>Null, not an empty list, when there is none.</summary>
    public List<T>? GetAllDescriptors<T>() => _createdDescriptor.OfType<T>().ToList() is [_, ..] found ? found : null;
}

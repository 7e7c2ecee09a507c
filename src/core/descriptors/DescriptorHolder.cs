namespace Rovan.Descriptor.Service;

/// <summary>Owns the configuration records: one of each type, and lists of some. Readers never change them.</summary>
public sealed class DescriptorHolder
{
    private readonly List<object> _createdDescriptor = [];
    private readonly List<object> _collections = [];

    public void Register<T>(T newDescriptor) where T : class
    {
        if (GetDescriptor<T>() is not null)
            throw new ArgumentException("Descriptor already registered");
        _createdDescriptor.Add(newDescriptor);
    }

    /// <summary>Replaces the records of exactly this type. Null changes nothing.</summary>
    public void OverrideDescriptor<T>(T? newDescriptor) where T : class => OverrideDescriptor(newDescriptor, typeof(T));

    /// <summary>Replaces the records of exactly the given type. Null changes nothing.</summary>
    public void OverrideDescriptor<T>(T? newDescriptor, Type typeToDelete) where T : class
    {
        if (newDescriptor is null)
            return;
        _createdDescriptor.RemoveAll(descriptor => descriptor.GetType() == typeToDelete);
        _createdDescriptor.Add(newDescriptor);
    }

    public T? GetDescriptor<T>() where T : class => (T?)_createdDescriptor.Find(static descriptor => descriptor is T);

    /// <summary>Like <see cref="GetDescriptor"/>, for a record that has to exist.</summary>
    public T RequireDescriptor<T>() where T : class =>
        GetDescriptor<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>Null, not an empty list, when there is none.</summary>
    public List<T>? GetAllDescriptors<T>() where T : class => _createdDescriptor.OfType<T>().ToList() is [_, ..] found ? found : null;

    public void RegisterCollection<T>(DescriptorCollection<T> collection) => _collections.Add(collection);

    public DescriptorCollection<T> GetCollection<T>() => _collections.OfType<DescriptorCollection<T>>().First();
}

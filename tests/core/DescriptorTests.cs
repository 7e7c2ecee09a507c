/*
 * Checks how XML records are loaded from resources, and how DescriptorHolder registers, overrides
 * and finds them. The loader tests serve strings as text assets through a headless host, which
 * each test disposes; the registry tests need only a holder and a few small records.
 */
using Rovan.Descriptor.Service;
using Rovan.Settings;

namespace Tests;

public sealed class DescriptorTests
{
    private readonly DescriptorFileLoader _loader = new();

    [Fact]
    public void A_record_and_a_collection_load_by_their_declared_names()
    {
        // The first text opens with a byte order mark and holds an attribute and an element that
        // the record does not know; neither may stop the load.
        using var host = HostWith(
            ("Game", "\uFEFF<gameConfig odd='1'><odd/><buildSettings cheatBuild='1'/></gameConfig>"),
            ("List", "<list><item autoSaveTimeOutInSeconds='3'/><item autoSaveTimeOutInSeconds='1'/></list>"),
            ("Empty", "<list/>"));

        Assert.True(_loader.LoadDescriptor<GameConfig>("Game").BuildSettings is { CheatBuild: true, AutoSaveTimeOutInSeconds: 0 });
        // The items keep the order of the text, 3 before 1.
        Assert.Equal([3, 1], Collection("List").Select(item => item.AutoSaveTimeOutInSeconds));
        Assert.Empty(Collection("Empty"));
        Assert.Equal("File not found at path: Gone", Assert.Throws<FileNotFoundException>(() => Collection("Gone")).Message);

        List<BuildSettings> Collection(string path) => _loader.LoadDescriptorCollection<BuildSettings>(path, "list", "item").Collection;
    }

    [Theory]
    [InlineData("<gameConfig>\n\n<buildSettings cheatBuild='maybe'/>\n</gameConfig>", 3)]
    [InlineData("<gameConfig>\n<buildSettings>\n\n</gameConfig>", 4)]
    [InlineData("\n<config/>", 2)]
    [InlineData("<gameConfig/>\n<!-- -->\n<gameConfig/>", 3)]
    [InlineData("<!DOCTYPE gameConfig [<!ENTITY yes 'true'>]><gameConfig><buildSettings cheatBuild='&yes;'/></gameConfig>", 1)]
    [InlineData("", 1)]
    public void A_bad_record_names_its_file_and_line_and_only_when_it_is_really_read(string text, int line)
    {
        // Reading ahead must swallow the fault: these calls get no path, so only the real load
        // below can name the file.
        DescriptorFileLoader.ReadAhead<GameConfig>(text);
        DescriptorFileLoader.ReadCollectionAhead<GameConfig>(text, "list", "item");
        using var host = HostWith(("Config/Game", text));
        var error = Assert.Throws<InvalidDataException>(() => _loader.LoadDescriptor<GameConfig>("Config/Game"));
        Assert.StartsWith($"Config/Game, line {line}: ", error.Message);
    }

    [Fact]
    public void The_registry_holds_one_record_of_a_type_and_overrides_exactly_that_type()
    {
        var (holder, special, remote) = (new DescriptorHolder(), new Special("special"), new Plain("remote"));
        // With nothing registered the answer is null, not an empty list.
        Assert.Null(holder.GetAllDescriptors<Plain>());
        holder.Register(new Plain("local"));
        holder.Register(special);
        // The type Plain is already taken by "local". The Special was accepted beside it, because
        // the exact type counts and not the base.
        Assert.Equal("Descriptor already registered", Assert.Throws<ArgumentException>(() => holder.Register(remote)).Message);

        // A null override leaves the registered record in place.
        holder.OverrideDescriptor<Plain>(null);
        Assert.Equal("local", holder.GetDescriptor<Plain>()?.Name);
        holder.OverrideDescriptor(remote);
        // Only "local" is replaced; the Special stays, though it is a Plain too. The new record
        // comes last, even though the one it replaces was registered first.
        Assert.Equal([special, remote], holder.GetAllDescriptors<Plain>());
    }

    [Fact]
    public void Collections_are_found_by_their_item_type()
    {
        var (holder, specials) = (new DescriptorHolder(), new DescriptorCollection<Special>());
        // Registered first, so that the lookup has to pass over a collection with another item
        // type.
        holder.RegisterCollection(new DescriptorCollection<string>());
        holder.RegisterCollection(specials);

        Assert.Same(specials, holder.GetCollection<Special>());
        // A collection of Special does not answer for its base type Plain.
        Assert.Throws<InvalidOperationException>(holder.GetCollection<Plain>);
    }

    private static HeadlessHost HostWith(params (string Path, string Text)[] files) =>
        new(files.Aggregate(new ResourceCatalog(), (catalog, file) => catalog.Add(file.Path, () => new TextAsset(file.Text))));

    private record Plain(string Name);

    private sealed record Special(string Name) : Plain(Name);
}

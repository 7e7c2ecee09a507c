/*
 * Checks the XML records under Config against the resource catalog, against one another and
 * against the scenes of running levels. Records reads through the static Resources, so the tests
 * create their host or game before calling it. The name checks subtract the known names from the
 * used ones and expect nothing left; they also require that some use was found, because a renamed
 * attribute would otherwise leave an empty list that passes.
 */
using System.Xml.Linq;
using Content;
using Game.Level.Controller;

namespace Tests;

/// <summary>Everything that a record or a level file names must exist, and every template must survive being used.</summary>
public sealed class ReferenceTests
{
    [Fact]
    public void Every_path_in_a_record_leads_to_a_resource()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var known = host.World.Catalog.PathsOf<object>().ToHashSet();
        // Only the first segment marks a value as a path: "Prefab/Weapon/pf" is checked, while
        // "minigun" or a path under another root is passed over.
        var paths = Records().SelectMany(record => record.DescendantsAndSelf().Attributes()).Select(attribute => attribute.Value)
            .Where(value => value.Split('/')[0] is "Prefab" or "Texture" or "Audio").ToList();

        Assert.NotEmpty(paths);
        Assert.Empty(paths.Except(known));
    }

    /// <summary>A use is written element@attribute, or as the name of a parameter.</summary>
    [Theory]
    [InlineData("resource@id", "resourceReward@resourceId resourceRequired@resourceType resourceItem@resourceId offer@resourceType weopon@weaponId")]
    [InlineData("lootBox@lootBoxId", "reward@lootBoxId")]
    [InlineData("character@id", "characterReward@characterId characterUpgrade@id")]
    [InlineData("characterUpgrade@id", "character@id")]
    [InlineData("level@id", "missionInfo@levelId")]
    [InlineData("offer@offerId", "offerId")]
    [InlineData("enemy@id", "enemyId")]
    public void Every_id_in_a_record_is_defined(string definition, string uses)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var elements = Records().SelectMany(record => record.DescendantsAndSelf()).ToList();
        Assert.All(uses.Split(' '), use =>
        {
            Assert.NotEmpty(Values(elements, use));
            Assert.Empty(Values(elements, use).Except(Values(elements, definition)));
        });
    }

    [Fact]
    public void Every_marker_in_a_level_file_is_in_its_scene_or_on_a_template_that_it_spawns()
    {
        using var game = TestGame.Started();
        // ToDictionary throws on a repeated key, so two level files with the same id fail the test
        // here.
        var files = Records().Where(record => record.Name == "level").ToDictionary(file => (string)file.Attribute("id")!);
        Assert.All(Records().Descendants("missionInfo"), level =>
        {
            game.Play((int)level.Attribute("absoluteLevel")!);
            // Splits the parameters by name: those containing "point" in any casing hold marker
            // names, under true, and the rest are tried as template paths, under false.
            var parameters = files[(string)level.Attribute("levelId")!].Descendants("param")
                .ToLookup(param => ((string)param.Attribute("name")!).Contains("point", StringComparison.OrdinalIgnoreCase),
                    param => (string)param.Attribute("value")!);
            // A value that loads no template, such as a plain number, gives null and adds no
            // objects.
            var onTemplates = parameters[false].SelectMany(path => Resources.Load<SceneObject>(path)?.SelfAndDescendants() ?? []);
            var markers = Stage.Find<LevelRootController>()!.ScenarioMarkers.Select(marker => marker.GetRoot()).Concat(onTemplates);

            Assert.NotEmpty(parameters[true]);
            Assert.Empty(parameters[true].Except(markers.Select(marker => marker.Name)));
        });
    }

    [Fact]
    public void Every_template_can_be_created_run_and_destroyed_in_a_level()
    {
        using var game = TestGame.InLevel(1);
        Assert.All(game.Host.World.Catalog.PathsOf<SceneObject>().ToList(), path =>
        {
            var copy = game.Level.InjectTree(Resources.Require<SceneObject>(path).Copy(new Vector3(20, 0, 20), Quaternion.Identity));
            game.Step(3);
            copy.Destroy();
            // One more step after Destroy lets errors from the teardown surface before they are
            // collected, while this path is still the one being tested.
            game.Step();
            Assert.Empty(game.Host.TakeErrors());
        });
    }

    /// <summary>
    /// The query is lazy, so each enumeration loads and parses the records again, and malformed XML
    /// throws only then.
    /// </summary>
    private static IEnumerable<XElement> Records() => Resources.LoadAll<TextAsset>("Config").Select(file => XElement.Parse(file.Text));

    /// <summary>
    /// For "resource@id" this gives the id of each resource element; for "offerId", which has no @,
    /// it gives the value attribute of each element whose name attribute is "offerId". Elements
    /// without the wanted attribute add nothing.
    /// </summary>
    private static string[] Values(List<XElement> elements, string place) =>
    [
        .. (place.Split('@') is [var element, var attribute]
            ? elements.Where(candidate => candidate.Name == element).Attributes(attribute)
            : elements.Where(candidate => (string?)candidate.Attribute("name") == place).Attributes("value")).Select(found => found.Value),
    ];
}

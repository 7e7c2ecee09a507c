/*
 * Builds the steps of a level file as XML. Each helper for an action or a condition ends in
 * Element, which writes the type and one param child per name and value pair, and Step gathers the
 * results under a stepId. The finished steps go to TestGame.InScenario, which wraps them in a
 * level and serves its text from the catalog.
 */
using System.Xml.Linq;

namespace Tests.Level;

/// <summary>The pieces of a level file for a test. It plays in the first level's scene.</summary>
internal static class Script
{
    public static XElement SpawnPlayer => Do("spawnPlayer", ("spawnPoint", "Start"));

    /// <summary>
    /// Each read builds new elements, so levels that use this step share no nodes.
    /// </summary>
    public static XElement Arrive => Step("arrive", SpawnPlayer, MoveTo("Barricade"), WaitFor(0.1f));

    public static XElement Step(string id, params XElement[] parts) => new("step", new XAttribute("stepId", id), parts);

    public static XElement Do(string type, params (string Name, object Value)[] parameters) => Element("action", type, parameters);

    public static XElement Until(string type, params (string Name, object Value)[] parameters) => Element("condition", type, parameters);

    public static XElement WaitFor(float seconds) => Until("waitTime", ("waitTime", seconds));

    public static XElement MoveTo(string point) => Do("playerMove", ("point", point));

    public static XElement Say(string message) => Do("activeMessage", ("active", true), ("message", message));

    public static XElement Cutscene(string name) => Do("cinematicCamera", ("cutscenePath", $"Prefab/Cutscene/pf{name}"), ("point", "Barricade"));

    public static XElement Spawn(string enemy, int count = 1, float delay = 0) =>
        Do("spawnEnemy", ("enemyId", enemy), ("point", "BakeryAlley"), ("count", count), ("delay", delay));

    /// <summary>
    /// XAttribute writes values in XML form whatever the machine's culture, so WaitFor(0.1f) gives
    /// the value 0.1 with a point. A null value throws.
    /// </summary>
    private static XElement Element(string name, string type, (string Name, object Value)[] parameters) => new(
        name, new XAttribute("type", type),
        parameters.Select(p => new XElement("param", new XAttribute("name", p.Name), new XAttribute("value", p.Value))));
}

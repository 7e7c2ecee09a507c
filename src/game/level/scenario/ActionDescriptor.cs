/*
 * Represents one action of a level step as the XML gives it: a type and named text parameters.
 * LevelRunner has the action object made from the type, then hands it this descriptor in Init. The
 * typed Require methods parse a parameter on demand and throw when its name is missing.
 */
using System.Globalization;
using System.Xml.Serialization;

namespace Game.Level.Descriptor.Level;

/// <summary>
/// Level files hold the XML text, not the member name. A new member also needs an arm in
/// ActionFactory, which throws for a type it does not know.
/// </summary>
public enum ActionType
{
    [XmlEnum("spawnEnemy")] SpawnEnemy,
    [XmlEnum("playerMove")] PlayerMove,
    [XmlEnum("spawnPlayer")] SpawnPlayer,
    [XmlEnum("cinematicCamera")] CinematicCameraMove,
    [XmlEnum("timeChecker")] TimeChecker,
    [XmlEnum("moveCar")] MoveCar,
    [XmlEnum("spawnCar")] SpawnCar,
    [XmlEnum("activePerson")] ActivePerson,
    [XmlEnum("hidePlayer")] HidePlayer,
    [XmlEnum("hideCar")] HideCar,
    [XmlEnum("spawnAllie")] SpawnAllie,
    [XmlEnum("activeRocket")] ActiveRocket,
    [XmlEnum("allieActive")] AllieActive,
    [XmlEnum("activeZoom")] ActiveZoom,
    [XmlEnum("activeMessage")] ActiveMessage,
    [XmlEnum("markEnemyAsFireRate")] MarkEnemyAsFireRate,
    [XmlEnum("sendAnalytics")] SendAnalytics,
    [XmlEnum("setPlayerCameraLimit")] SetPlayerCameraLimit,
    [XmlEnum("spawnExplode")] SpawnExplode,
}

/// <summary>One thing that a step does, with its parameters.</summary>
public sealed class ActionDescriptor
{
    [XmlAttribute("type")]
    public ActionType ActionType { get; set; }

    [XmlElement("param")]
    public ParamDescriptor[] ParamDescriptors { get; set; } = [];

    public bool HasParam(string name) => Array.Exists(ParamDescriptors, param => param.Name == name);

    public string RequireParam(string name) => ParamDescriptor.Require(ParamDescriptors, name, ActionType);

    public int RequireInt(string name) => int.Parse(RequireParam(name), CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a point as the decimal sign on every machine: "1.5" gives 1.5, while "1,5" throws
    /// because thousands separators are not allowed.
    /// </summary>
    public float RequireFloat(string name) => float.Parse(RequireParam(name), NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool RequireBool(string name) => bool.Parse(RequireParam(name));

    public override string ToString() => $"{string.Concat<ParamDescriptor>(ParamDescriptors)} Action  {ActionType}";
}

namespace Content.Places;

/// <summary>Every place, under the id of the mission that is played in it.</summary>
public static class Atlas
{
    /// <summary>Each of these builds its place afresh.</summary>
    public static IReadOnlyDictionary<string, Func<Place>> Builders { get; } = new Dictionary<string, Func<Place>>
    {
        ["street"] = Street.MainStreet.Build,
        ["yard"] = Yard.FreightYard.Build,
        ["desert"] = Desert.Checkpoint.Build,
        ["station"] = Station.PowerStation.Build,
    };
}

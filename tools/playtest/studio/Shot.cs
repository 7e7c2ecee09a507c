namespace Playtest.Shots;

/// <summary>A picture worth seeing, taken in a world of its own. The name is its file's.</summary>
internal sealed record Shot(string Name, Func<Studio, Picture> Take);

/// <summary>Some shots that belong together. Every class that implements this is found and used.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

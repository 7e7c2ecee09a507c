/*
 * Counts the finished locations that the player service reports, and disposes the resource cache
 * at every third. The count is kept in memory only, so it begins again with each new instance.
 */
using Game.Player.Service;
using R3;
using Rovan.ResourceService;

namespace Core.ResourceManager;

/// <summary>Empties the resource cache after every third level won.</summary>
public sealed class ResourceManager : IDisposable
{
    private const int LevelsBetweenClearings = 3;

    private readonly CacheResourceService _cacheResourceService;
    private readonly IDisposable _locationFinishDisposable;
    private int _countLocation;

    public ResourceManager(CacheResourceService cacheResourceService, PlayerService playerService)
    {
        _cacheResourceService = cacheResourceService;
        _locationFinishDisposable = playerService.OnLocationFinished.Subscribe(_ => OnLevelWon());
    }

    public void Dispose() => _locationFinishDisposable.Dispose();

    private void OnLevelWon()
    {
        // The first two wins bring the count to 1 and 2 and return; the third makes it 3 and goes
        // on.
        if (++_countLocation < LevelsBetweenClearings)
            return;

        _countLocation = 0;
        // The same cache service is disposed again and again, so it has to remain usable
        // afterwards.
        _cacheResourceService.Dispose();
    }
}

/*
 * Looks up a resource's entry by id in the descriptor collection and loads its icon through the
 * resource cache.
 */
using Engine.Ui;
using Game.GameResource.Descriptor;
using Rovan.Descriptor.Service;
using Rovan.ResourceService;

namespace Game.GameResource;

/// <summary>Finds a resource's name and icon.</summary>
public sealed class GameResourceService(DescriptorHolder descriptorHolder, CacheResourceService cacheResourceService)
{
    private readonly List<ResourceInfoConfig> _resources = descriptorHolder.GetCollection<ResourceInfoConfig>().Collection;

    /// <summary>
    /// Throws for an unknown id, and so does GetSprite; of duplicate ids the first wins.
    /// </summary>
    public ResourceInfoConfig GetInfo(string resourceId) => _resources.First(resource => resource.Id == resourceId);

    public Sprite? GetSprite(string resourceId) => cacheResourceService.Load<Sprite>(GetInfo(resourceId).Icon);
}

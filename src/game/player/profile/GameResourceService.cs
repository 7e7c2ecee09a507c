using Engine.Ui;
using Game.GameResource.Descriptor;
using Rovan.Descriptor.Service;
using Rovan.ResourceService;

namespace Game.GameResource;

/// <summary>Finds a resource's icon.</summary>
public sealed class GameResourceService(DescriptorHolder descriptorHolder, CacheResourceService cacheResourceService)
{
    private readonly List<ResourceInfoConfig> _resources = descriptorHolder.GetCollection<ResourceInfoConfig>().Collection;

    public Sprite? GetSprite(string resourceId) =>
        cacheResourceService.Load<Sprite>(_resources.First(resource => resource.Id == resourceId).Icon);
}

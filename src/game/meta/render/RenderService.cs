/*
 * Keeps at most one model alive and ties it to the shared texture. Show removes the previous copy,
 * stands a new one at RenderOffset, runs its controller's Init and only then aims its camera at
 * the texture. The controller it returns lives on the model, so the next Show or Hide ends its
 * use.
 */
using Core.IocChain.Provider;
using Engine.Rendering;
using Game.Render.Controller;
using Rovan.ResourceService;

namespace Game.Render.Service;

/// <summary>Draws one model at a time into a texture that the screens share.</summary>
public sealed class RenderService(CacheResourceService cacheResourceService, GameRootProvider gameRootProvider)
{
    public const string PATH_TO_RENDER_TEXTURE = "Texture/RenderTexture/RenderWeapon";

    private SceneObject? _shownModel;

    /// <summary>Where the model stands, far from any level.</summary>
    public static Vector3 RenderOffset { get; } = new(1000);

    public (RenderTexture Texture, T Controller) Show<T>(string pathToRenderModel) where T : class, IRenderController
    {
        Hide();
        var texture = cacheResourceService.Require<RenderTexture>(PATH_TO_RENDER_TEXTURE);
        _shownModel = cacheResourceService.Require<SceneObject>(pathToRenderModel).Copy(gameRootProvider.GameRoot);
        _shownModel.Position = RenderOffset;

        var controller = _shownModel.Require<T>();
        controller.Init();
        controller.GetRenderCamera().Target = texture;
        return (texture, controller);
    }

    public void Hide()
    {
        // Forgetting the model lets Hide run twice, or before the first Show, without effect.
        _shownModel?.Destroy();
        _shownModel = null;
    }
}

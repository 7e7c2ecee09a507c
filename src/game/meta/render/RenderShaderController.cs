/*
 * Shows a base whose buildings have a mesh, a pivot and a particle emitter, kept in three
 * dictionaries under the same order number. RenderService runs Init before it hands the controller
 * out; after that FillShader moves one building along, FinishBuilding plays its particles, and
 * StartFinishBaseEffect completes them all. An order number that is missing from the dictionary
 * asked throws.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;

namespace Game.Render.Controller;

/// <summary>The model of a base, whose buildings fill up from the ground. Its parts are known by their building's order number.</summary>
public sealed class RenderShaderController : Component, IRenderController
{
    public const string FILL_AMOUNT = MaterialValue.Unbuilt;
    public const string ENABLE_GLINT = MaterialValue.Glint;
    public const string OBJECT_ID_OFFSET = MaterialValue.GlintOffset;
    public const string APPEAR_ANIMATION = "AppearAnimation";

    [Authored] internal Atmosphere _lighting = null!;
    [Authored] internal Camera _camera = null!;
    [Authored] internal Dictionary<int, MeshRenderer> _meshRenderDictionary = [];
    [Authored] internal Dictionary<int, SceneObject> _pivotDictionary = [];
    [Authored] internal Dictionary<int, ParticleEmitter> _particleIntDictionary = [];
    [Authored] internal ParticleEmitter _finishBaseParticle = null!;
    [Authored] internal Animator _appearAnimator = null!;

    public Camera GetRenderCamera() => _camera;

    public void Init()
    {
        _camera.Atmosphere = _lighting;
        // Each building draws its own glint offset, so that they need not glint in step.
        foreach (var building in _meshRenderDictionary.Values)
            building.Material.SetFloat(OBJECT_ID_OFFSET, Chance.Value());
    }

    /// <summary>The amount is the share of the building that is still missing.</summary>
    public void FillShader(int orderNumber, float fillAmount) =>
        _meshRenderDictionary[orderNumber].Material.SetFloat(FILL_AMOUNT, fillAmount).SetFloat(ENABLE_GLINT, fillAmount > 0 ? 1 : 0);

    public void StartAppearAnimation() => _appearAnimator.Play(APPEAR_ANIMATION, layer: 0, progress: 0);

    public SceneObject GetBuildingPivot(int order) => _pivotDictionary[order];

    public void FinishBuilding(int order) => _particleIntDictionary[order].Play();

    public void StartFinishBaseEffect()
    {
        // A missing share of 0 also switches the glint off, since FillShader sets it to 1 only
        // above 0: 0.4 glints, 0 does not.
        foreach (var order in _meshRenderDictionary.Keys)
            FillShader(order, 0);
        _finishBaseParticle.Play();
    }
}

using Engine.Dynamics;
using static Game.GameLayers;

namespace Content.Main;

/// <summary>Says which layers' bodies meet. Queries go by their own masks.</summary>
public sealed class CollisionRules : Component
{
    protected override void OnCreate()
    {
        Physics.Layers.Restrict(Corpse, LayerMask.Of(Default));
        Physics.Layers.Restrict(Debris, LayerMask.Of(Default));
        Physics.Layers.Restrict(FirstPerson, default);
        Physics.Layers.Restrict(UIRender, default);
    }
}

namespace Game.Enemy.Controller;

/// <summary>Moves an enemy between its own layers and the one on which it stops no shot.</summary>
public sealed class EnemyLayerController : Component
{
    [Authored] internal int _ignoreCollisionLayer;
    [Authored] internal List<LayerObjectWrapper> _layers = [];

    public void ActiveCollisions(bool active)
    {
        if (!active)
        {
            Ignore(SceneObject);
            return;
        }

        foreach (var recorded in _layers)
            recorded.Owner.Layer = recorded.Layer;
    }

    private void Ignore(SceneObject part)
    {
        part.Layer = _ignoreCollisionLayer;
        for (var i = 0; i < part.Children.Count; i++)
            Ignore(part.Children[i]);
    }

    /// <summary>The object of one collider, and its layer in the template.</summary>
    public sealed class LayerObjectWrapper
    {
        [Authored]
        public SceneObject Owner { get; init; } = null!;

        [Authored]
        public int Layer { get; init; }
    }
}

namespace Game.Bullet;

/// <summary>A tracer that flies straight on until its pool takes it back.</summary>
public sealed class InfinityBulletTrailMover : Component
{
    /// <summary>Metres a frame, however long the frame is. Only a pause holds it.</summary>
    [Authored] internal float _speed;

    protected override void OnFrame()
    {
        if (Clock.TimeScale > 0)
            SceneObject.Position += SceneObject.Forward * _speed;
    }
}

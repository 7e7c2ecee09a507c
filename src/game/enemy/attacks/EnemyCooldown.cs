namespace Game.Enemy.Controller.Attack;

/// <summary>When an enemy may strike or fire again.</summary>
public static class EnemyCooldown
{
    /// <summary>
    /// The time of the next blow or shot after one made now, which was due at <paramref name="due"/>. One that fell due during the
    /// last frame counts from when it was due, or every blow would lose the rest of a frame and enemies would hurt less the longer
    /// the frames are. One that waited longer, for a target or a reach, counts from now.
    /// </summary>
    public static float Next(float due, float interval) =>
        (due > Clock.Time - Clock.DeltaTime ? MathF.Min(due, Clock.Time) : Clock.Time) + interval;
}

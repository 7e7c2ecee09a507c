namespace Engine.Tweening;

/// <summary>Tweens of an object's pose. The object is their target.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, end, duration).WithTarget(target);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).WithTarget(target);

        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => target.Rotation, value => target.Rotation = value, end, duration).WithTarget(target);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, end, duration).WithTarget(target);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).WithTarget(target);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Adds a dying swing to the scale. The vibrato is swings a second; the elasticity, 0..1, is how far it swings back.</summary>
        public Tween PunchScale(Vector3 amplitude, float duration, int vibrato = 10, float elasticity = 1) =>
            new Punch(() => target.LocalScale, value => target.LocalScale = value, amplitude, duration, vibrato, elasticity).WithTarget(target);

        /// <summary>Moves from where the object is along a smooth curve through world points, giving each stretch the same time.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration)
        {
            Vector3[] path = [];
            return Tween.Between(0, points.Count, duration, along => target.Position = PointOn(path, along))
                .OnStart(() => path = [target.Position, .. points])
                .WithTarget(target);
        }
    }

    // A Catmull-Rom spline.
    private static Vector3 PointOn(Vector3[] path, float along)
    {
        var index = Scalar.Clamp((int)along, 0, path.Length - 1);
        var t = along - index;
        Vector3 a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int i) => path[Scalar.Clamp(i, 0, path.Length - 1)];
    }
}

/*
 * Checks what Copy does with a component's values: records and collections are made anew, assets
 * are shared, and references within the template lead to the copy's own parts. Turret holds one
 * case of each kind, nested in lists, tuples and dictionary keys. An object outside the template
 * must stay the same reference.
 */
namespace Tests.Scenes;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_has_its_own_records_shares_assets_and_refers_into_itself()
    {
        using var host = new HeadlessHost();
        var outsider = SceneObject.Create("Outsider");
        var template = new SceneObject("Turret");
        var barrel = template.AddChild("Barrel");
        var original = template.Add(new Turret
        {
            Mounts = [new Mount { Part = barrel, Limits = [1, 2] }, new Mount { Part = outsider }],
            Weights = { [barrel] = ("heavy", barrel) },
            Falloff = Curve.Through((0, 1)),
            Heat = 9,
        });
        // The delegate is bound to the original, so the copy needs one bound to itself.
        original.Fired = original.Warm;

        var copy = original.Copy(new Vector3(1, 2, 3), Quaternion.Identity);

        var copiedBarrel = copy.SceneObject.Children[0];
        Assert.Equal([copiedBarrel, outsider], copy.Mounts.Select(mount => mount.Part));
        Assert.Equal(("heavy", copiedBarrel), copy.Weights[copiedBarrel]);
        Assert.Equal([1, 2], copy.Mounts[0].Limits);
        Assert.NotSame(original.Mounts[0].Limits, copy.Mounts[0].Limits);
        Assert.Same(original.Falloff, copy.Falloff);
        copy.Fired!();
        // Heat is not marked Authored, so the copy starts from 0 and its own Fired makes it 1,
        // while the original stays at 9.
        Assert.Equal((9, 1), (original.Heat, copy.Heat));
        // OnCreate has not run on the template. On the copy it runs after the position is set, as
        // CreatedAt shows.
        Assert.Equal((null, new Vector3(1, 2, 3)), (original.CreatedAt, copy.CreatedAt));
    }

    private sealed class Mount
    {
        public SceneObject? Part { get; init; }

        public int[] Limits { get; init; } = [];
    }

    private sealed class Turret : Component
    {
        [Authored] internal List<Mount> Mounts = [];
        [Authored] internal Action? Fired;

        [Authored]
        public Dictionary<SceneObject, (string, SceneObject)> Weights { get; } = [];

        [Authored]
        public Curve? Falloff { get; init; }

        public int Heat { get; set; }

        public Vector3? CreatedAt { get; private set; }

        public void Warm() => Heat++;

        protected override void OnCreate() => CreatedAt = SceneObject.Position;
    }
}

/*
 * Covers small helpers that do not depend on each other: light effects, easings, label and colour
 * text, shared highlight materials and contact events. Those that need time or a scene are spawned
 * and run on the host; the others are plain calls. Expected numbers come from the settings in each
 * test or from the usual easing formulas.
 */
using Engine.Dynamics;
using Engine.Rendering;

namespace Tests;

public class UtilityTests : KitTest
{
    [Fact]
    public void A_light_can_change_its_mind_in_the_middle_of_a_fade()
    {
        var light = new PointLight();
        var effect = Spawn(new LightEffect { m_PlayOnAwake = true }, light);
        Host.Run(0.25f);
        effect.Stop(fadeOut: true);
        Host.Run(0.3f);
        Assert.False(light.Enabled);

        effect.Play(fadeIn: false);
        effect.Stop(fadeOut: true);
        Host.Run(0.1f);
        // Play comes 0.1 s into a fade-out and has to cancel it, or the light would go dark within
        // the second that follows.
        effect.Play(fadeIn: false);
        Host.Run(1);
        Assert.Equal((true, 1f), (light.Enabled, light.Intensity));
    }

    [Fact]
    public void A_single_pulse_peaks_half_way_and_goes_out()
    {
        var light = new PointLight();
        Spawn(new LightEffect { m_Pulse = { Enabled = true, Duration = 1, IntensityAmplitude = 2 } }, light).Play(fadeIn: false);
        Host.Run(0.5f);
        // Half way through the 1 s pulse the amplitude of 2 comes on top of the normal intensity
        // of 1.
        Assert.Equal(3, light.Intensity, 0.02f);
        Host.Run(1.1f);
        Assert.False(light.Enabled);
    }

    [Fact]
    public void Easings_run_from_exactly_0_to_exactly_1_without_a_jump() => Assert.All(Enum.GetValues<Easings.Function>(), function =>
    {
        // The 2001 samples include both ends. Each is paired with its neighbour below, where a
        // straight line would move by 0.0005 and 0.04 leaves room for steep curves.
        var values = Enumerable.Range(0, 2001).Select(step => Easings.Interpolate(step / 2000f, function)).ToArray();
        Assert.Equal((0, 1), (values[0], values[^1]));
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.04f);
    });

    /// <summary>
    /// Worked by hand: cubic out at 0.5 is 1 - 0.5³ = 0.875, and quintic in-out at 0.25 is 16 ×
    /// 0.25⁵ = 0.0156. Update takes seconds, so progress is multiplied by the duration of 2.
    /// </summary>
    [Theory]
    [InlineData(Easings.Function.CubicEaseOut, 0.5f, 0.875f)]
    [InlineData(Easings.Function.QuinticEaseInOut, 0.25f, 0.0156f)]
    [InlineData(Easings.Function.ElasticEaseOut, 0.15f, 1.3536f)]
    [InlineData(Easings.Function.BackEaseInOut, 0.25f, -0.0997f)]
    [InlineData(Easings.Function.BounceEaseOut, 0.5f, 0.7656f)]
    public void An_easer_follows_the_standard_equations(Easings.Function function, float progress, float expected) =>
        Assert.Equal(expected, new Easer(function, duration: 2).Update(progress * 2), 0.0002f);

    /// <summary>
    /// A prefix is dropped only if something is left after it, and a null name gives an empty
    /// label, which works because the formatter is an extension method.
    /// </summary>
    [Theory]
    [InlineData("m_MaxDamage2", "Max Damage 2")]
    [InlineData("m_", "m_")]
    [InlineData("_speed", "speed")]
    [InlineData("A2", "A2")]
    [InlineData(null, "")]
    public void Field_names_become_labels(string? name, string label) => Assert.Equal(label, name.DoDisplayNameFormat());

    [Fact]
    public void Colours_survive_the_trip_through_text() => Assert.Equal("#FF8001", ColorUtils.ColorToHex(ColorUtils.HexToColor("FF8001")));

    [Fact]
    public void Only_renderers_with_the_same_materials_in_the_same_order_share_highlights()
    {
        var (red, blue) = (new Material { Name = "Red" }, new Material { Name = "Blue" });
        // The first and third list the same materials in the same order; the second has them
        // reversed.
        MeshRenderer[] renderers =
            [new() { SharedMaterials = [red, blue] }, new() { SharedMaterials = [blue, red] }, new() { SharedMaterials = [red, blue] }];
        var changer = Spawn(new MaterialChanger
        {
            m_EnableHighlight = true,
            m_EnableOutline = true,
            m_OutlineWidthProperty = MaterialValue.OutlineWidth,
            m_HighlightStrengthProperty = MaterialValue.Gloss,
        }, renderers);
        changer.SetMaterialWithEffects();
        Assert.Equal("Blue_WithEffects", renderers[1].SharedMaterial.Name);
        Assert.Equal((1, 0.0065f), (renderers[1].SharedMaterial.GetFloat(MaterialValue.Gloss), renderers[1].SharedMaterial.GetFloat(MaterialValue.OutlineWidth)));
        // Equal material lists must lead to one shared copy, not to two that look alike.
        Assert.Same(renderers[0].SharedMaterial, renderers[2].SharedMaterial);
        changer.SetDefaultMaterial();
        Assert.Same(red, renderers[0].SharedMaterial);
    }

    [Fact]
    public void Contacts_count_when_hard_enough_apart_in_time_and_within_the_limit()
    {
        var (count, collider) = (0, Spawn(new BoxCollider()));
        var contacts = Spawn(new ContactBehaviour { m_LayerMask = LayerMask.All, m_MaxCollisionsAmount = 1, m_ContactEvent = () => count++ });
        int Bump(float speed, float thenWait)
        {
            contacts.OnContact(new Contact(collider, collider, Vector3.Zero, Vector3.Up, Vector3.Up * speed));
            Host.Run(thenWait);
            return count;
        }

        // The calls run from left to right and build on each other. Speed 1 is too slow; the first
        // 3 counts; the next comes with no time between; after 1 s another counts; the last is
        // over the limit.
        Assert.Equal([0, 1, 1, 2, 2], [Bump(1, 0), Bump(3, 0), Bump(3, 1), Bump(3, 1), Bump(3, 1)]);
    }
}

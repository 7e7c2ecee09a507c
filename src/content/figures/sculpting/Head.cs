/*
 * Sculpts a head into the mesh of its Humanoid. The constructor opens a frame at the head joint
 * and draws skull and jaw; the other methods add a face, hair, a cap or glasses in that frame
 * until Dispose closes it. Skull and Jaw keep the ranges of what was stacked, and the faces print
 * sockets, eyes and lips onto those. Parts are tied to either the Head or the Jaw bone, so the
 * mouth opens when the jaw turns.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>A humanoid's skull and jaw, and the features that go on them. While it lasts, all drawing starts from the head joint.</summary>
internal sealed class Head : IDisposable
{
    /// <summary>Heads are drawn large, so that faces read from afar and are a fair target.</summary>
    public const float Exaggeration = 1.1f;

    private static readonly Color Gullet = Color.Hex(0x2A0A0E);

    private readonly Humanoid _body;
    private readonly MeshBuilder _mesh;
    private readonly MeshBuilder.Scope _frame;

    public Head(Humanoid body, float size, Color? beard, float jaw)
    {
        (_body, _mesh) = (body, body.Mesh);
        // Side.Right has the sign 1, so nothing is flipped. The frame scales all that follows: at
        // size 1, a length of 0.1 drawn here becomes 0.11, and Segment applies the same factor to
        // the head's collider.
        _frame = body.At(Bone.Head, Side.Right, size * Exaggeration);
        body.On(Bone.Head, body.Skin);
        Skull = body.Stack(Slice.Skull, [
            new(0.055f, 0.028f, 0.09f, 0.09f),
            new(0.1f, 0.012f, 0.113f, 0.108f),
            new(0.132f, -0.004f, 0.111f, 0.11f),
            new(0.168f, 0.002f, 0.116f, 0.122f),
            new(0.225f, -0.002f, 0.108f, 0.11f),
            new(0.265f, -0.008f, 0.062f, 0.066f)]);
        _mesh.Mirror(_ => _mesh.Limb(new(0.108f, 0.095f, -0.005f), new(0.128f, 0.155f, -0.022f), 0.012f, 0.024f, sides: 3));
        body.On(Bone.Jaw, beard ?? body.Skin.Shade(0.95f));
        // Stacked from the chin up. The top ring equals the skull's lowest, so the two meet
        // whatever the jaw factor, which only alters the rings below: at 1 the chin lies at
        // -0.018, at 1.2 at about -0.033.
        Jaw = body.Stack(Slice.Skull, [
            new(0.056f - 0.074f * jaw, 0.075f, 0.048f * jaw * jaw, 0.043f * jaw),
            new(0.056f - 0.038f * jaw, 0.042f, 0.083f * jaw, 0.08f * MathF.Sqrt(jaw)),
            new(0.055f, 0.028f, 0.09f, 0.09f, Gullet)]);
    }

    public Range Skull { get; }

    public Range Jaw { get; }

    public void Dispose() => _frame.Dispose();

    /// <summary>Sunken, shining eyes under a scowl, and a mouth full of bad teeth.</summary>
    public void UndeadFace(Color eyes)
    {
        var shadow = _body.Skin.Shade(0.32f).LerpTo(Palette.BloodDry, 0.4f);
        _mesh.Mirror(side =>
        {
            Vector2[] socket = [new(0.014f, 0.125f), new(0.052f, 0.1f), new(0.09f, 0.122f), new(0.086f, 0.167f), new(0.014f, 0.155f)];
            _body.Print(Skull, shadow, socket);
            // The painter below compares points as they end up in the mesh, so the eye's tip goes
            // through the frame first. It must match the end point given to Spike, or the paler
            // pupil is lost.
            var pupil = Vector3.Transform(new Vector3(0.052f, 0.133f, 0.122f), _mesh.Frame);
            _mesh.Bone((int)Bone.Head);
            _mesh.Paint(point => Vector3.Distance(point, pupil) < Scalar.Tiny ? eyes.LerpTo(Color.White, 0.3f) : eyes, glow: 1);
            _body.Spike(new(0.05f, 0.133f, 0.106f), new(0.052f, 0.133f, 0.122f), side > 0 ? 0.025f : 0.02f, sides: 6);
            Brow(_body.Skin.Shade(0.72f), tilt: 0.026f, 0.017f);
        });
        _body.On(Bone.Head, _body.Skin.Shade(0.9f));
        Nose(0.136f, 0.102f);
        _body.Print(Skull, shadow, [new(-0.014f, 0.082f), new(0.014f, 0.082f), new(0, 0.105f)]);

        _body.On(Bone.Head, Gullet).Box(new(0, 0.03f, 0.03f), new(0.125f, 0.07f, 0.07f), omit: Sides.Top | Sides.Back | Sides.Bottom);
        _body.Print(Skull, Palette.BloodDry, [new(-0.062f, 0.05f), new(0.062f, 0.05f), new(0.04f, 0.069f), new(-0.045f, 0.073f)]);
        // Upper teeth hang from the skull by a negative length; lower ones stand on the jaw bone
        // and part from them as it turns. The uneven places leave gaps.
        Teeth(Bone.Head, 0.066f, -0.03f, [-0.047f, -0.024f, -0.002f, 0.022f, 0.046f]);
        Teeth(Bone.Jaw, 0.052f, 0.022f, [-0.038f, -0.013f, 0.035f]);
        _body.Print(Jaw, Palette.BloodDry, [new(-0.06f, 0.056f), new(0.06f, 0.056f), new(0.045f, 0.04f), new(-0.045f, 0.042f)]);
        _body.Band(Jaw, Palette.BloodDry, new(0.03f, 0.045f), new(0.024f, -0.01f), 0.016f, 0.008f);
    }

    public void LivingFace(Color brows, float frown, Color? lips = null)
    {
        _mesh.Mirror(_ =>
        {
            _body.Print(Skull, Palette.White, [new(0.024f, 0.12f), new(0.072f, 0.12f), new(0.077f, 0.146f), new(0.024f, 0.143f)]);
            _body.Patch(Skull, Palette.Soot, 0.045f, 0.133f, 0.022f, 0.026f, coat: 2);
            Brow(brows, frown, 0.011f);
        });
        _body.On(Bone.Head, _body.Skin.Shade(0.96f));
        Nose(0.148f, 0.085f);
        Vector2[] lip = [new(-0.034f, 0.055f), new(0.034f, 0.055f), new(0.02f, 0.044f), new(-0.02f, 0.044f)];
        _body.Print(Jaw, lips ?? Palette.BloodDry, lip);
    }

    /// <summary>A cap of hair from the hairline to the nape, which may hang lower.</summary>
    public void Hair(Color color, float length = 0, float fray = 0.03f)
    {
        _body.On(Bone.Head, color);
        _body.Stack(Slice.Skull, [
            new(0.15f, -0.004f, 0.124f, 0.13f) { Slant = 0.07f, Fray = fray },
            new(0.225f, -0.003f, 0.124f, 0.13f) { Slant = 0.022f },
            new(0.285f, -0.006f, 0.075f, 0.085f) { Slant = 0.006f }]);
        // Length counts down from 0.1 above the joint: 0.1 ends the hanging part level with the
        // joint, and 0 leaves it out.
        if (length > 0)
            _body.Stack(Slice.Trunk, [new(0.1f - length, -0.06f, 0.135f, 0.075f) { Fray = 0.08f }, new(0.21f, -0.04f, 0.13f, 0.1f)]);
    }

    /// <summary>A lock of hair that hangs from a point of the hairline.</summary>
    public void Lock(Color color, Vector3 root, Vector3 tip, float radius = 0.04f) =>
        _body.On(Bone.Head, color).Loft([
            new Ring(root * new Vector3(0.6f, 1.12f, 0.6f), radius / 2), new Ring(root, radius, radius * 0.6f),
            new Ring(tip, 0)], 4, caps: false);

    /// <summary>Spikes of hair along a line over the head.</summary>
    public void Tufts(Color color, Vector3 from, Vector3 to, int count, float length, float radius)
    {
        _body.On(Bone.Head, color);
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector3(0, 0.14f, 0);
            // Turning about a centre inside the skull carries the line over the head instead of
            // through it. With a count of 5 the steps are 0, 0.25, 0.5, 0.75 and 1, so the outer
            // tufts stand on the two given points.
            var outwards = (from - centre).SlerpTo(to - centre, i / (count - 1f));
            _body.Spike(centre + outwards, centre + outwards + (outwards.Normalized + Vector3.Up * 0.4f).Normalized * length, radius);
        }
    }

    /// <summary>A cap with a peak, turned about the head.</summary>
    public void Cap(Color crown, Color peak, float yaw = 0)
    {
        // The turn applies to crown and peak alike and ends with the method, so parts drawn later
        // are not turned.
        using var frame = _mesh.At(0, 0, 0, yaw);
        _body.On(Bone.Head, crown);
        // The widest ring, 0.127, clears the 0.124 of Hair, so a cap can go over hair.
        _body.Stack(Slice.Skull, [
            new(0.18f, 0, 0.127f, 0.134f) { Slant = 0.016f }, new(0.25f, 0, 0.118f, 0.126f), new(0.292f, -0.005f, 0.065f, 0.075f)]);
        _mesh.Paint(peak);
        _body.Stack(Slice.Limb, [
            new(0.19f, 0.14f, 0.1f, 0.085f) { Slant = -0.006f }, new(0.206f, 0.135f, 0.096f, 0.085f) { Slant = -0.01f }]);
    }

    public void Glasses(Color frame, Color lens)
    {
        _mesh.Mirror(_ =>
        {
            _body.On(Bone.Head, frame).Beam(new(0.114f, 0.148f, -0.01f), new(0.095f, 0.148f, 0.125f), 0.008f, 0.012f);
            _mesh.Sheet(new(0, 0.14f, 0.136f), new(0.098f, 0.14f, 0.124f), new(0.098f, 0.155f, 0.124f), new(0, 0.155f, 0.136f));
            _mesh.Paint(lens);
            _mesh.Sheet(new(0.022f, 0.108f, 0.131f), new(0.082f, 0.106f, 0.124f), new(0.094f, 0.14f, 0.124f), new(0.01f, 0.14f, 0.134f));
        });
    }

    /// <summary>
    /// The tilt is shared between the ends: 0.026 lowers the inner one to 0.152 and lifts the outer
    /// one to 0.178. A negative tilt slopes the other way.
    /// </summary>
    private void Brow(Color color, float tilt, float thickness) => _body.On(Bone.Head, color)
        .Limb(new(0.01f, 0.165f - tilt / 2, 0.122f), new(0.09f, 0.165f + tilt / 2, 0.104f), thickness, thickness * 0.8f, sides: 3);

    /// <summary>
    /// Draws half a nose from the heights of its bridge and nostrils. The points at x = 0 coincide
    /// with those of the mirrored half, which closes the ridge.
    /// </summary>
    private void Nose(float bridge, float nostrils) => _mesh.Mirror(_ =>
    {
        Vector3 top = new(0, bridge, 0.106f), tip = new(0, nostrils + 0.006f, 0.146f), wing = new(0.022f, nostrils, 0.112f);
        _mesh.Face(top, tip, wing).Face(tip, new(0, nostrils - 0.004f, 0.112f), wing);
    });

    private void Teeth(Bone bone, float gum, float length, ReadOnlySpan<float> places)
    {
        _body.On(bone, Palette.Bone, glow: 0.3f);
        foreach (var x in places)
        {
            // Teeth further out sit further back and grow longer: at x = 0.047 the length is
            // multiplied by 1.079, at 0.002 by 0.764.
            var (z, edge) = (0.124f - MathF.Abs(x) * 0.2f, gum + length * (0.75f + MathF.Abs(x) * 7));
            Vector3[] corners = [new(x - 0.01f, gum, z), new(x + 0.01f, gum, z), new(x + 0.005f, edge, z), new(x - 0.005f, edge, z)];
            // A negative length runs the corners round the other way, so they are reversed to keep
            // the tooth facing forwards.
            _mesh.Face(length > 0 ? corners : [.. corners.Reverse()]);
        }
    }
}

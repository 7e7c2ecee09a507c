/*
 * Draws the player's two arms round whatever a weapon offers to hold, given as one Grasp for each
 * hand. DrawArm draws the hand in the frame of the grasp, carries the wrist over into the weapon's
 * space and runs the forearm from there towards the elbow. DrawHand and DrawForearm know only the
 * right hand's shape and a straight arm along +Z; the frames that DrawArm sets up do the mirroring
 * and the aiming. The builder keeps its paint and smoothing between calls, so the order of drawing
 * counts.
 */
using Content.Modelling;

namespace Content.Weapons;

/// <summary>Where a hand closes: round a bar along the y axis of a frame, with the knuckles towards its +Z. In the weapon's space.</summary>
public readonly record struct Grasp(Vector3 Center, Vector3 Euler, Vector3 Elbow)
{
    /// <summary>Half the bar's width and depth.</summary>
    public Vector2 Bar { get; init; } = new(0.016f, 0.024f);
}

/// <summary>The player's forearms, in rolled sleeves and fingerless gloves.</summary>
public static class GlovedHands
{
    /// <summary>
    /// The pitch is a little less than a finger's width of 0.0216, so neighbours touch and no light
    /// shows between them.
    /// </summary>
    private const float FingerRadius = 0.0108f, FingerPitch = 0.0205f;

    private static readonly Color Glove = Color.Hex(0x4C443D), Padding = Color.Hex(0x2B2A2C), Sleeve = Palette.Olive.Shade(1.1f);

    public static void Draw(MeshBuilder mesh, Grasp right, Grasp left)
    {
        DrawArm(mesh, right, side: 1);
        DrawArm(mesh, left, side: -1);
    }

    /// <summary>The right arm with side 1, the left with -1.</summary>
    public static void DrawArm(MeshBuilder mesh, Grasp grasp, int side)
    {
        // In the hand's frame, beside the bar and behind it: the default bar gives (0.022, -0.012,
        // -0.076). A thicker bar pushes the wrist outwards.
        var wrist = new Vector3(grasp.Bar.X + 0.006f, -0.012f, -grasp.Bar.Y - 0.052f);
        // A side of -1 flips x, which turns the right hand into a left one.
        using (mesh.At(grasp.Center, grasp.Euler, new Vector3(side, 1, 1)))
        {
            DrawHand(mesh, grasp.Bar, wrist);
            // Has to happen while the frame still holds, since the elbow below is given in the
            // weapon's space.
            wrist = Vector3.Transform(wrist, mesh.Frame);
        }

        // The elbow must lie apart from the wrist, or the arm has no direction. Only the left arm
        // wears the watch.
        using (mesh.At(wrist, Quaternion.Look(grasp.Elbow - wrist)))
            DrawForearm(mesh, wearsWatch: side < 0);
    }

    private static void DrawHand(MeshBuilder mesh, Vector2 bar, Vector3 wrist)
    {
        var back = bar.X + 0.013f;
        mesh.Paint(Glove).Loft(
        [
            new Ring(wrist, 0.023f, 0.028f),
            new Ring(new(back - 0.003f, -0.008f, -bar.Y - 0.018f), 0.024f, 0.039f) { Squareness = 0.2f },
            new Ring(new(back + 0.002f, -0.004f, -0.012f), 0.017f, 0.044f) { Squareness = 0.4f },
            new Ring(new(back, -0.003f, 0.016f), 0.013f, 0.042f) { Squareness = 0.4f },
        ], sides: 10);
        mesh.Sphere(wrist, 0.028f).Smooth();

        for (var finger = 0; finger < 4; finger++)
        {
            // Finger 0 is the topmost. The heights run 0.028, 0.0075, -0.013 and -0.0335, and the
            // last finger is thinner.
            var (height, radius) = (0.028f - finger * FingerPitch, FingerRadius * (finger == 3 ? 0.88f : 1));
            // A point on an ellipse round the bar: 0 degrees is the back of the hand, 90 the front
            // of the bar, 180 the far side. With the default bar, 20 degrees lies at about x
            // 0.027, z 0.013.
            Vector3 Round(float degrees) => new(Scalar.Cos(degrees) * (bar.X + 0.013f), height, Scalar.Sin(degrees) * (bar.Y + 0.014f));
            // The lower fingers close a little less, with tips from 182 down to 167 degrees.
            DrawFinger(mesh, radius, Round(20), Round(78), Round(135), Round(182 - finger * 5));
            mesh.Paint(Padding).Sphere(Round(20) + new Vector3(0.009f, 0, 0), new Vector3(0.008f, 0.009f, 0.012f), sides: 6, bands: 4);
        }

        mesh.Paint(Glove).Sphere(new(0.006f, -0.02f, -bar.Y - 0.014f), new Vector3(0.024f, 0.032f, 0.026f));
        var thumbRoot = new Vector3(bar.X * 0.5f, 0.012f, -bar.Y - 0.028f);
        mesh.Paint(Glove).Sphere(thumbRoot, new Vector3(0.02f, 0.021f, 0.028f));
        // The thumb passes behind the bar to its far side and lies above the first finger.
        DrawFinger(mesh, FingerRadius * 1.2f, thumbRoot, new(-bar.X - 0.004f, 0.036f, -bar.Y - 0.008f), new(-bar.X - 0.012f, 0.044f, -0.004f),
            new(-bar.X - 0.011f, 0.043f, 0.02f));
        // Smoothing ends here so that the plate on the back keeps its hard edges.
        mesh.Smooth(false).Paint(Palette.Khaki).Box(new(back + 0.016f, -0.004f, -0.022f), new(0.01f, 0.056f, 0.04f), bevel: 0.005f);
    }

    private static void DrawFinger(MeshBuilder mesh, float radius, Vector3 root, Vector3 middle, Vector3 last, Vector3 tip)
    {
        mesh.Paint(Glove).Limb(root, middle, radius * 1.12f, radius * 1.06f, sides: 7).Sphere(middle, radius * 1.08f, sides: 7, bands: 4);
        // The glove stops at 0.6 of the second joint. The skin below starts at the same knuckle
        // but is thinner, so it stays hidden until it leaves the glove.
        mesh.Paint(Glove.Shade(0.85f)).Cylinder(middle, middle.LerpTo(last, 0.6f), radius * 1.06f, sides: 7);
        mesh.Paint(Palette.Skin).Tube([middle, last, tip], radius * 0.9f, sides: 7, caps: false)
            .Sphere(tip, radius * 0.9f, sides: 7, bands: 4);
    }

    // From the wrist along +Z, and on past the elbow, so that no end comes into view.
    private static void DrawForearm(MeshBuilder mesh, bool wearsWatch)
    {
        mesh.Paint(Padding).Collar(Vector2.Zero, 0.032f, 0, 0.026f, sides: 10);
        mesh.Smooth().Paint(Palette.Skin).Turned(Vector2.Zero, 10, new(0.026f, 0.02f), new(0.029f, 0.06f), new(0.038f, 0.13f));
        mesh.Smooth(false);
        if (wearsWatch)
        {
            mesh.Paint(Palette.Rubber).Collar(Vector2.Zero, 0.032f, 0.04f, 0.06f, sides: 10);
            mesh.Paint(Palette.Steel).Cylinder(new(0, 0.026f, 0.05f), new(0, 0.038f, 0.05f), 0.018f, sides: 10);
            // Ends at 0.039, just above the case's 0.038, or the case would cover the dial.
            mesh.Paint(Palette.Teal, glow: 0.5f).Cylinder(new(0, 0.03f, 0.05f), new(0, 0.039f, 0.05f), 0.013f, sides: 10);
            mesh.Paint(Palette.Toxic, glow: 1)
                .Tube([new(0.007f, 0.039f, 0.046f), new(0, 0.039f, 0.05f), new(0, 0.039f, 0.061f)], 0.0012f, sides: 4);
        }

        mesh.Jitter(0.004f).Paint(Sleeve.LerpTo(Palette.Khaki, 0.5f))
            .Turned(Vector2.Zero, 9, new(0.036f, 0.1f), new(0.047f, 0.106f), new(0.051f, 0.128f), new(0.048f, 0.15f));
        // Begins at 0.145, inside the rolled cuff that ends at 0.15. The radius swells and shrinks
        // to suggest folds.
        mesh.Paint(Sleeve).Turned(Vector2.Zero, 9,
            new(0.043f, 0.145f), new(0.053f, 0.18f), new(0.049f, 0.2f), new(0.059f, 0.24f), new(0.055f, 0.27f), new(0.063f, 0.32f),
            new(0.066f, 0.7f));
    }
}

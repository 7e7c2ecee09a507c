using Content.Modelling;
using Engine.Rendering;

namespace Content.Weapons;

/// <summary>The names, materials and shapes that weapon models share. A model's origin is its main grip, and it fires along +Z.</summary>
public static class WeaponParts
{
    /// <summary>The child at which shots leave.</summary>
    public const string Muzzle = "Muzzle";

    internal static readonly Material Metal = new Material().SetFloat(MaterialValue.Gloss, 0.45f);
    internal static readonly Color Blued = Color.Hex(0x46505F), Polymer = Color.Hex(0x292B31);

    internal static Lazy<Mesh> MeshOf(string name, Action<MeshBuilder> draw) => new(() =>
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.DarkenCreases(reach: 0.008f, strength: 0.18f).Build(name);
    });

    internal static SceneObject Part(Lazy<Mesh> mesh, Vector3 position = default, Material? material = null)
    {
        var part = new SceneObject(mesh.Value.Name) { LocalPosition = position };
        part.Add(new MeshRenderer { Mesh = mesh.Value, SharedMaterial = material ?? Metal });
        return part;
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns a profile, whose points are (radius, z), round an axis along z.</summary>
        internal MeshBuilder Turned(Vector2 axis, int sides, params ReadOnlySpan<Vector2> profile)
        {
            using (mesh.At(new Vector3(axis, 0), new Vector3(90, 0, 0)))
                return mesh.Lathe(profile, sides);
        }

        /// <summary>A band with chamfered edges round an axis along z.</summary>
        internal MeshBuilder Collar(Vector2 axis, float radius, float from, float to, int sides = 12)
        {
            var chamfer = MathF.Min(radius * 0.1f, (to - from) / 3);
            return mesh.Turned(axis, sides, new(radius - chamfer, from), new(radius, from + chamfer), new(radius, to - chamfer),
                new(radius - chamfer, to));
        }

        /// <summary>Draws something several times, turned evenly round an axis along z.</summary>
        internal void Around(Vector2 axis, int count, Action draw)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(new Vector3(axis, 0), new Vector3(0, 0, 360f * i / count)))
                    draw();
            }
        }

        /// <summary>A raked grip round the frame's origin, with a trigger and its guard.</summary>
        internal void TriggerGrip(Color panels)
        {
            mesh.Paint(Polymer).Profile([new(-0.038f, -0.062f), new(0.012f, -0.062f), new(0.032f, 0.045f), new(-0.03f, 0.045f),
                new(-0.02f, 0.025f)], 0.03f, 0.005f);
            mesh.Tube([new(0, 0.008f, 0.022f), new(0, 0.006f, 0.06f), new(0, 0.016f, 0.072f), new(0, 0.045f, 0.075f)], 0.0045f, sides: 4);
            mesh.Paint(panels).Box(new(0, -0.012f, -0.004f), new(0.035f, 0.075f, 0.03f), new Vector3(11, 0, 0), 0.004f);
            mesh.Paint(Palette.Steel).Tube([new(0, 0.045f, 0.042f), new(0, 0.028f, 0.042f), new(0, 0.017f, 0.049f)], 0.0035f, sides: 4);
        }
    }
}

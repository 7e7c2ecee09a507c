/*
 * Shows the renderer's materials and passes on balls built in code. Materials sets ten materials
 * side by side for one picture. Passes keeps one scene and changes it step by step, taking a
 * picture after each change, so effects are switched off or set back before they can spoil the
 * next. AddBall makes the mesh for both.
 */
using Desktop.Windowing;
using Engine.Rendering;

namespace Playtest.Shots;

/// <summary>What the renderer can do, shown on plain balls.</summary>
internal sealed class RendererShots : IShotList
{
    private static readonly Color Paint = Color.Hex(0x6FA05A);

    private static readonly Atmosphere Night = new()
    {
        SunDirection = new(-0.3f, -0.4f, -0.8f),
        SunColor = Color.Hex(0xA9C0FF),
        SunIntensity = 0.35f,
        SkyLight = Color.Hex(0x46527E),
        GroundLight = Color.Hex(0x262838),
        Zenith = Color.Hex(0x0A1030),
        Horizon = Color.Hex(0x2B3A5E),
    };

    public IEnumerable<Shot> Shots => [new("renderer-materials", Materials), new("renderer-passes", Passes)];

    private static Picture Materials(Studio studio)
    {
        Material[] materials =
        [
            new(),
            new Material().SetFloat(MaterialValue.Gloss, 1),
            new Material().SetColor(MaterialValue.Emission, Color.Hex(0x2060C0)),
            new Material().SetFloat(MaterialValue.HitIntensity, 1),
            new Material().SetFloat(MaterialValue.Dissolve, 0.4f),
            new Material().SetFloat(MaterialValue.OutlineWidth, 0.04f).SetColor(MaterialValue.OutlineColor, Color.Hex(0xFFD040)),
            new() { Texture = new PixelTexture(64, 64).Paint(uv => (int)(uv.Y * 8) % 2 == 0 ? Color.White : Color.Black) },
            new(Shading.Unlit),
            new(Shading.Transparent) { Color = Color.White.WithAlpha(0.5f) },
            new(Shading.Additive),
        ];
        // Two rows of five, centred on x: index 7 stands at x 2 * 1.5 - 3 = 0 and z 2.5. The first
        // ball alone is static, so that case is drawn beside the moving ones.
        foreach (var (index, material) in materials.Index())
            AddBall(new Vector3(index % 5 * 1.5f - 3, 0.5f, index / 5 * 2.5f), material).IsStatic = index == 0;
        return studio.AddFloor(shadowReach: 50).Look(new Vector3(0, 2.2f, -5), new Vector3(0, 1.2f, 1)).Capture();
    }

    private static Picture Passes(Studio studio)
    {
        studio.AddFloor().Size = new PixelSize(640, 360);
        var ball = AddBall(new Vector3(0, 0.5f, 0), Material.Default);
        var pictures = new List<Picture> { studio.Look(new Vector3(2.5f, 0.6f, 2), new Vector3(0, 1.8f, 0)).Capture("Into the sun") };

        var effects = ball.Add(new ScreenEffects { Fringing = 1, Flash = Color.Hex(0xFF0000, 0.2f) });
        pictures.Add(studio.Look(new Vector3(-1.5f, 1, -2), new Vector3(-1.5f, 1, 0)).Capture("Fringing and flash"));
        effects.Enabled = false;

        var held = new RenderTexture(640, 360);
        // The effect first has a texture to capture into and no material. It later gets a material
        // that reads the same texture, so the picture in between supplies the image laid over the
        // next view.
        var blinding = studio.Camera.SceneObject.Add(new ImageEffect { CaptureInto = held });
        Display.RenderScale = 0.5f;
        pictures.Add(studio.Capture("Half resolution"));
        // The scale belongs to the display and not to this scene, so it must go back to 1 or later
        // pictures would be at half resolution too.
        Display.RenderScale = 1;
        blinding.Material = new Material { Texture = held }.SetFloat(MaterialValue.Whiteout, 0.3f).SetFloat(MaterialValue.Afterimage, 0.5f);
        pictures.Add(studio.Look(new Vector3(0, 1, -3), new Vector3(0, 1.3f, 0)).Capture("Afterimage"));
        blinding.Enabled = false;

        Stage.Active.Atmosphere = Night;
        Stage.Active.Add("Lamp", new Vector3(1.2f, 1.2f, -0.5f)).Add(new PointLight { Color = Color.Hex(0xFFB060), Range = 4 });
        pictures.Add(studio.Capture("Night and a lamp"));

        var portrait = new RenderTexture(256, 256);
        Stage.Active.Add("Portrait", new Vector3(0, 0.5f, -1.5f))
            .Add(new Camera { Target = portrait, Background = CameraBackground.Color, Mask = LayerMask.Of(1), Atmosphere = new() });
        ball.Layer = 1;
        AddBall(new Vector3(-1.3f, 1, 0), new Material(Shading.Transparent) { Texture = portrait }).LocalEuler = new Vector3(0, -70, 0);
        pictures.Add(studio.Capture("A camera's texture on a clear ball"));
        return Picture.Sheet(2, pictures);
    }

    /// <summary>
    /// Builds a ball of radius 0.5 from a grid of 21 by 21 vertices. The last column repeats the
    /// first one's positions with its own texture coordinate, so the texture closes without running
    /// backwards.
    /// </summary>
    private static SceneObject AddBall(Vector3 position, Material material)
    {
        const int Steps = 20;
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            // The integer division picks the row: i = 22 is column 1 of row 1, which gives 0.05
            // for both coordinates.
            var uv = new Vector2(i % (Steps + 1), i / (Steps + 1)) / Steps;
            var normal = Quaternion.FromEuler(90 - uv.Y * 180, -uv.X * 360, 0) * Vector3.Forward;
            vertices.Add(new Vertex(normal / 2, normal, Paint) { Uv = uv });
            // The last row and column start no square, as it would reach past the grid. For i = 0
            // the two triangles are 0, 21, 22 and 0, 22, 1.
            if (uv is { X: < 1, Y: < 1 })
                indices.AddRange([i, i + Steps + 1, i + Steps + 2, i, i + Steps + 2, i + 1]);
        }

        var ball = Stage.Active.Add("Ball", position);
        ball.Add(new MeshRenderer { Mesh = new Mesh([.. vertices], [.. indices]), SharedMaterial = material });
        return ball;
    }
}

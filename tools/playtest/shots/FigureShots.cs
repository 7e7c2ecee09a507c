/*
 * Photographs character figures without starting the game, as portraits, pose strips, street
 * scenes and physical falls. Sheet, Strips and Falls light the studio and pass one look at a time
 * to Photograph, which places the figure, lets a callback aim and capture, and destroys it before
 * the next. Horde and Distance instead put many figures into the main street at once and leave
 * them there. Poses in the strips are set directly on the animator, while the falls hand the body
 * over to physics.
 */
using Content.Figures;
using Content.Places.Street;
using Desktop.Windowing;
using Engine.Dynamics;
using Engine.Rendering;

namespace Playtest.Shots;

/// <summary>Every figure from near and far, and strips of their clips and falls.</summary>
internal sealed class FigureShots : IShotList
{
    private const int StripLength = 8;
    /// <summary>
    /// Camera yaws in degrees for figures that face +Z: at 200 the camera looks mostly along -Z and
    /// so sees the front, at 25 it sees the back.
    /// </summary>
    private const float FrontYaw = 200, SideYaw = 262, BackYaw = 25;

    private static readonly PixelSize Tile = new(380, 480), StripTile = new(240, 270);

    public IEnumerable<Shot> Shots =>
    [
        new("figures-front", studio => Sheet(studio, figure => Aim(studio, figure, FrontYaw))),
        new("figures-back", studio => Sheet(studio, figure => Aim(studio, figure, BackYaw))),
        new("figures-faces", studio => Sheet(studio, figure => Portrait(studio, figure))),
        new("figures-horde", Horde),
        new("figures-distance", Distance),
        new("figures-walks", studio => Strips(studio, [.. Walkers.All.Select(Walking), Walking(Specials.Armoured)])),
        new("figures-gaits", studio => Strips(studio,
            Walking(Specials.Bomber), Walking(Bosses.Butcher), (Specials.Runner, "run"), (Dogs.Hound, "run"), (Survivors.Scout, "run"))),
        new("figures-attacks", studio => Strips(studio,
            (Walkers.Clerk, "attack"), (Bosses.Butcher, "attack"), (Bosses.Grenadier, "throw"), (Dogs.Hound, "attack"),
            (Specials.Bomber, "suicide"))),
        new("figures-survivors", studio => Strips(studio,
            (Survivors.Ranger, "aim"), (Survivors.Veteran, "cheer"), (Survivors.Doctor, "idle"), (Survivors.Doctor, "run"),
            (Survivors.Doctor, "cheer"))),
        new("figures-falls", Falls),
    ];

    private static (Look, string) Walking(Look look) => (look, "walk");

    private static Studio Light(Studio studio)
    {
        studio.AddFloor(shadowReach: 5);
        // Read after AddFloor and carried over, because the new Atmosphere below would otherwise
        // lose the shadow area in use.
        var shadowArea = Stage.Active.Atmosphere.ShadowArea;
        Stage.Active.Atmosphere = new Atmosphere { SunDirection = new(-0.6f, -0.65f, -0.5f), ShadowArea = shadowArea };
        return studio;
    }

    /// <summary>
    /// The figure hangs under a holder named after its look, so position belongs to the holder and
    /// the figure's own root can be turned separately.
    /// </summary>
    private static Figure Place(Look look, Vector3 position = default)
    {
        var figure = new Figure(look).Equipped();
        Stage.Active.Add(look.Name, position).AddChild(figure.Root);
        return figure;
    }

    private static Picture Photograph(Studio studio, Look look, Func<Figure, Picture> take)
    {
        var figure = Place(look);
        // One step lets the new figure settle into the scene before the callback reads bone
        // positions or captures it.
        studio.Step();
        var picture = take(figure);
        // Goes up to the top of the branch, so the holder made in Place is destroyed along with
        // the figure.
        figure.Root.Root.Destroy();
        return picture;
    }

    private static Studio Aim(Studio studio, Figure figure, float yaw, float margin = 1)
    {
        // Fits the larger of height and body length, so long, low animals are not cropped. With
        // height 0.8, length 1.4 and margin 1, size is 1.61, the aim point is 0.392 up and the
        // camera stands about 3.46 away.
        var size = MathF.Max(figure.Look.Height, figure.Look.Mesh.Bounds.Size.Z * 1.15f) * margin;
        var middle = Vector3.Up * MathF.Min(size, figure.Look.Height * margin) * 0.49f;
        return studio.Look(middle - Quaternion.FromEuler(6, yaw, 0) * Vector3.Forward * size * 2.15f, middle, 30);
    }

    private static Studio Portrait(Studio studio, Figure figure)
    {
        // Below a height of 1.8 the distance stays at 1.44, which keeps the camera from crowding
        // small figures.
        var (face, distance) = (figure[Bone.Jaw].Position, MathF.Max(figure.Look.Height, 1.8f) * 0.8f);
        return studio.Look(face + new Vector3(0.3f, 0.08f, 1) * distance, face, 30);
    }

    private static Picture Sheet(Studio studio, Func<Figure, Studio> aim)
    {
        Light(studio).Size = Tile;
        return Picture.Sheet(5, Look.All.Select(look =>
            Photograph(studio, look, figure => aim(figure).Capture($"{look.Name}, {look.Mesh.TriangleCount} triangles"))));
    }

    private static Picture Strips(Studio studio, params (Look Look, string State)[] rows)
    {
        Light(studio).Size = StripTile;
        return Picture.Sheet(1, rows.Select(row => Photograph(studio, row.Look, figure =>
        {
            Aim(studio, figure, SideYaw - 20, margin: 1.1f);
            return Picture.Sheet(StripLength, Enumerable.Range(0, StripLength).Select(frame =>
            {
                // Samples the clip at eighths of its length, from 0 to 0.875. The end is left out
                // because in a looping clip it would repeat the first picture.
                figure.Animator.Play(row.State, 0, (float)frame / StripLength);
                // The flag is set true only for graphs with two layers; its name matches the state
                // except for run, which uses isRunning.
                figure.Animator.SetBool(row.State == "run" ? "isRunning" : row.State, row.Look.Graph.Layers.Count == 2);
                // Applies the chosen pose without moving time on; no studio step follows, so the
                // capture shows exactly that moment.
                figure.Animator.Advance(0);
                return studio.Capture(frame == 0 ? $"{row.Look.Name}: {row.State}" : "");
            }));
        })));
    }

    private static Picture Horde(Studio studio)
    {
        MainStreet.Place.AddTo(Stage.Active);
        // The fixed seed gives the same walk offsets, in the same order, on each run.
        var (random, spot) = (new RandomSource(3), MainStreet.Place.Spot("Barricade"));
        Look[] kinds = [.. Walkers.All, Specials.Runner, Specials.Armoured, Specials.Bomber, Dogs.Hound];
        for (var i = 0; i < 26; i++)
        {
            var look = i switch { 11 => Bosses.Butcher, 20 => Bosses.Grenadier, _ => kinds[i % kinds.Length] };
            // The gaps widen with depth: the first figure is 3.5 away, the last, i = 25, about
            // 40.4.
            var distance = 3.5f + i * 0.6f + i * i * 0.035f;
            // Sideways spread is limited to 0.65 of the distance and at most 5, so near figures
            // stay in view; a drift of up to 2 is then added to one side.
            var aside = Scalar.Sin(i * 137 + 40) * MathF.Min(distance * 0.65f, 5) + MathF.Min(i * 0.2f, 2);
            var animator = Place(look, spot.Position + new Vector3(aside, 0, distance)).Animator;
            animator.SceneObject.LookAt(spot.Position);
            animator.SetFloat("walkOffset", random.Value());
            animator.SetTrigger("walk");
        }

        return studio.Run(0.5f).Look(spot.Eye, spot.Position + new Vector3(0, 1.3f, 10), 55).Capture();
    }

    /// <summary>The same rank of enemies at 20 m and at 40 m.</summary>
    private static Picture Distance(Studio studio)
    {
        MainStreet.Place.AddTo(Stage.Active);
        var middle = new Vector3(1, 0, 62);
        // Spacing is 1.05 up to index 7 and 1.75 beyond it, for example x offsets of 1.85 at index
        // 7 and 3.6 at index 8. The half turn makes the rank face the camera.
        foreach (var (index, look) in Look.All.Except([.. Survivors.Playable, Survivors.Doctor]).Index())
            Place(look, middle + Vector3.Right * (index * 1.05f + Math.Max(index - 7, 0) * 0.7f - 5.5f)).Root.Euler = Vector3.Up * 180;
        studio.Step().Size = new PixelSize(1280, 360);
        // The camera moves back, not the figures, and no step runs between the captures, so both
        // pictures show the same poses.
        return Picture.Sheet(1, ((float[])[20, 40]).Select(metres =>
            studio.Look(middle + new Vector3(0, 1.7f, -metres), middle + Vector3.Up, 30).Capture($"{metres} m")));
    }

    /// <summary>A flinch, then a shot that kills.</summary>
    private static Picture Falls(Studio studio)
    {
        Light(studio).Size = StripTile;
        // A box 2 high centred at y = -1 has its top at 0, level with the figures' feet, and gives
        // the falling bodies something to land on.
        Stage.Active.Add("Ground", -Vector3.Up).Add(new BoxCollider { Size = new Vector3(40, 2, 40) });
        Look[] looks = [Walkers.Clerk, Walkers.Waitress, Specials.Runner, Bosses.Butcher, Dogs.Hound];
        return Picture.Sheet(1, looks.Select(look => Photograph(studio, look, figure =>
        {
            var size = MathF.Max(look.Height, 1.5f);
            studio.Look(new Vector3(2.6f, 1.1f, 1) * size, new Vector3(0, 0.35f, -0.3f) * size, 30);
            var frames = new List<Picture> { studio.Capture(look.Name) };
            // Full weight on the second layer brings in the flinch for the step below.
            figure.Animator.SetLayerWeight(1, 1);
            frames.Add(studio.Step().Capture("flinch"));
            // Switched off before physics takes over, or the animator would go on posing the same
            // bones.
            figure.Animator.Enabled = false;
            // Turns the parts from triggers moved by animation into solid bodies under gravity.
            // Only core parts are pushed, up and backwards, and the limbs follow.
            foreach (var part in figure.Parts)
            {
                (part.Collider.IsTrigger, part.Body.IsKinematic, part.Body.UseGravity) = (false, false, true);
                if (part.IsCore)
                    part.Body.AddForce(new Vector3(0, 14, -28), ForceMode.Impulse);
            }

            // Six pictures over 3.05 seconds, which with the standing and flinch pictures make the
            // eight that fill a row.
            foreach (var seconds in (float[])[0.15f, 0.15f, 0.15f, 0.2f, 0.4f, 2])
                frames.Add(studio.Run(seconds).Capture());
            return Picture.Sheet(StripLength, frames);
        })));
    }
}

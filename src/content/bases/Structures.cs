/*
 * Offers the shapes that the bases are built from, as extensions of MeshBuilder and Piece. Those
 * on MeshBuilder add simple parts in the current frame and return the builder, so that calls can
 * be chained. Those on Piece also use its varied colours and offsets, or place a whole drawing
 * with Put. Colours stay set after a call, so a shape that paints its own parts leaves its last
 * colour behind for whatever the caller draws next. Frames do not leak in this way, because they
 * are opened with using and closed before the method returns.
 */
using Content.Modelling;
using Content.Places;
using Engine.Rendering;

namespace Content.Bases;

/// <summary>The carpentry that all bases share. Things stand on the current frame's origin, with their fronts towards -z.</summary>
internal static class Structures
{
    /// <summary>
    /// Runs a drawing on a fresh Piece and builds the result, so the mesh holds only what draw
    /// added.
    /// </summary>
    public static Mesh Model(Action<Piece> draw, int seed)
    {
        var piece = new Piece(seed);
        draw(piece);
        return piece.Mesh.Build("Base");
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A box, given the middle of its underside.</summary>
        public MeshBuilder Stand(float x, float y, float z, float width, float height, float depth, float bevel = 0) =>
            mesh.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth), bevel);

        // The point given is the foot, and the post rises from there. The default of six sides
        // suits thin poles; round bodies such as tanks and drums pass more.
        public MeshBuilder Post(float x, float y, float z, float radius, float height, int sides = 6) =>
            mesh.Cylinder(new Vector3(x, y, z), new Vector3(x, y + height, z), radius, sides);

        /// <summary>A colour that darkens towards the ground.</summary>
        public MeshBuilder Coat(Color color, float height = 2) => mesh.Gradient(color.Shade(0.72f), color, 0, height);

        /// <summary>Draws on each side of a square in turn, as a front: sides 0 and 3 are the near ones.</summary>
        public MeshBuilder Around(float reach, Action<int> draw)
        {
            for (var side = 0; side < 4; side++)
            {
                // The turn has to come before the move. The move then follows the turned axes and
                // ends at the middle of that side, facing outwards. The other way round, all four
                // frames would share one spot and only spin there.
                using var turned = mesh.At(0, 0, 0, side * 90);
                using var moved = mesh.At(0, 0, -reach);
                draw(side);
            }

            // Both frames are closed after each pass, so the caller goes on in the frame it had
            // before.
            return mesh;
        }

        /// <summary>Four legs that lean inwards, with crossed braces on every storey.</summary>
        public MeshBuilder Trestlework(float footReach, float topReach, float height, int storeys, float thickness) => mesh.Around(0, _ =>
        {
            // Finds a point on a leg: side is -1 or 1, and storey counts up from the ground. With
            // reaches of 1.9 and 1.4, a height of 5.4 and 3 storeys, storey 1 lies at height 1.8
            // and reach 1.73. The number of storeys must be at least 1, since it is divided by.
            Vector3 Corner(int side, float storey)
            {
                var reach = Scalar.Lerp(footReach, topReach, storey / storeys);
                return new Vector3(side * reach, height * storey / storeys, -reach);
            }

            // Only the leg on one edge is drawn here, as the next turn of Around supplies the
            // other. The reach is applied in Corner and not by Around, because it changes with
            // height.
            mesh.Cylinder(Corner(1, 0), Corner(1, storeys), thickness, 5);
            for (var storey = 0; storey < storeys; storey++)
            {
                mesh.Cylinder(Corner(-1, storey), Corner(1, storey + 1), thickness / 2, 4)
                    .Cylinder(Corner(1, storey), Corner(-1, storey + 1), thickness / 2, 4)
                    .Cylinder(Corner(-1, storey + 1), Corner(1, storey + 1), thickness / 2, 4);
            }
        });

        // Each side brings two rails over its full length, a post at one corner and one in the
        // middle, so four sides give every corner a single post.
        public MeshBuilder Railing(float reach, float y) => mesh.Around(reach, _ =>
            mesh.Stand(0, y + 0.85f, 0, reach * 2, 0.08f, 0.08f).Stand(0, y + 0.45f, 0, reach * 2, 0.06f, 0.06f)
                .Stand(reach, y, 0, 0.1f, 0.9f, 0.1f).Stand(0, y, 0, 0.08f, 0.9f, 0.08f));

        public MeshBuilder Ladder(Vector3 foot, Vector3 top)
        {
            var half = Vector3.Right * 0.3f;
            mesh.Cylinder(foot - half, top - half, 0.05f, 4).Cylinder(foot + half, top + half, 0.05f, 4);
            // Rungs are spaced by height, 0.42 apart, and then placed along the slope by their
            // share of the rise. A rise of 2.9 gets seven, from 0.3 to 2.82. If top is not above
            // foot, only the two side rails are drawn.
            for (var y = 0.3f; y < top.Y - foot.Y; y += 0.42f)
            {
                var rung = foot.LerpTo(top, y / (top.Y - foot.Y));
                mesh.Cylinder(rung - half, rung + half, 0.04f, 4);
            }

            return mesh;
        }

        /// <summary>A row of lit windows on a wall at some z.</summary>
        public MeshBuilder Windows(Vector3 center, int count, float apart, Vector2 size, Color frame, Color? light = null)
        {
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the given point. Two windows land half a step to either side,
                // which is why the division is by 2f: whole numbers would lose that half.
                var at = center + Vector3.Right * (i - (count - 1) / 2f) * apart;
                // The pane shares its centre with the frame and shows only because it is deeper,
                // 0.16 against 0.12.
                mesh.Paint(frame).Box(at, new Vector3(size.X + 0.2f, size.Y + 0.2f, 0.12f))
                    .Paint(light ?? Palette.Lamplight, glow: 0.9f).Box(at, new Vector3(size, 0.16f));
            }

            return mesh;
        }

        // The board reaches 0.08 from its centre, so the word is set 0.11 towards the front to
        // stand clear of it.
        public MeshBuilder Sign(string word, Vector3 center, float width, float height, Color board, Color letters, float glow = 0) => mesh
            .Paint(board).Box(center, new Vector3(width, height, 0.16f), 0.04f)
            .Paint(letters, glow).Text(word, center - Vector3.Forward * 0.11f, height * 0.52f, width * 0.82f);

        public MeshBuilder Flag(float x, float y, float z, float height, Color color)
        {
            const int folds = 4;
            mesh.Paint(Palette.Chrome).Post(x, y, z, 0.05f, height);
            // Gives a point on the waving cloth. Each fold goes 0.4 outwards and sinks 0.05, while
            // odd folds swing 0.2 in z. Neighbouring sheets ask for the same edge, which keeps the
            // cloth free of gaps.
            Vector3 Edge(int fold, float drop) => new(x + fold * 0.4f, y + height - drop - fold * 0.05f, z + fold % 2 * 0.2f + fold * 0.15f);
            for (var fold = 0; fold < folds; fold++)
                mesh.Paint(color, glow: 0.25f).Sheet(Edge(fold, 0), Edge(fold + 1, 0), Edge(fold + 1, 0.95f), Edge(fold, 0.95f));
            return mesh;
        }
    }

    extension(Piece piece)
    {
        // Draws into the same mesh, with the frame moved, turned and scaled for the length of the
        // call. The height comes last because most things stand on the ground; note that z is the
        // second argument.
        public Piece Put(float x, float z, float yaw, Action<Piece> draw, float scale = 1, float y = 0)
        {
            using (piece.Mesh.At(new Vector3(x, y, z), Vector3.Up * yaw, new Vector3(scale)))
                draw(piece);
            return piece;
        }

        /// <summary>Two slopes of boards or sheets, with the ridge along z.</summary>
        public void Gable(float eaves, float ridge, float width, float depth, Color color, int sheets = 8) => piece.Mesh.Mirror(_ =>
        {
            for (var sheet = 0; sheet < sheets; sheet++)
            {
                // Places the sheets side by side in z, centred on the origin. Every second sheet
                // is 0.05 higher, so that neighbours look lapped and their faces do not lie in one
                // plane.
                var lift = new Vector3(0, sheet % 2 * 0.05f, (sheet + 0.5f) * depth / sheets - depth / 2);
                piece.Mesh.Paint(piece.Vary(color, 0.1f))
                    .Beam(Vector3.Up * ridge + lift, new Vector3(width / 2 + piece.Spread(0.06f), eaves, 0) + lift, depth / sheets, 0.12f);
            }
        });

        /// <summary>A striped roof of cloth on four poles, which slopes to the front.</summary>
        public void Awning(float width, float depth, Color color)
        {
            const int stripes = 7;
            const float low = 2.3f, high = 3;
            // The front poles are 2.3 high and the back ones 3, the same heights that the stripes
            // run between.
            piece.Mesh.Paint(Palette.WoodDark).Mirror(_ =>
                piece.Mesh.Post(width / 2 - 0.1f, 0, -depth / 2 + 0.1f, 0.07f, low).Post(width / 2 - 0.1f, 0, depth / 2 - 0.1f, 0.07f, high));
            // The number of stripes is odd, so both outer ones get the given colour. Each also
            // drops a short flap at the front edge.
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var x = (stripe + 0.5f) * width / stripes - width / 2;
                piece.Mesh.Paint(stripe % 2 == 0 ? color : Palette.Cream)
                    .Beam(new Vector3(x, low, -depth / 2), new Vector3(x, high, depth / 2), width / stripes, 0.06f)
                    .Stand(x, low - 0.3f, -depth / 2, width / stripes, 0.3f, 0.05f);
            }
        }

        /// <summary>A table under an awning, with boxes of food on it.</summary>
        public void Stall(Color color)
        {
            ReadOnlySpan<Color> wares = [Palette.Danger, Palette.Leaf.Shade(1.3f), Palette.Orange];
            piece.Awning(3.4f, 2.4f, color);
            piece.Mesh.Coat(Palette.Wood, 0.9f).Stand(0, 0, -1.1f, 2.9f, 0.85f, 0.9f, 0.04f);
            // The offset box - 1 centres exactly three boxes, so it has to change if a ware is
            // added.
            for (var box = 0; box < wares.Length; box++)
            {
                piece.Mesh.Paint(Palette.WoodDark).Stand((box - 1) * 0.92f, 0.85f, -1.15f, 0.8f, 0.14f, 0.7f)
                    .Paint(wares[box]).Sphere(new Vector3((box - 1) * 0.92f, 1, -1.15f), new Vector3(0.36f, 0.2f, 0.3f), 6, 3);
            }
        }

        public void Drum(Color color) => piece.Mesh.Coat(color, 1).Post(0, 0, 0, 0.36f, 1.05f, 10)
            .Paint(color.Shade(0.6f)).Post(0, 0.28f, 0, 0.385f, 0.07f, 10).Post(0, 0.7f, 0, 0.385f, 0.07f, 10);

        public void Crate()
        {
            var mesh = piece.Mesh.Paint(piece.Vary(Palette.Wood.Shade(1.2f), 0.12f))
                .Stand(0, 0, 0, 0.9f, 0.9f, 0.9f).Paint(Palette.Wood.Shade(0.8f));
            // The boards are centred 0.44 out and 0.1 thick, so they stand 0.04 proud of the
            // crate's side at 0.45. Their height of 0.93 is where Supplies sets its upper crate.
            mesh.Around(0.44f, _ => mesh.Stand(0.42f, 0, 0, 0.12f, 0.93f, 0.1f).Stand(0, 0.82f, 0, 0.9f, 0.12f, 0.1f)
                .Beam(new Vector3(-0.4f, 0.05f, 0), new Vector3(0.4f, 0.85f, 0), 0.08f, 0.12f));
        }

        /// <summary>An aerial dish on a post, which looks at the sky.</summary>
        public void Dish()
        {
            var mesh = piece.Mesh.Paint(Palette.Iron).Post(0, 0, 0, 0.16f, 1.3f);
            // Moves the origin to the top of the post before tilting, so that the dish and its
            // feed tip together about that point.
            using var tilted = mesh.At(Vector3.Up * 1.3f, new Vector3(-52, 0, 0));
            // The outline runs out along the back of the dish and returns along its face, starting
            // and ending on the axis. That closes the shape, so it needs no caps.
            mesh.Post(0, 0, 0, 0.05f, 1.2f).Paint(Palette.Danger).Sphere(Vector3.Up * 1.2f, 0.14f, 6, 3)
                .Paint(Palette.White)
                .Lathe([new(0, -0.1f), new(0.8f, 0.1f), new(1.3f, 0.5f), new(0.75f, 0.2f), new(0, 0.05f)], 12, caps: false);
        }

        /// <summary>A heap of crates and drums, about 3 m across.</summary>
        public void Supplies() => piece
            .Put(0, 0, 5, Crate).Put(1, 0.1f, -8, Crate).Put(0.45f, 0, 20, Crate, y: 0.93f)
            .Put(-1, -0.2f, 0, drum => drum.Drum(Palette.Denim.Shade(1.3f)))
            .Put(-0.4f, -0.95f, 0, drum => drum.Drum(Palette.Danger.Shade(0.8f)));
    }
}

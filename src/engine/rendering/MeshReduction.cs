namespace Engine.Rendering;

/// <summary>
/// Makes a coarser copy of a mesh for when it is seen small: edges are collapsed, the cheapest first, by the error that they
/// add to the planes of the faces around them. Only corners that follow the same bones are merged, so the copy bends as the
/// original does. Corners on an open edge, where colours meet or at a sharp tip stay where they are, so that prints keep
/// their outlines, every patch of colour its shape and the figure its silhouette.
/// </summary>
public static class MeshReduction
{
    private const float LeastTurn = 0.3f;
    private const float FarDeviation = 2.4f;
    private const double EdgeWeight = 8;
    private const float SameWeight = 0.02f;

    // A corner whose faces meet at less than this many radians in all is the tip of a spike, a tail or a horn, and stays.
    private const float Tip = 4.2f;

    // No edge longer than this many times the deviation is collapsed: the whole of a thin stick may lie in the planes of its sides.
    private const float Reach = 2;

    // How much a corner is held where it began, beside the planes: a spike's tip can slide down its sides at no cost to them.
    private const double Anchor = 0.1;

    /// <summary>
    /// The same mesh, with coarser copies of about a half and a third of its triangles for when it is seen from afar, the first
    /// of them straying by about a distance. They are made on another thread; until they are ready the mesh is drawn in full.
    /// A mesh of several sub-meshes stays as it is.
    /// </summary>
    public static Mesh WithCoarserCopies(this Mesh mesh, float deviation) => mesh.SubMeshes.Length > 1 ? mesh :
        new(mesh.Vertices, mesh.Indices, mesh.SubMeshes)
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            ShadowCarriers = mesh.ShadowCarriers,
            CoarserCopy = Task.Run(() => mesh.Reduced(0.5f, deviation, mesh.Reduced(0.3f, deviation * FarDeviation))),
        };

    /// <summary>
    /// A copy with about a share of the triangles, whose surface strays from the original's by about a distance at most.
    /// It has one sub-mesh.
    /// </summary>
    /// <param name="coarser">What the copy gives way to when seen smaller still.</param>
    public static Mesh Reduced(this Mesh mesh, float share, float deviation, Mesh? coarser = null)
    {
        var work = new Work(mesh);
        work.Reduce((int)(mesh.TriangleCount * share), (double)deviation * deviation);
        return work.Build(mesh, deviation, coarser);
    }

    private sealed class Work
    {
        private readonly Vector3[] _places;
        private readonly (byte Bone, byte Second, float Weight)[] _bones;
        private readonly Quadric[] _errors;
        private readonly List<int>[] _faces;
        private readonly int[] _corners;
        private readonly int[] _originals;
        private readonly bool[] _gone;
        private readonly bool[] _fixed;
        private bool[]? _moved;
        private int _left;

        public Work(Mesh mesh)
        {
            var (welded, places, bones) = (new Dictionary<(Vector3, byte, byte, float), int>(), new List<Vector3>(), new List<(byte, byte, float)>());
            var of = new int[mesh.Vertices.Length];
            for (var i = 0; i < of.Length; i++)
            {
                var vertex = mesh.Vertices[i];
                var weight = vertex.Bone == vertex.SecondBone ? 0 : vertex.SecondBoneWeight;
                var key = (vertex.Position, vertex.Bone, vertex.SecondBone, MathF.Round(weight / SameWeight));
                if (!welded.TryGetValue(key, out of[i]))
                {
                    welded[key] = of[i] = places.Count;
                    places.Add(vertex.Position);
                    bones.Add((vertex.Bone, vertex.SecondBone, weight));
                }
            }

            (_places, _bones) = ([.. places], [.. bones]);
            (_originals, _corners) = ([.. mesh.Indices], Array.ConvertAll(mesh.Indices, index => of[index]));
            (_gone, _left) = (new bool[_corners.Length / 3], _corners.Length / 3);
            _faces = Array.ConvertAll(_places, _ => new List<int>());
            _errors = Array.ConvertAll(_places, place => Quadric.OfPoint(place, Anchor));
            for (var face = 0; face < _gone.Length; face++)
            {
                var (a, b, c) = (_corners[face * 3], _corners[face * 3 + 1], _corners[face * 3 + 2]);
                if (a == b || b == c || a == c)
                {
                    (_gone[face], _left) = (true, _left - 1);
                    continue;
                }

                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                    _faces[corner].Add(face);
                var normal = Vector3.Cross(_places[b] - _places[a], _places[c] - _places[a]);
                var area = normal.Length();
                if (area > 0)
                {
                    // Unweighted by area: a thin limb is as much of the outline as a broad back.
                    var plane = Quadric.OfPlane(normal / area, _places[a], 1);
                    (_errors[a], _errors[b], _errors[c]) = (_errors[a] + plane, _errors[b] + plane, _errors[c] + plane);
                }
            }

            _fixed = new bool[_places.Length];
            HoldOpenEdges();
            HoldTips();
            var colors = new Color?[_places.Length];
            for (var face = 0; face < _gone.Length; face++)
            {
                for (var k = 0; k < 3 && !_gone[face]; k++)
                {
                    var corner = _corners[face * 3 + k];
                    var color = mesh.Vertices[_originals[face * 3 + k]].Color;
                    if (colors[corner] is not { } seen)
                        colors[corner] = color;
                    else if (seen != color)
                        _fixed[corner] = true;
                }
            }
        }

        public void Reduce(int target, double mostError)
        {
            var collapsed = true;
            while (_left > target && collapsed)
            {
                collapsed = false;
                var touched = new bool[_places.Length];
                foreach (var (from, to) in Candidates(mostError))
                {
                    if (_left <= target)
                        break;
                    if (touched[from] || touched[to] || !MayCollapse(from, to))
                        continue;

                    Collapse(from, to);
                    touched[from] = touched[to] = true;
                    foreach (var face in _faces[to])
                    {
                        for (var k = 0; k < 3; k++)
                            touched[_corners[face * 3 + k]] = true;
                    }

                    collapsed = true;
                }
            }
        }

        public Mesh Build(Mesh mesh, float deviation, Mesh? coarser)
        {
            var (vertices, indices, places) = (new List<Vertex>(), new List<int>(_left * 3), new Dictionary<Vertex, int>());
            for (var face = 0; face < _gone.Length; face++)
            {
                if (_gone[face])
                    continue;

                var (a, b, c) = (_places[_corners[face * 3]], _places[_corners[face * 3 + 1]], _places[_corners[face * 3 + 2]]);
                var normal = Vector3.Cross(b - a, c - a).Normalized;
                var unmoved = _moved is null || !(_moved[face]);
                for (var k = 0; k < 3; k++)
                {
                    var corner = _corners[face * 3 + k];
                    var (bone, second, weight) = _bones[corner];
                    var original = mesh.Vertices[_originals[face * 3 + k]];
                    var vertex = original with
                    {
                        Position = _places[corner],
                        Normal = unmoved ? original.Normal : normal,
                        Bone = bone,
                        SecondBone = second,
                        SecondBoneWeight = weight,
                    };
                    if (!places.TryGetValue(vertex, out var index))
                    {
                        places[vertex] = index = vertices.Count;
                        vertices.Add(vertex);
                    }

                    indices.Add(index);
                }
            }

            return new Mesh([.. vertices], [.. indices])
            {
                Name = mesh.Name,
                BindPoses = mesh.BindPoses,
                Deviation = deviation,
                CoarserCopy = coarser is null ? null : Task.FromResult(coarser),
            };
        }

        private void HoldTips()
        {
            var angles = new float[_places.Length];
            for (var face = 0; face < _gone.Length; face++)
            {
                for (var k = 0; k < 3 && !_gone[face]; k++)
                {
                    var (corner, next, last) = (_corners[face * 3 + k], _corners[face * 3 + (k + 1) % 3], _corners[face * 3 + (k + 2) % 3]);
                    var (a, b) = ((_places[next] - _places[corner]).Normalized, (_places[last] - _places[corner]).Normalized);
                    angles[corner] += MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
                }
            }

            for (var corner = 0; corner < angles.Length; corner++)
                _fixed[corner] |= _faces[corner].Count > 0 && angles[corner] < Tip;
        }

        /// <summary>An edge with one face is kept in place by a plane through it, upright on that face.</summary>
        private void HoldOpenEdges()
        {
            var uses = new Dictionary<(int, int), int>();
            for (var face = 0; face < _gone.Length; face++)
            {
                if (_gone[face])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (_corners[face * 3 + k], _corners[face * 3 + (k + 1) % 3]);
                    var key = (Math.Min(a, b), Math.Max(a, b));
                    uses[key] = uses.GetValueOrDefault(key) + 1;
                }
            }

            for (var face = 0; face < _gone.Length; face++)
            {
                if (_gone[face])
                    continue;

                var normal = FaceNormal(face);
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (_corners[face * 3 + k], _corners[face * 3 + (k + 1) % 3]);
                    if (uses[(Math.Min(a, b), Math.Max(a, b))] != 1)
                        continue;

                    var edge = _places[b] - _places[a];
                    var across = Vector3.Cross(edge, normal);
                    if (across.LengthSquared() <= 0)
                        continue;

                    (_fixed[a], _fixed[b]) = (true, true);
                    var wall = Quadric.OfPlane(across.Normalized, _places[a], EdgeWeight);
                    (_errors[a], _errors[b]) = (_errors[a] + wall, _errors[b] + wall);
                }
            }
        }

        private List<(int From, int To)> Candidates(double mostError)
        {
            var seen = new HashSet<(int, int)>();
            var costs = new List<(double Cost, int From, int To)>();
            for (var face = 0; face < _gone.Length; face++)
            {
                if (_gone[face])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (_corners[face * 3 + k], _corners[face * 3 + (k + 1) % 3]);
                    if (!seen.Add((Math.Min(a, b), Math.Max(a, b))) || _bones[a] != _bones[b]
                        || Vector3.DistanceSquared(_places[a], _places[b]) > mostError * Reach * Reach)
                        continue;

                    var both = _errors[a] + _errors[b];
                    var (toB, toA) = (_fixed[a] ? double.MaxValue : both.At(_places[b]), _fixed[b] ? double.MaxValue : both.At(_places[a]));
                    if (Math.Min(toA, toB) <= mostError)
                        costs.Add(toB <= toA ? (toB, a, b) : (toA, b, a));
                }
            }

            costs.Sort(static (x, y) => x.Cost.CompareTo(y.Cost));
            return costs.ConvertAll(static cost => (cost.From, cost.To));
        }

        /// <summary>Not if a face would turn over or the surface would fold onto itself.</summary>
        private bool MayCollapse(int from, int to)
        {
            var shared = 0;
            foreach (var face in _faces[from])
            {
                if (HasCorner(face, to))
                {
                    shared++;
                    continue;
                }

                var before = FaceNormal(face);
                var after = FaceNormal(face, from, to);
                if (after == Vector3.Zero || Vector3.Dot(before, after) < LeastTurn)
                    return false;
            }

            var around = new HashSet<int>();
            foreach (var face in _faces[from])
                around.UnionWith(CornersOf(face));
            var common = 0;
            foreach (var face in _faces[to])
            {
                foreach (var corner in CornersOf(face))
                {
                    if (corner != from && corner != to && around.Remove(corner))
                        common++;
                }
            }

            return shared is 1 or 2 && common <= shared;
        }

        private void Collapse(int from, int to)
        {
            foreach (var face in _faces[from])
            {
                if (HasCorner(face, to))
                {
                    (_gone[face], _left) = (true, _left - 1);
                    foreach (var corner in CornersOf(face))
                    {
                        if (corner != from)
                            _faces[corner].Remove(face);
                    }

                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    if (_corners[face * 3 + k] == from)
                        _corners[face * 3 + k] = to;
                }

                (_moved ??= new bool[_gone.Length])[face] = true;

                _faces[to].Add(face);
            }

            _faces[from].Clear();
            _errors[to] += _errors[from];
        }

        private bool HasCorner(int face, int corner) =>
            _corners[face * 3] == corner || _corners[face * 3 + 1] == corner || _corners[face * 3 + 2] == corner;

        private int[] CornersOf(int face) => [_corners[face * 3], _corners[face * 3 + 1], _corners[face * 3 + 2]];

        private Vector3 FaceNormal(int face, int from = -1, int to = -1)
        {
            Vector3 At(int k) => _places[_corners[face * 3 + k] == from ? to : _corners[face * 3 + k]];
            var normal = Vector3.Cross(At(1) - At(0), At(2) - At(0));
            return normal.LengthSquared() > 0 ? normal.Normalized : Vector3.Zero;
        }
    }

    /// <summary>The sum of squared distances to some weighted planes, as a symmetric 4×4 matrix.</summary>
    private readonly record struct Quadric(double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz, double Zw, double Ww)
    {
        public static Quadric OfPlane(Vector3 normal, Vector3 point, double weight)
        {
            var (a, b, c) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var d = -(a * point.X + b * point.Y + c * point.Z);
            return new Quadric(a * a, a * b, a * c, a * d, b * b, b * c, b * d, c * c, c * d, d * d) * weight;
        }

        /// <summary>The squared distance to a point.</summary>
        public static Quadric OfPoint(Vector3 point, double weight) =>
            new Quadric(1, 0, 0, -point.X, 1, 0, -point.Y, 1, -point.Z, Vector3.Dot(point, point)) * weight;

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz, p.Xw + q.Xw, p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz, p.Zw + q.Zw, p.Ww + q.Ww);

        public static Quadric operator *(Quadric q, double s) =>
            new(q.Xx * s, q.Xy * s, q.Xz * s, q.Xw * s, q.Yy * s, q.Yz * s, q.Yw * s, q.Zz * s, q.Zw * s, q.Ww * s);

        public double At(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            return Xx * x * x + 2 * Xy * x * y + 2 * Xz * x * z + 2 * Xw * x + Yy * y * y + 2 * Yz * y * z + 2 * Yw * y
                + Zz * z * z + 2 * Zw * z + Ww;
        }
    }
}

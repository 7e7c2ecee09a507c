namespace Engine.Animation;

/// <summary>The objects that one animator's clips name, with their rest poses.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<SceneObject, Rest> _rests = [];
    private readonly List<Joint> _joints = [];
    private readonly Stack<Joint> _spareJoints = [];
    private readonly Dictionary<string, int> _indices = [];

    public int Count => _joints.Count;

    /// <summary>The joint of a name, or -1 where the tree has no such object. From now on the given channel of it is written.</summary>
    public int Bind(string name, Channel channel)
    {
        if (!_indices.TryGetValue(name, out var index))
        {
            if (Find(name) is not { } target)
                return -1;

            // The rest is read once: by the next binding the object has been moved, by a clip or as a ragdoll.
            _rests.TryAdd(target, new Rest(target.LocalPosition, target.LocalRotation, target.LocalScale));
            _indices[name] = index = _joints.Count;
            var joint = _spareJoints.TryPop(out var spare) ? spare : new Joint();
            (joint.Target, joint.Rest, joint.Channels) = (target, _rests[target], default);
            _joints.Add(joint);
        }

        _joints[index].Channels |= channel;
        return index;
    }

    public SceneObject? Find(string name) => name == "" ? root : root.Find(name);

    public bool[] JointsWithin(string[] names)
    {
        var (tops, within) = (new SceneObject?[names.Length], new bool[_joints.Count]);
        for (var i = 0; i < names.Length; i++)
            tops[i] = Find(names[i]);
        for (var i = 0; i < within.Length; i++)
        {
            within[i] = names.Length == 0;
            foreach (var top in tops)
                within[i] |= top is not null && _joints[i].Target.IsWithin(top);
        }

        return within;
    }

    public void Write(ReadOnlySpan<Offset> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            _joints[i].Write(pose[i]);
    }

    /// <summary>Puts every joint back to rest, and lets go of it.</summary>
    public void Release()
    {
        foreach (var joint in _joints)
        {
            // A ragdoll also shifts the bones that clips only turn.
            if (joint.Target != root && (joint.Channels & Channel.Rotation) != 0)
                joint.Channels |= Channel.Position;
            joint.Write(Offset.None);
            _spareJoints.Push(joint);
        }

        _joints.Clear();
        _indices.Clear();
    }

    private readonly record struct Rest(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>Kept for the next binding once released, so that binding again costs no new ones.</summary>
    private sealed class Joint
    {
        public SceneObject Target { get; set; } = null!;

        public Rest Rest { get; set; }

        public Channel Channels { get; set; }

        public void Write(in Offset offset)
        {
            if ((Channels & Channel.Position) != 0)
                Target.LocalPosition = Rest.Position + offset.Position;
            if ((Channels & Channel.Rotation) != 0)
                Target.LocalRotation = Rest.Rotation * offset.Rotation;
            if ((Channels & Channel.Scale) != 0)
                Target.LocalScale = Rest.Scale * (Vector3.One + offset.Growth);
        }
    }
}

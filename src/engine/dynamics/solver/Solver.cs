/*
 * Steps the bodies through a Jitter world once per physics step. Rebuild, NoteMove, Restart and
 * Switch fill lists, and Step empties them in a fixed order: new bodies, then colliders, shapes
 * and joints, because the later stages use what the earlier ones have set. Wheels, forces and the
 * world's own step follow, then poses go back to the objects and contacts are reported. Between
 * steps, Show places the objects part of the way through the last one.
 */
using Engine.Hosting;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Dynamics;

/// <summary>
/// Moves the dynamic bodies. It holds only those, their joints and the solid colliders: triggers and kinematic ragdolls
/// are not in it. Changes are noted as they are made and carried out before the next step, so their order does not matter.
/// </summary>
internal sealed class Solver : WorldSystem<Solver>, IBroadPhaseFilter
{
    private const int Substeps = 2, Iterations = 6, Relaxations = 2;

    private readonly Jitter2.World _world = new();
    private readonly LayerMatrix _layers = Physics.Layers;
    private readonly ContactWatch _contacts = new();
    private readonly List<Collider> _changed = [], _moved = [];
    private readonly List<Body> _restarted = [];
    private readonly List<RagdollJoint> _switched = [];
    private readonly Stack<RigidBody> _parked = [];

    // Parents before their children.
    private readonly List<SimulatedBody> _bodies = [];

    public Solver()
    {
        (_world.Gravity, _world.SubstepCount, _world.SolverIterations) = (Physics.Gravity, Substeps, (Iterations, Relaxations));
        _world.BroadPhaseFilter = this;
        _world.PreSubStep += ApplyForces;
        // Undoes the interpolation, so that code running in the step finds the objects where the
        // last step left them.
        On(FramePhase.BeforePhysicsStep, () => Show(1));
        On(FramePhase.PhysicsStep, Step);
        On(FramePhase.Interpolation, () => Show(Clock.PhysicsLag));
    }

    public List<Wheel> Wheels { get; } = [];

    public void Rebuild(Collider collider)
    {
        // The present carrier must shed the shape even if the collider ends up elsewhere;
        // UpdateColliders flags the new carrier.
        collider.Carrier?.NeedsShapes = true;
        if (!collider.AwaitsRebuild)
            _changed.Add(collider);
        collider.AwaitsRebuild = true;
    }

    /// <summary>
    /// Only a collider with an obstacle is listed, and only once, since HasMoved stays set until
    /// Follow or a replacement.
    /// </summary>
    public void NoteMove(Collider collider)
    {
        if (collider.Obstacle is not { HasMoved: false } obstacle)
            return;
        obstacle.HasMoved = true;
        _moved.Add(collider);
    }

    /// <summary>Drops a body's twin. If the body is dynamic at the next step, it starts afresh from where its object is then.</summary>
    public void Restart(Body body)
    {
        // Listed whether dynamic or not; AddBodies decides. A body listed twice gets one twin, as
        // the second entry finds Simulated set.
        _restarted.Add(body);
        if (body.Simulated is not { } simulated)
            return;
        Park(simulated.Rigid);
        _bodies.Remove(simulated);
        body.Simulated = null;
        // Left joined, the others would still find their Root through the dropped twin.
        foreach (var other in _bodies)
        {
            if (other.JoinedTo == simulated)
                other.JoinTo(null);
        }
    }

    public void Switch(RagdollJoint joint) => _switched.Add(joint);

    /// <summary>
    /// Returning false drops the pair. Bodies under one Root, such as the limbs of a figure, pass
    /// through one another.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        RigidBodyShape a = (RigidBodyShape)proxyA, b = (RigidBodyShape)proxyB;
        if (a.RigidBody.Tag is SimulatedBody one && b.RigidBody.Tag is SimulatedBody two && one.Root == two.Root)
            return false;

        var (first, second) = (ColliderOf(a), ColliderOf(b));
        return _layers.Collide(first.SceneObject.Layer, second.SceneObject.Layer) && !first.Ignores(second);
    }

    protected override void OnWorldEnded() => _world.Dispose();

    /// <summary>
    /// Mesh triangles are not SolverShapes, but they sit only on obstacles, whose Tag is the
    /// collider.
    /// </summary>
    private static Collider ColliderOf(RigidBodyShape shape) => (shape as SolverShape)?.Collider ?? (Collider)shape.RigidBody.Tag!;

    private static int DepthOf(SceneObject? target) => target is null ? 0 : 1 + DepthOf(target.Parent);

    /// <summary>Keeps a solver body for the next to need one: its lists of contacts have grown to size and will not allocate again.</summary>
    private void Park(RigidBody rigid)
    {
        while (rigid.Constraints.Count > 0)
            _world.Remove(rigid.Constraints.First());
        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        (rigid.MotionType, rigid.Tag) = (MotionType.Static, null);
        _parked.Push(rigid);
    }

    private void Step()
    {
        FollowObjects();
        var hasNewBodies = AddBodies();
        UpdateColliders();
        RefreshBodies();
        UpdateJoints(hasNewBodies);
        if (_bodies.Count == 0)
            return;

        // BeginStep takes and clears the forces and impulses on a body, so a wheel's push must
        // come first to count in this step.
        foreach (var wheel in Wheels)
            wheel.Step();
        foreach (var body in _bodies)
            body.BeginStep();
        _world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in _bodies)
            body.EndStep();

        Show(1);
        _contacts.Collect(_bodies);
        _contacts.Report();
    }

    private void ApplyForces(Jitter2.TimeStep _)
    {
        foreach (var body in _bodies)
            body.ApplyForces(Clock.PhysicsStep / Substeps);
    }

    private void FollowObjects()
    {
        foreach (var body in _bodies)
            body.FollowObject();
    }

    private void RefreshBodies()
    {
        foreach (var body in _bodies)
            body.Refresh();
    }

    private void Show(float progress)
    {
        // All are followed before one is shown: showing a parent carries its children along, which
        // would otherwise pass for somebody's move.
        FollowObjects();
        foreach (var body in _bodies)
            body.Show(progress);
    }

    private bool AddBodies()
    {
        var count = _bodies.Count;
        foreach (var body in _restarted)
        {
            if (!body.IsDynamic || body.Simulated is not null)
                continue;

            // Keeps the list sorted by depth. With depths 1, 2, 3, a new body of depth 2 goes in
            // at index 2, behind its equal.
            var (place, depth) = (_bodies.Count, DepthOf(body.SceneObject));
            while (place > 0 && DepthOf(_bodies[place - 1].Body.SceneObject) > depth)
                place--;
            _bodies.Insert(place, body.Simulated = new SimulatedBody(body, _parked.TryPop(out var rigid) ? rigid : _world.CreateRigidBody()));
        }

        _restarted.Clear();
        return _bodies.Count > count;
    }

    private void UpdateColliders()
    {
        // Goes before the other loop, since Rebuild adds to the list that one works through.
        // Obstacle is still there because only that loop replaces it.
        foreach (var collider in _moved)
        {
            if (collider.AwaitsRebuild || collider.Obstacle!.IsRescaled || collider.Body?.Simulated is not null)
                Rebuild(collider);
            else
                collider.Obstacle.Follow();
        }

        foreach (var collider in _changed)
        {
            if (collider.Obstacle is not null)
                _world.Remove(collider.Obstacle.Rigid);

            collider.AwaitsRebuild = false;
            // Looks up the twin that AddBodies may just have made. A collider with a carrier needs
            // no obstacle, and a trigger gets none either.
            collider.Carrier = collider.IsRunning ? collider.Body?.Simulated : null;
            collider.Carrier?.NeedsShapes = true;
            collider.Obstacle = collider is { IsRunning: true, IsTrigger: false, Carrier: null }
                ? new Obstacle(collider, _world.CreateRigidBody())
                : null;
        }

        _moved.Clear();
        _changed.Clear();
    }

    private void UpdateJoints(bool hasNewBodies)
    {
        // A new twin may be either end of a joint, so the joints of all bodies are updated.
        for (var i = 0; hasNewBodies && i < _bodies.Count; i++)
            _bodies[i].Body.Get<RagdollJoint>()?.Update(_world);
        foreach (var joint in _switched)
            joint.Update(_world);
        if (hasNewBodies || _switched.Count > 0)
            RefreshBodies();
        _switched.Clear();
    }
}
